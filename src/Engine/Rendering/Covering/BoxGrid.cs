namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// Items filed under the cubes of a grid that their boxes reach, so that only those near a place are looked at.
/// </summary>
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

    /// <summary>
    /// Whether any item filed along the segment passes the test, looking at the cubes from its start on. Every cube that
    /// the segment passes through is looked at, however briefly it crosses one near a corner.
    /// </summary>
    public bool AnyAlong(Vector3 start, Vector3 end, Func<int, bool> test)
    {
        var direction = end - start;
        var (x, y, z) = CellOf(start);
        var last = CellOf(end);
        var (stepX, nextX, acrossX) = Walk(start.X, direction.X, x);
        var (stepY, nextY, acrossY) = Walk(start.Y, direction.Y, y);
        var (stepZ, nextZ, acrossZ) = Walk(start.Z, direction.Z, z);
        while (true)
        {
            if (_cells.TryGetValue((x, y, z), out var items))
            {
                foreach (var item in items)
                {
                    if (test(item))
                        return true;
                }
            }

            if ((x, y, z) == last || MathF.Min(nextX, MathF.Min(nextY, nextZ)) > 1)
                return false;

            // Into whichever neighbour the segment reaches first.
            if (nextX <= nextY && nextX <= nextZ)
                (x, nextX) = (x + stepX, nextX + acrossX);
            else if (nextY <= nextZ)
                (y, nextY) = (y + stepY, nextY + acrossY);
            else
                (z, nextZ) = (z + stepZ, nextZ + acrossZ);
        }
    }

    /// <summary>
    /// Along one axis: which way the cubes go, how far along the segment, as a share of it, it leaves the first one, and
    /// how far it takes to cross one.
    /// </summary>
    private (int Step, float Next, float Across) Walk(float start, float length, int first)
    {
        if (length == 0)
            return (0, float.PositiveInfinity, float.PositiveInfinity);

        var step = length > 0 ? 1 : -1;
        var boundary = (first + (step > 0 ? 1 : 0)) * cell;
        return (step, (boundary - start) / length, cell / MathF.Abs(length));
    }

    private (int X, int Y, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell), (int)MathF.Floor(point.Z / cell));
}
