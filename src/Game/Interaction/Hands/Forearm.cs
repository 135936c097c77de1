namespace GateDuty.Game.Interaction.Hands;

/// <summary>Sits at a wrist and points its back end at the elbow, so that the sleeve always leaves the picture.</summary>
internal sealed class Forearm : Component
{
    internal required Transform Elbow;

    protected override void LateUpdate() => Transform.Rotation =
        Quaternion.FromTo(Transform.Parent!.Forward, Transform.Position - Elbow.Position) * Transform.Parent.Rotation;
}
