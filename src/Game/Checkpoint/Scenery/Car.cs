/*
 * Each frame compares every wheel's world position with the one stored the frame before, and turns
 * the wheel to match the distance covered. Nothing here moves the car itself.
 */
namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>Rolls its wheels by however far something else moves it.</summary>
internal sealed class Car : Component
{
    internal required Transform[] FrontWheels;
    internal required Transform[] RearWheels;
    internal required float WheelRadius;

    private readonly Dictionary<Transform, Vector3> _wheelsPreviousPositions = [];

    protected override void Update()
    {
        Roll(FrontWheels);
        Roll(RearWheels);
    }

    private void Roll(Transform[] wheels)
    {
        foreach (var wheel in wheels)
        {
            // The first time round there is nothing to compare with, so the position is only
            // stored.
            if (_wheelsPreviousPositions.TryGetValue(wheel, out var previous))
            {
                var moved = wheel.Position - previous;
                // Only movement along the parent's Z axis counts: sliding sideways turns nothing,
                // and reversing rolls the wheel back.
                var ahead = (wheel.Parent?.InverseTransformDirection(moved) ?? moved).Z;
                // Distance over radius is the angle in radians: 0.1 forward on a radius of 0.5
                // gives 0.2, or about 11.5 degrees.
                wheel.Rotate(Vector3.Right * ahead / WheelRadius * Maths.RadToDeg);
            }

            _wheelsPreviousPositions[wheel] = wheel.Position;
        }
    }
}
