namespace GateDuty.Game.Interaction.Common;

/// <summary>Keeps <see cref="Anchor2"/>, a child of <see cref="Object2"/>, lying on <see cref="Anchor1"/>.</summary>
internal sealed class PositionAndRotateObjects : Component
{
    internal required Transform Object2;
    internal required Transform Anchor1;
    internal required Transform Anchor2;

    protected override void Update()
    {
        Object2.Pose = new Pose(Anchor1.Position, Anchor1.Rotation * Anchor2.LocalRotation.Inverted);
        Object2.Position -= Anchor2.Position - Anchor1.Position;
    }
}
