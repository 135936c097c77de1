namespace GateDuty.Engine.Rendering.Simplifying;

/// <summary>
/// Triangles as a surface of points, and the live triangles around each point. A point is one vertex or, when welding,
/// every vertex at one position. Each corner keeps the vertex it draws with, so the attributes of untouched corners stay.
/// </summary>
internal sealed class Surface
{
    private readonly int[] _fanStart;
    private readonly int[] _fanCount;
    private readonly int[] _fanCapacity;
    private int[] _fanPool;
    private int _poolUsed;
    private readonly int[] _mark;
    private int _markGeneration;

    public Surface(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, bool welds)
    {
        var pointOf = GroupVertices(positions, welds);
        NextVertex = new int[positions.Length];
        FirstVertex = new int[PointCount];
        Array.Fill(FirstVertex, -1);
        // Backwards, so that each point lists its vertices from the lowest index up.
        for (var vertex = positions.Length - 1; vertex >= 0; vertex--)
        {
            NextVertex[vertex] = FirstVertex[pointOf[vertex]];
            FirstVertex[pointOf[vertex]] = vertex;
        }

        Corners = new int[indices.Length];
        Vertices = indices.ToArray();
        Alive = new bool[indices.Length / 3];
        _fanStart = new int[PointCount];
        _fanCount = new int[PointCount];
        _fanCapacity = new int[PointCount];
        for (var triangle = 0; triangle < Alive.Length; triangle++)
        {
            var (a, b, c) = (pointOf[indices[3 * triangle]], pointOf[indices[3 * triangle + 1]], pointOf[indices[3 * triangle + 2]]);
            (Corners[3 * triangle], Corners[3 * triangle + 1], Corners[3 * triangle + 2]) = (a, b, c);
            // One that repeats a point covers nothing, so it is left out.
            Alive[triangle] = a != b && b != c && c != a;
            if (Alive[triangle])
            {
                _fanCount[a]++;
                _fanCount[b]++;
                _fanCount[c]++;
            }
        }

        _fanPool = new int[indices.Length + indices.Length / 2];
        for (var point = 0; point < PointCount; point++)
        {
            (_fanStart[point], _fanCapacity[point]) = (_poolUsed, _fanCount[point]);
            _poolUsed += _fanCount[point];
            _fanCount[point] = 0;
        }

        for (var triangle = 0; triangle < Alive.Length; triangle++)
        {
            if (!Alive[triangle])
                continue;

            for (var corner = 3 * triangle; corner < 3 * triangle + 3; corner++)
                _fanPool[_fanStart[Corners[corner]] + _fanCount[Corners[corner]]++] = triangle;
        }

        _mark = new int[PointCount];
    }

    public int PointCount { get; private set; }

    /// <summary>Per point.</summary>
    public Vector3[] Positions { get; private set; } = [];

    /// <summary>Per point: whether another point has the same position, as at a seam or a hard edge.</summary>
    public bool[] SharesPosition { get; private set; } = [];

    /// <summary>Per point: its lowest vertex, which the corners it takes over draw with.</summary>
    public int[] FirstVertex { get; }

    /// <summary>Per vertex: the next vertex of the same point, or -1.</summary>
    public int[] NextVertex { get; }

    /// <summary>Per corner: its point.</summary>
    public int[] Corners { get; }

    /// <summary>Per corner: the vertex that it draws with.</summary>
    public int[] Vertices { get; }

    /// <summary>Per triangle.</summary>
    public bool[] Alive { get; }

    public ReadOnlySpan<int> Fan(int point) => _fanPool.AsSpan(_fanStart[point], _fanCount[point]);

    public bool Contains(int triangle, int point) =>
        Corners[3 * triangle] == point || Corners[3 * triangle + 1] == point || Corners[3 * triangle + 2] == point;

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int triangle) =>
        (Positions[Corners[3 * triangle]], Positions[Corners[3 * triangle + 1]], Positions[Corners[3 * triangle + 2]]);

    /// <summary>The corners of a triangle, with one point standing in for another.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int triangle, int point, Vector3 standIn)
    {
        var (a, b, c) = (Corners[3 * triangle], Corners[3 * triangle + 1], Corners[3 * triangle + 2]);
        return (a == point ? standIn : Positions[a], b == point ? standIn : Positions[b], c == point ? standIn : Positions[c]);
    }

    /// <summary>
    /// Whether the triangles around a point form one closed disc: no open boundary, no edge with more than two triangles,
    /// and no two fans that touch at the point.
    /// </summary>
    public bool IsInterior(int point)
    {
        var fan = Fan(point);
        if (fan.Length < 3)
            return false;

        // Around a disc, each triangle leads from the neighbour after the point to the one before it, and each neighbour
        // leads out of exactly one triangle.
        var generation = NextGeneration();
        foreach (var triangle in fan)
        {
            var (after, _) = Around(triangle, point);
            if (_mark[after] == generation)
                return false;

            _mark[after] = generation;
        }

        // One walk round must pass every triangle: a shorter one means two fans that touch at the point.
        var (start, next) = Around(fan[0], point);
        var steps = 1;
        for (; next != start; steps++)
        {
            if (steps >= fan.Length || !TryFindLeadingFrom(fan, point, next, out next))
                return false;
        }

        return steps == fan.Length;
    }

    /// <summary>Fills the list with the points that share a triangle with this one, each once, in the fan's order.</summary>
    public void Neighbours(int point, List<int> into)
    {
        into.Clear();
        var generation = NextGeneration();
        foreach (var triangle in Fan(point))
        {
            for (var corner = 3 * triangle; corner < 3 * triangle + 3; corner++)
            {
                var other = Corners[corner];
                if (other != point && _mark[other] != generation)
                {
                    _mark[other] = generation;
                    into.Add(other);
                }
            }
        }
    }

    /// <summary>How many points neighbour both. Where exactly two do, joining them keeps the surface a surface.</summary>
    public int SharedNeighbours(List<int> ofFirst, List<int> ofSecond)
    {
        var generation = NextGeneration();
        foreach (var point in ofFirst)
            _mark[point] = generation;

        var shared = 0;
        foreach (var point in ofSecond)
        {
            if (_mark[point] == generation)
                shared++;
        }

        return shared;
    }

    /// <summary>
    /// Moves one point onto a neighbour: the two triangles on their edge die, and the others around the removed point take
    /// the kept point's lowest vertex in its place.
    /// </summary>
    public void Collapse(int removed, int kept)
    {
        var keptVertex = FirstVertex[kept];
        foreach (var triangle in Fan(removed))
        {
            if (Contains(triangle, kept))
            {
                Alive[triangle] = false;
                continue;
            }

            for (var corner = 3 * triangle; corner < 3 * triangle + 3; corner++)
            {
                if (Corners[corner] == removed)
                    (Corners[corner], Vertices[corner]) = (kept, keptVertex);
            }
        }

        foreach (var triangle in Fan(removed))
        {
            if (Alive[triangle])
                continue;

            for (var corner = 3 * triangle; corner < 3 * triangle + 3; corner++)
            {
                if (Corners[corner] != removed && Corners[corner] != kept)
                    RemoveDead(Corners[corner]);
            }
        }

        JoinFans(kept, removed);
    }

    /// <summary>The live triangles, in their first order, as vertex indices.</summary>
    public int[] LiveIndices()
    {
        var count = 0;
        foreach (var alive in Alive)
            count += alive ? 3 : 0;

        var indices = new int[count];
        var next = 0;
        for (var triangle = 0; triangle < Alive.Length; triangle++)
        {
            if (!Alive[triangle])
                continue;

            indices[next++] = Vertices[3 * triangle];
            indices[next++] = Vertices[3 * triangle + 1];
            indices[next++] = Vertices[3 * triangle + 2];
        }

        return indices;
    }

    private int[] GroupVertices(ReadOnlySpan<Vector3> positions, bool welds)
    {
        var pointOf = new int[positions.Length];
        var firstAt = new Dictionary<Vector3, int>(positions.Length);
        var shares = new bool[positions.Length];
        var pointPositions = new Vector3[positions.Length];
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            if (!firstAt.TryGetValue(positions[vertex], out var first))
            {
                firstAt.Add(positions[vertex], vertex);
                first = vertex;
            }

            if (welds && first != vertex)
            {
                pointOf[vertex] = pointOf[first];
                continue;
            }

            pointOf[vertex] = PointCount;
            pointPositions[PointCount] = positions[vertex];
            if (first != vertex)
                shares[pointOf[first]] = shares[PointCount] = true;
            PointCount++;
        }

        Positions = pointPositions[..PointCount];
        SharesPosition = shares[..PointCount];
        return pointOf;
    }

    /// <summary>The neighbours after and before the point, in the triangle's winding.</summary>
    private (int After, int Before) Around(int triangle, int point)
    {
        var first = 3 * triangle;
        var at = Corners[first] == point ? 0 : Corners[first + 1] == point ? 1 : 2;
        return (Corners[first + (at + 1) % 3], Corners[first + (at + 2) % 3]);
    }

    private bool TryFindLeadingFrom(ReadOnlySpan<int> fan, int point, int from, out int to)
    {
        foreach (var triangle in fan)
        {
            var (after, before) = Around(triangle, point);
            if (after == from)
            {
                to = before;
                return true;
            }
        }

        to = -1;
        return false;
    }

    private void RemoveDead(int point)
    {
        var fan = _fanPool.AsSpan(_fanStart[point], _fanCount[point]);
        var kept = 0;
        foreach (var triangle in fan)
        {
            if (Alive[triangle])
                fan[kept++] = triangle;
        }

        _fanCount[point] = kept;
    }

    private void JoinFans(int kept, int removed)
    {
        RemoveDead(kept);
        RemoveDead(removed);
        var (keptCount, removedCount) = (_fanCount[kept], _fanCount[removed]);
        var joined = keptCount + removedCount;
        if (joined > _fanCapacity[kept])
        {
            // Moved to the end of the pool with room to grow, since a kept point often takes over more.
            var capacity = joined + joined / 2;
            if (_poolUsed + capacity > _fanPool.Length)
                Array.Resize(ref _fanPool, Math.Max(_fanPool.Length * 2, _poolUsed + capacity));

            _fanPool.AsSpan(_fanStart[kept], keptCount).CopyTo(_fanPool.AsSpan(_poolUsed));
            (_fanStart[kept], _fanCapacity[kept]) = (_poolUsed, capacity);
            _poolUsed += capacity;
        }

        _fanPool.AsSpan(_fanStart[removed], removedCount).CopyTo(_fanPool.AsSpan(_fanStart[kept] + keptCount));
        _fanCount[kept] = joined;
        _fanCount[removed] = 0;
    }

    private int NextGeneration() => ++_markGeneration;
}
