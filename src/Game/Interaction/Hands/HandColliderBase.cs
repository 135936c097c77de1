namespace GateDuty.Game.Interaction.Hands;

/// <summary>The colliders of a physical hand, switched between solid and trigger together.</summary>
internal abstract class HandColliderBase : Component
{
    public abstract bool IsCollisionEnabled { get; }

    public abstract void CollisionEnable();

    public abstract void CollisionDisable();
}
