namespace GateDuty.Engine.Physics.Geometry;

/// <summary>Up to a hundred of a mesh's outermost points, about the middle of its bounds.</summary>
internal sealed class Hull
{
    private static readonly Vector3[] Directions = [.. DirectionsThroughCube()];

    private readonly Vector3[] _points = new Vector3[Directions.Length];
    private int _count;

    /// <summary>The middle of the bounds, in the mesh's space.</summary>
    public Vector3 Origin { get; private set; }

    public Vector3 Extents { get; private set; }

    /// <summary>Some point well inside.</summary>
    public Vector3 Inside { get; private set; }

    public void Wrap(ReadOnlySpan<Vector3> positions)
    {
        var bounds = Bounds.Of(positions);
        (Origin, Extents) = (bounds.Center, bounds.Extents);

        // Stretched so that a long or flat mesh is sampled as evenly as a round one.
        var stretch = Vector3.One / Vector3.Max(Extents, new Vector3(0.001f));
        var sum = Vector3.Zero;
        _count = 0;
        foreach (var direction in Directions)
        {
            var point = Furthest(positions, direction * stretch) - Origin;
            if (_points.AsSpan(0, _count).Contains(point))
                continue;

            _points[_count++] = point;
            sum += point;
        }

        Inside = sum / _count;
    }

    public Vector3 Furthest(Vector3 direction) => Furthest(_points.AsSpan(0, _count), direction);

    private static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (best, reach) = (point, along);
        }

        return best;
    }

    private static IEnumerable<Vector3> DirectionsThroughCube() =>
        from x in Enumerable.Range(-2, 5)
        from y in Enumerable.Range(-2, 5)
        from z in Enumerable.Range(-2, 5)
        where Math.Abs(x) == 2 || Math.Abs(y) == 2 || Math.Abs(z) == 2
        select new Vector3(x, y, z);
}
