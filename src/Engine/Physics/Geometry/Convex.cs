using Jitter2.Collision;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Geometry;

/// <summary>
/// Any collider's shape: a box swollen by a radius (so also a sphere, a capsule or a point), or the hull of some points
/// scaled by <see cref="HalfSize"/>.
/// </summary>
internal readonly record struct Convex(Pose Pose, Vector3 HalfSize, float Radius = 0, Hull? Hull = null) : ISupportMappable
{
    private const float Tolerance = 0.0002f;

    /// <summary>Scaled to nothing, or to NaN: it touches nothing.</summary>
    public bool IsEmpty => !(HalfSize.Length() + Radius > Tolerance && HalfSize.IsAllFinite && Pose.IsFinite);

    /// <summary>Half the size of the box around it, along its own axes.</summary>
    public Vector3 Extents => (Hull is null ? HalfSize : Hull.Extents * Vector3.Abs(HalfSize)) + new Vector3(Radius);

    public float HalfThickness => MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z));

    public Bounds Bounds
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Pose.Rotation) with { Translation = Pose.Position };
            var core = Extents - new Vector3(Radius);
            return new Bounds(-core, core).Transformed(matrix).Grown(Radius);
        }
    }

    public Vector3 Inside => Hull is null ? Pose.Position : Pose * (Hull.Inside * HalfSize);

    private bool IsSphere => Hull is null && HalfSize == Vector3.Zero;

    public static Convex Sphere(Vector3 center, float radius) => new(new Pose(center), Vector3.Zero, radius);

    /// <summary>The same but for rounding.</summary>
    public bool IsLike(in Convex other) =>
        Hull == other.Hull
        && Pose.IsNear(other.Pose, Tolerance)
        && Vector3.Distance(HalfSize, other.HalfSize) + MathF.Abs(Radius - other.Radius) < Tolerance;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Pose.Rotation.Inverted * (Vector3)direction;
        var furthest = Hull is null ? Vector3.CopySign(HalfSize, local) : Hull.Furthest(local * HalfSize) * HalfSize;
        if (Radius > 0 && local.LengthSquared() > 1e-30f)
            furthest += Vector3.Normalize(local) * Radius;
        result = Pose * furthest;
    }

    public void GetCenter(out JVector point) => point = Inside;

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Hull is not null)
            return IsApartFrom(Sphere(point, 0), out var onHull, out _, out _) ? onHull : point;

        var local = Pose.Inverted * point;
        var onCore = Vector3.Clamp(local, -HalfSize, HalfSize);
        var offset = local - onCore;
        return offset.LengthSquared() <= Radius * Radius ? point : Pose * (onCore + offset.ClampedTo(Radius));
    }

    public bool Overlaps(in Convex other)
    {
        if (other.IsSphere && Hull is null)
            return Vector3.DistanceSquared(ClosestPoint(other.Pose.Position), other.Pose.Position) <= other.Radius * other.Radius;
        if (IsSphere && other.Hull is null)
            return other.Overlaps(this);
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>The shortest move that takes <paramref name="other"/> out of this shape; zero when they are apart.</summary>
    public Vector3 PushOut(in Convex other) =>
        NarrowPhase.MprEpa(this, other, JQuaternion.Identity, JVector.Zero, out _, out _, out var normal, out var depth)
            ? (Vector3)normal * depth
            : Vector3.Zero;

    /// <summary>
    /// Moves <paramref name="mover"/> along a unit direction until it meets this shape. One that starts in overlap stops at
    /// once, at this shape's nearest point, with the normal against the direction.
    /// </summary>
    public (float Distance, Vector3 Point, Vector3 Normal)? Cast(in Convex mover, Vector3 direction, float maxDistance)
    {
        var start = mover.Pose.Position;
        if (Overlaps(mover))
            return (0, ClosestPoint(start), -direction);

        // Each advance is as far as the plane between the two shapes allows, so it never passes the first touch.
        const int MaxAdvances = 32;
        var (travelled, point, normal) = (0f, start, -direction);
        for (var i = 0; i < MaxAdvances; i++)
        {
            var moved = mover with { Pose = mover.Pose with { Position = start + direction * travelled } };
            if (!IsApartFrom(moved, out var nearest, out var outward, out var gap))
                return (travelled, ClosestPoint(i == 0 ? start : point), normal);

            (point, normal) = (nearest, outward);
            var approach = -Vector3.Dot(direction, normal);
            if (approach <= Maths.Tiny)
                return null;

            // Stopping just short keeps the normal well defined.
            travelled += MathF.Max(gap - Tolerance / 2, 0) / approach;
            if (travelled > maxDistance)
                return null;
            if (gap < Tolerance)
                break;
        }

        return (travelled, point, normal);
    }

    /// <summary>Measures between the cores and takes the radii off afterwards, which is exact for round shapes.</summary>
    private bool IsApartFrom(in Convex other, out Vector3 nearest, out Vector3 outward, out float gap)
    {
        var (core, otherCore) = (this with { Radius = 0 }, other with { Radius = 0 });
        if (Hull is null && other.IsSphere)
        {
            var local = Pose.Inverted * other.Pose.Position;
            var onCore = Vector3.Clamp(local, -HalfSize, HalfSize);
            (nearest, outward, gap) = (Pose * onCore, Pose.Rotation * (local - onCore).Normalized, (local - onCore).Length());
        }
        else
        {
            var isApart = NarrowPhase.Distance(
                core, otherCore, JQuaternion.Identity, JVector.Zero, out var here, out _, out var normal, out var distance);
            (nearest, outward, gap) = (here, normal, isApart ? distance : 0);
        }

        nearest += outward * Radius;
        gap -= Radius + other.Radius;
        return gap > Maths.Tiny;
    }
}
