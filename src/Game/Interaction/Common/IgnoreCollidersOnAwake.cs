using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Lets a set of colliders pass through one another.</summary>
internal sealed class IgnoreCollidersOnAwake : Component
{
    /// <summary>By default, every collider below the object.</summary>
    internal IReadOnlyList<Collider>? Colliders;

    protected override void Awake()
    {
        Colliders ??= GetAllInChildren<Collider>();
        PhysicsUtils.IgnoreCollision(Colliders, Colliders);
    }
}
