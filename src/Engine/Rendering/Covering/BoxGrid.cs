namespace GateDuty.Engine.Rendering.Covering;

/// <summary>Items filed under the cubes of a grid that their boxes reach, so that only those near a place are looked at.</summary>
internal sealed class BoxGrid(float cell)
{
    private readonly Dictionary<(int X, int Y, int Z), List<int>> _cells = [];

    public void Add(int item, Bounds box)
    {
        var (min, max) = (CellOf(box.Min), CellOf(box.Max));
        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                for (var z = min.Z; z <= max.Z; z++)
                {
                    if (!_cells.TryGetValue((x, y, z), out var items))
                        _cells[(x, y, z)] = items = [];
                    items.Add(item);
                }
            }
        }
    }

    /// <summary>Whether any item filed along the segment passes the test, looking at the cubes from its start on.</summary>
    public bool AnyAlong(Vector3 start, Vector3 end, Func<int, bool> test)
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(start, end) / (cell / 2)) + 1;
        var last = (int.MinValue, int.MinValue, int.MinValue);
        for (var step = 0; step <= steps; step++)
        {
            var here = CellOf(Vector3.Lerp(start, end, step / (float)steps));
            var isNew = here != last;
            last = here;
            if (!isNew || !_cells.TryGetValue(here, out var items))
                continue;

            foreach (var item in items)
            {
                if (test(item))
                    return true;
            }
        }

        return false;
    }

    private (int X, int Y, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell), (int)MathF.Floor(point.Z / cell));
}
