namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// Surfaces of triangles that lines of sight are followed against, filed by where they lie, to tell whether a point can
/// be seen from anywhere: every line out of it, from straight out down to a glance along its surface, soon meets one.
/// </summary>
internal sealed class SightLines
{
    private const float Cell = 0.04f;

    /// <summary>How far past its edges, as a share of them, a triangle still counts as met.</summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>
    /// The rings of lines of sight: each one's angle above the surface, in degrees, and how many lines go round it. The
    /// lowest are tried first, and what lies below the lowest is taken as seen by none. Where cloth lies close over skin,
    /// a look into a cuff or a collar from nearly along the sleeve or the neck meets the inside of the cloth, or the skin,
    /// at a glance of a degree or two down the gap between them: from 3° up alone, a sleeve 4 mm off the arm, seen 5° off
    /// its length, showed through. The lines that get out along a narrow gap lie in a narrow spread round the surface as
    /// well as close to it, so the lowest rings need the most lines to catch one.
    /// </summary>
    private static readonly (float Elevation, int Around)[] Rings = [(1, 64), (3, 32), (8, 16), (25, 8), (50, 8), (75, 8)];

    private readonly Vector3[] _positions;
    private readonly int[] _triangles;
    private readonly BoxGrid _faces = new(Cell);

    /// <param name="surfaces">Each one's positions and the triangles that index them.</param>
    public SightLines(params ReadOnlySpan<(Vector3[] Positions, int[] Triangles)> surfaces)
    {
        var (positions, triangles) = (new List<Vector3>(), new List<int>());
        foreach (var (surfacePositions, surfaceTriangles) in surfaces)
        {
            var first = positions.Count;
            positions.AddRange(surfacePositions);
            foreach (var index in surfaceTriangles)
                triangles.Add(first + index);
        }

        (_positions, _triangles) = ([.. positions], [.. triangles]);
        for (var first = 0; first + 2 < _triangles.Length; first += 3)
        {
            var (a, b, c) = Corners(first);
            _faces.Add(first, new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
        }
    }

    /// <summary>
    /// Whether every line of sight out of the point, round <paramref name="normal"/>, meets a surface in reach.
    /// </summary>
    public bool IsShut(Vector3 start, Vector3 normal, float reach)
    {
        if (!Meets(start, normal, reach))
            return false;

        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);
        foreach (var (elevation, around) in Rings)
        {
            var (up, flat) = (MathF.Sin(elevation * MathF.PI / 180), MathF.Cos(elevation * MathF.PI / 180));
            for (var i = 0; i < around; i++)
            {
                var angle = 2 * MathF.PI * i / around;
                var direction = normal * up + (across * MathF.Cos(angle) + along * MathF.Sin(angle)) * flat;
                if (!Meets(start, direction, reach))
                    return false;
            }
        }

        return true;
    }

    private bool Meets(Vector3 start, Vector3 direction, float reach) =>
        _faces.AnyAlong(start, start + direction * reach, first => RayMeets(start, direction, first) is { } distance
            && distance <= reach);

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int first) =>
        (_positions[_triangles[first]], _positions[_triangles[first + 1]], _positions[_triangles[first + 2]]);

    /// <summary>
    /// How far along the ray it meets the triangle, from either side; null where it misses. A ray along the edge between
    /// two triangles meets both, so that rounding cannot slip it through the crack.
    /// </summary>
    private float? RayMeets(Vector3 origin, Vector3 direction, int first)
    {
        var (a, b, c) = Corners(first);
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;

        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, across) / determinant;
        if (u < -EdgeTolerance || u > 1 + EdgeTolerance)
            return null;

        var up = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        if (v < -EdgeTolerance || u + v > 1 + EdgeTolerance)
            return null;

        var distance = Vector3.Dot(ac, up) / determinant;
        return distance >= 0 ? distance : null;
    }
}
