using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Physics;

/// <summary>
/// Asks what is where. Queries see transforms as they stand, look at every layer unless given a mask (which makes them
/// cheaper), and meet triggers unless told not to. Those with a buffer fill it and return the count.
/// </summary>
public static class PhysicsQuery
{
    private const float Endless = float.PositiveInfinity;

    /// <summary>The nearest hit. A ray misses any collider that it starts inside.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = Endless, LayerMask? layers = null, bool triggers = true) =>
        SphereCast(ray, 0, out hit, maxDistance, layers, triggers);

    /// <summary>Nearest first; the farthest are dropped when the buffer is full.</summary>
    public static int RaycastAll(
        Ray ray, Span<RaycastHit> hits, float maxDistance = Endless, LayerMask? layers = null, bool triggers = true) =>
        SphereCastAll(ray, 0, hits, maxDistance, layers, triggers);

    /// <summary>The nearest hit, passing over any collider that the sphere starts in.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out RaycastHit hit, float maxDistance = Endless, LayerMask? layers = null, bool triggers = true)
    {
        hit = default;
        return Cast(ray, radius, new Span<RaycastHit>(ref hit), maxDistance, Scan(layers, triggers), keepsOverlaps: false) > 0;
    }

    /// <summary>Nearest first. A collider that the sphere starts in is hit at distance 0, at its nearest point.</summary>
    public static int SphereCastAll(
        Ray ray, float radius, Span<RaycastHit> hits,
        float maxDistance = Endless, LayerMask? layers = null, bool triggers = true) =>
        Cast(ray, radius, hits, maxDistance, Scan(layers, triggers), keepsOverlaps: radius > 0);

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask? layers = null, bool triggers = true) =>
        Overlap(Convex.Sphere(center, radius), found, Scan(layers, triggers));

    public static int OverlapBox(Pose pose, Vector3 size, Span<Collider> found, LayerMask? layers = null, bool triggers = true) =>
        Overlap(new Convex(pose, Vector3.Abs(size) / 2), found, Scan(layers, triggers));

    private static ColliderScan Scan(LayerMask? layers, bool triggers) => new(layers ?? LayerMask.All, triggers);

    private static int Overlap(in Convex shape, Span<Collider> found, ColliderScan colliders)
    {
        var bounds = shape.Bounds;
        var count = 0;
        foreach (var collider in colliders)
        {
            if (count == found.Length)
                break;
            if (collider.Bounds.Intersects(bounds) && !collider.Shape.IsEmpty && collider.Shape.Overlaps(shape))
                found[count++] = collider;
        }

        return count;
    }

    private static int Cast(Ray ray, float radius, Span<RaycastHit> hits, float reach, ColliderScan colliders, bool keepsOverlaps)
    {
        if (hits.IsEmpty || ray.Direction == Vector3.Zero || !(ray.Origin + ray.Direction).IsAllFinite)
            return 0;

        var sphere = Convex.Sphere(ray.Origin, radius);
        var count = 0;
        foreach (var collider in colliders)
        {
            if (!Crosses(ray, reach, collider.Bounds.Grown(radius + 0.001f))
                || !collider.Cast(sphere, ray.Direction, reach, out var hit)
                || (hit.Distance == 0 && !keepsOverlaps))
                continue;

            count = Math.Min(count + 1, hits.Length);
            var place = count - 1;
            for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
                hits[place] = hits[place - 1];
            hits[place] = hit;
            if (count == hits.Length)
                reach = hits[^1].Distance;
        }

        return count;
    }

    private static bool Crosses(Ray ray, float reach, Bounds bounds)
    {
        var (a, b) = ((bounds.Min - ray.Origin) / ray.Direction, (bounds.Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var enters = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enters <= MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, reach));
    }
}
