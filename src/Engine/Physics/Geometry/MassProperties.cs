/*
 * Estimates centre and inertia from colliders, each taken as an evenly dense box or rounded solid.
 * One pass sums volume, first moment and second moment about the body's origin; the centre comes
 * from the first two, and the inertia from the second moment shifted to that centre. Solid
 * colliders are tried first, then triggers, then a fixed fallback.
 */
namespace GateDuty.Engine.Physics.Geometry;

/// <summary>A body's centre of mass and its inertia per kilogram about its own axes, at even density.</summary>
internal readonly record struct MassProperties(Vector3 Center, Vector3 InertiaPerKilogram)
{
    /// <summary>Needles and crumbs spin up too readily for the solver, so no axis gets less than these.</summary>
    private const float LeastShareOfLargest = 0.1f, LeastInertia = 0.0002f;

    private static readonly MassProperties Shapeless = new(Vector3.Zero, new Vector3(0.01f));

    /// <summary>Triggers count only where there is nothing solid.</summary>
    public static MassProperties Of(List<Collider> colliders) =>
        Of(colliders, triggers: false) ?? Of(colliders, triggers: true) ?? Shapeless;

    private static MassProperties? Of(List<Collider> colliders, bool triggers)
    {
        var (total, moment, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger != triggers || collider.Shape.IsEmpty)
                continue;

            var shape = collider.ShapeOnBody;
            var size = Vector3.Max(shape.Extents, new Vector3(0.001f));
            var isBox = shape is { Radius: 0, Hull: null };
            // Extents are half sizes, but the missing factor of 8 cancels when the sums are
            // divided by the total.
            var volume = size.X * size.Y * size.Z * (isBox ? 1 : 0.6f);
            var spread = size * size / (isBox ? 3 : 5);
            total += volume;
            moment += shape.Pose.Position * volume;
            squares += (Turned(spread, shape.Pose.Rotation) + Squared(shape.Pose.Position)) * volume;
        }

        // Sizes are clamped above zero, so this means that no collider qualified.
        if (total == 0)
            return null;

        var center = moment / total;
        var variance = squares / total - Squared(center);
        // Inertia about an axis is the spread along the other two: variance (1, 2, 3) gives (5, 4,
        // 3).
        var inertia = new Vector3(Vector3.Sum(variance)) - variance;
        var largest = MathF.Max(inertia.X, MathF.Max(inertia.Y, inertia.Z));
        var least = MathF.Max(largest * LeastShareOfLargest, LeastInertia);
        return new MassProperties(center, Vector3.Max(inertia, new Vector3(least)));
    }

    /// <summary>
    /// Keeps only the spread along the body's axes; a quarter turn about Z swaps X and Y.
    /// </summary>
    private static Vector3 Turned(Vector3 spread, Quaternion rotation) =>
        Squared(rotation * Vector3.Right) * spread.X
        + Squared(rotation * Vector3.Up) * spread.Y
        + Squared(rotation * Vector3.Forward) * spread.Z;

    private static Vector3 Squared(Vector3 vector) => vector * vector;
}
