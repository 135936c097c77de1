namespace GateDuty.Content.People.Sculpting;

/// <summary>
/// Collects the lofted patches of one skinned model. A patch faces the way of Cross(along a row, from row to row), and
/// patches that share vertices shade as one surface.
/// </summary>
internal sealed class Sculpt
{
    private bool _isMirrored;

    public List<Vertex> Vertices { get; } = [];

    public List<Patch> Patches { get; } = [];

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static float[] Steps(float from, float to, int segments) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => from + (to - from) * i / segments)];

    public void Loft<TColumn, TRow>(IReadOnlyList<TColumn> columns, IReadOnlyList<TRow> rows, Func<TColumn, TRow, Vertex> at)
    {
        Patches.Add(new Patch(Vertices.Count, columns.Count, rows.Count, _isMirrored));
        foreach (var row in rows)
        {
            foreach (var column in columns)
                Vertices.Add(_isMirrored ? Binding.Mirror(at(column, row)) : at(column, row));
        }
    }

    /// <summary>A loft whose columns run from 0 to 1.</summary>
    public void Loft<TRow>(int segments, IReadOnlyList<TRow> rows, Func<float, TRow, Vertex> at) =>
        Loft(Steps(0, 1, segments), rows, at);

    /// <summary>Sweeps an ellipse along a path whose parameter runs from 0 to 1.</summary>
    public void Sweep(int sides, IReadOnlyList<float> stops, Func<float, SweepPoint> path)
    {
        var rings = stops.Select(t =>
        {
            var point = path(t);
            var step = path(MathF.Min(t + 0.02f, 1)).Centre.Position - path(MathF.Max(t - 0.02f, 0)).Centre.Position;
            var across = Vector3.Cross(step.Normalized, point.Up).Normalized;
            return (Point: point, Up: Vector3.Cross(across, step.Normalized) * point.Height, Across: across * point.Width);
        });
        Loft(sides, [.. rings], (u, ring) =>
        {
            var (centre, up) = (ring.Point.Centre, float.CosPi(2 * u));
            var color = centre.Color * Color.Lerp(Color.White, ring.Point.Underside, (1 - up) / 1.5f);
            return centre.Moved(ring.Up * up + ring.Across * float.SinPi(2 * u)) with { Color = color };
        });
    }

    /// <summary>An ellipsoid with its poles above and below.</summary>
    public void Ball(Vertex centre, Vector3 radii, int sides = 10) =>
        Loft(sides, Steps(-0.5f, 0.5f, sides * 2 / 3), (u, v) => centre.Moved(
            radii * new Vector3(float.SinPi(2 * u) * float.CosPi(v), float.SinPi(v), float.CosPi(2 * u) * float.CosPi(v))));

    /// <summary>Adds on the given side what <paramref name="model"/> makes on the right.</summary>
    public void On(Side side, Action model)
    {
        _isMirrored = side == Side.Left;
        model();
        _isMirrored = false;
    }

    public void OnBothSides(Action model)
    {
        On(Side.Left, model);
        On(Side.Right, model);
    }
}
