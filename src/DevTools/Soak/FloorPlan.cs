using GateDuty.Content.Hall;
using GateDuty.Engine.Physics;
using GateDuty.Game;
using Cell = (int X, int Z);

namespace GateDuty.DevTools.Soak;

/// <summary>Where in the hall there is room to stand, and the ways round the furniture.</summary>
internal sealed class FloorPlan
{
    private const float CellSize = 0.2f;

    /// <summary>Metres to keep from a person.</summary>
    private const float Berth = 0.5f;

    private static readonly Vector3 Body = new(0.52f, 1.5f, 0.52f);
    private static readonly Cell[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly HashSet<Cell> _floor = [];
    private HashSet<Cell> _free = [];

    /// <summary>Surveys the current scene.</summary>
    public FloorPlan()
    {
        var (first, last) = (CellAt(HallLayout.Room.Min), CellAt(HallLayout.Room.Max));
        var solid = Simulation.Current.LayersTouching(Layers.Player);
        var found = new Collider[32];
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                var count = PhysicsQuery.OverlapBox(new Pose(MiddleOf((x, z)) + Vector3.Up * 0.9f), Body, found, solid, false);
                if (found.Take(count).All(collider => collider is CharacterController || collider.Body is not null))
                    _floor.Add((x, z));
            }
        }
    }

    /// <summary>The corners of the way to the nearest spot to <paramref name="to"/> that can be reached.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 to, IEnumerable<Vector3> avoiding)
    {
        Vector3[] people = [.. avoiding];
        _free = [.. _floor.Where(cell => people.All(person => Vector3.Distance(person, MiddleOf(cell)) > Berth))];
        var start = NearestOf(_free, from);
        var cameFrom = Flood(start);
        List<Cell> way = [NearestOf(cameFrom.Keys, to)];
        while (way[^1] != start)
            way.Add(cameFrom[way[^1]]);

        List<Vector3> corners = [];
        for (var here = from; way.Count > 0; here = corners[^1])
        {
            var farthest = way.FindIndex(cell => cell == way[^1] || IsClear(here, MiddleOf(cell)));
            corners.Add(MiddleOf(way[farthest]));
            way.RemoveRange(farthest, way.Count - farthest);
        }

        return corners;
    }

    private static Cell CellAt(Vector3 point) => ((int)MathF.Round(point.X / CellSize), (int)MathF.Round(point.Z / CellSize));

    private static Vector3 MiddleOf(Cell cell) => new Vector3(cell.X, 0, cell.Z) * CellSize;

    private static Cell NearestOf(IEnumerable<Cell> cells, Vector3 point) =>
        cells.MinBy(cell => Vector3.DistanceSquared(MiddleOf(cell), point));

    private bool IsClear(Vector3 from, Vector3 to)
    {
        var samples = (int)(2 * Vector3.Distance(from, to) / CellSize) + 1;
        return Enumerable.Range(1, samples).All(i => _free.Contains(CellAt(Vector3.Lerp(from, to, (float)i / samples))));
    }

    private Dictionary<Cell, Cell> Flood(Cell start)
    {
        var cameFrom = new Dictionary<Cell, Cell> { [start] = start };
        var frontier = new Queue<Cell>([start]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in Steps.Select(step => (cell.X + step.X, cell.Z + step.Z)))
            {
                if (_free.Contains(next) && cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next);
            }
        }

        return cameFrom;
    }
}
