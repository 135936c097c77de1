/*
 * Captures a transform's world position, rotation and scale, and judges two captures equal within
 * small limits.
 */
namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>A transform's world values at one moment.</summary>
internal readonly record struct TransformSample(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Compared with squared distances, so position and scale may each differ by just under 0.001,
    /// whose square is 0.000001.
    /// </summary>
    private const float PositionAndScaleLimit = 0.000001f;
    private const float RotationLimit = 0.00001f;

    public static TransformSample Of(Transform transform) => new(transform.Position, transform.Rotation, transform.LossyScale);

    public bool IsCloseTo(in TransformSample other) =>
        Vector3.DistanceSquared(Position, other.Position) < PositionAndScaleLimit
        && (Rotation - other.Rotation).LengthSquared() < RotationLimit
        && Vector3.DistanceSquared(Scale, other.Scale) < PositionAndScaleLimit;
}
