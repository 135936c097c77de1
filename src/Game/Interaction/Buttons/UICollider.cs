namespace GateDuty.Game.Interaction.Buttons;

/// <summary>Marks a finger that can push buttons.</summary>
internal sealed class UICollider : Component
{
    /// <summary>Where it was at the end of the last frame.</summary>
    public Vector3 PreviousPosition { get; private set; }

    protected override void LateUpdate() => PreviousPosition = Transform.Position;
}
