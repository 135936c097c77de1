/*
 * Turns the object each frame by its angular velocity times the frame's length, so the speed does
 * not depend on the frame rate: 90 degrees a second makes 1.5 in a sixtieth.
 */
namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>Spins steadily.</summary>
internal sealed class RotatorG : Component
{
    /// <summary>Degrees a second about X, Y and Z.</summary>
    internal required Vector3 AngularVelocity;
    internal RotationSpace Space = RotationSpace.Self;

    protected override void Update()
    {
        var angles = AngularVelocity * Time.Delta;
        // Multiplying from the left, as the other branch does, applies the turn about the world's
        // axes.
        if (Space == RotationSpace.Self)
            Transform.Rotate(angles);
        else
            Transform.Rotation = Quaternion.Euler(angles) * Transform.Rotation;
    }
}
