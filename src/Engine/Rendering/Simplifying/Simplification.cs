namespace GateDuty.Engine.Rendering.Simplifying;

/// <summary>
/// One run of <see cref="MeshSimplifier.Simplify"/>: collapses points onto neighbours, cheapest first, while each stays
/// within the error.
/// </summary>
internal sealed class Simplification
{
    /// <summary>A triangle whose facing would turn by more than about 60° is taken as flipping.</summary>
    private const float LeastFacingCosine = 0.5f;

    /// <summary>A triangle lower than this share of its longest edge is taken as degenerate.</summary>
    private const float LeastHeightRatio = 1e-4f;

    private readonly Surface _surface;
    private readonly Quadric[] _quadrics;
    private readonly bool[] _removable;
    private readonly int[] _versions;
    private readonly int[] _cheapestTargets;
    private readonly float _limit;
    private readonly Func<int, int, bool>? _mayMerge;
    private readonly PriorityQueue<int, Candidate> _queue = new();

    // Each removed point hangs on a live triangle that it lies within the error of: per triangle the first, per point the
    // next. The invariant holds because a collapse changes only the triangles around the removed point, and every point
    // that hung on those is placed again on the new fan, or the collapse does not happen.
    private readonly int[] _firstCarried;
    private readonly int[] _nextCarried;

    private readonly List<int> _neighbours = [];
    private readonly List<int> _otherNeighbours = [];
    private readonly List<int> _changed = [];
    private readonly List<(double Error, int Point)> _targets = [];
    private readonly List<int> _newFan = [];
    private readonly List<int> _carried = [];
    private readonly List<int> _landings = [];

    public Simplification(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, in SimplifyOptions options)
    {
        _surface = new Surface(positions, indices, options.Welds);
        _limit = options.MaxError * options.MaxError;
        _mayMerge = options.MayMerge;
        _quadrics = new Quadric[_surface.PointCount];
        _removable = new bool[_surface.PointCount];
        _versions = new int[_surface.PointCount];
        _cheapestTargets = new int[_surface.PointCount];
        _firstCarried = new int[_surface.Alive.Length];
        _nextCarried = new int[_surface.PointCount];
        Array.Fill(_firstCarried, -1);
        GatherQuadrics();
        for (var point = 0; point < _surface.PointCount; point++)
        {
            // Without welding, a point at a seam could only leave by opening a crack.
            _removable[point] = (options.Welds || !_surface.SharesPosition[point]) && float.IsFinite(_surface.Positions[point].X)
                && float.IsFinite(_surface.Positions[point].Y) && float.IsFinite(_surface.Positions[point].Z)
                && _surface.IsInterior(point);
        }
    }

    public int[] Run()
    {
        for (var point = 0; point < _surface.PointCount; point++)
            Evaluate(point);

        while (_queue.TryDequeue(out var point, out var candidate))
        {
            if (candidate.Version == _versions[point])
                TryCollapse(candidate);
        }

        return _surface.LiveIndices();
    }

    private void GatherQuadrics()
    {
        var (corners, positions) = (_surface.Corners, _surface.Positions);
        for (var triangle = 0; triangle < _surface.Alive.Length; triangle++)
        {
            if (!_surface.Alive[triangle])
                continue;

            var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            var length = normal.Length();
            // A triangle with no area has no plane; it also weighs nothing.
            if (!(length > 0) || !float.IsFinite(length))
                continue;

            var plane = Quadric.OfPlane(normal / length, positions[a], length / 2);
            _quadrics[a].Add(plane);
            _quadrics[b].Add(plane);
            _quadrics[c].Add(plane);
        }
    }

    /// <summary>
    /// The squared error of moving one point onto another: the area-weighted mean of the squared distances from where the
    /// kept point stands to the planes of the input triangles that both now stand for.
    /// </summary>
    private double ErrorOf(int removed, int kept)
    {
        var at = _surface.Positions[kept];
        var weight = _quadrics[removed].Weight + _quadrics[kept].Weight;
        var sum = _quadrics[removed].Evaluate(at) + _quadrics[kept].Evaluate(at);
        return weight > 0 ? sum / weight : 0;
    }

    /// <summary>Queues a point again at its cheapest collapse, which makes any older entry out of date.</summary>
    private void Evaluate(int point)
    {
        _versions[point]++;
        if (!_removable[point])
            return;

        _surface.Neighbours(point, _neighbours);
        var best = double.PositiveInfinity;
        foreach (var neighbour in _neighbours)
        {
            var error = ErrorOf(point, neighbour);
            if (error < best)
                (best, _cheapestTargets[point]) = (error, neighbour);
        }

        if (best <= _limit)
            _queue.Enqueue(point, new Candidate(best, point, _versions[point]));
    }

    /// <summary>
    /// Collapses the point onto the cheapest neighbour that allows it. Where that costs more than the next in the queue, the
    /// point waits its turn again instead; where none allows it, it waits until its neighbourhood changes.
    /// </summary>
    private void TryCollapse(Candidate candidate)
    {
        var removed = candidate.Point;
        _surface.Neighbours(removed, _neighbours);
        // Most often the cheapest is allowed, and then there is no need to weigh and sort the others.
        if (Allows(removed, _cheapestTargets[removed]))
        {
            Collapse(removed, _cheapestTargets[removed]);
            return;
        }

        _targets.Clear();
        foreach (var neighbour in _neighbours)
            _targets.Add((ErrorOf(removed, neighbour), neighbour));
        _targets.Sort();

        foreach (var (error, kept) in _targets)
        {
            if (!(error <= _limit))
                return;

            if (kept == _cheapestTargets[removed])
                continue;

            if (error > candidate.Error && _queue.TryPeek(out _, out var next) && next.Error < error)
            {
                _queue.Enqueue(removed, candidate with { Error = error });
                return;
            }

            if (Allows(removed, kept))
            {
                Collapse(removed, kept);
                return;
            }
        }
    }

    private bool Allows(int removed, int kept) =>
        MayMerge(removed, kept) && KeepsSurface(removed, kept) && KeepsFacing(removed, kept) && CarriesWithinError(removed, kept);

    private bool MayMerge(int removed, int kept)
    {
        if (_mayMerge is null)
            return true;

        var keptVertex = _surface.FirstVertex[kept];
        for (var vertex = _surface.FirstVertex[removed]; vertex >= 0; vertex = _surface.NextVertex[vertex])
        {
            if (!_mayMerge(vertex, keptVertex))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the two share exactly the two neighbours across their edge. Any other shared neighbour would leave an edge
    /// with three triangles or a pinch.
    /// </summary>
    private bool KeepsSurface(int removed, int kept)
    {
        _surface.Neighbours(kept, _otherNeighbours);
        return _surface.SharedNeighbours(_neighbours, _otherNeighbours) == 2;
    }

    /// <summary>Whether every triangle that moves keeps its area and roughly its facing.</summary>
    private bool KeepsFacing(int removed, int kept)
    {
        var to = _surface.Positions[kept];
        foreach (var triangle in _surface.Fan(removed))
        {
            if (_surface.Contains(triangle, kept))
                continue;

            var (a, b, c) = _surface.Triangle(triangle);
            var before = Vector3.Cross(b - a, c - a);
            (a, b, c) = _surface.Triangle(triangle, removed, to);
            var after = Vector3.Cross(b - a, c - a);
            var longest = MathF.Max((b - a).LengthSquared(), MathF.Max((c - b).LengthSquared(), (a - c).LengthSquared()));
            var (beforeLength, afterLength) = (before.Length(), after.Length());
            // Twice the area is the longest edge times the height.
            if (!(afterLength > LeastHeightRatio * longest))
                return false;

            if (!(Vector3.Dot(before, after) >= LeastFacingCosine * beforeLength * afterLength))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the removed point, and every point that hangs on a triangle around it, lies within the error of the fan that
    /// the kept point will have. Fills <see cref="_carried"/> with them and <see cref="_landings"/> with where each lands.
    /// </summary>
    private bool CarriesWithinError(int removed, int kept)
    {
        _newFan.Clear();
        foreach (var triangle in _surface.Fan(kept))
        {
            if (!_surface.Contains(triangle, removed))
                _newFan.Add(triangle);
        }

        foreach (var triangle in _surface.Fan(removed))
        {
            if (!_surface.Contains(triangle, kept))
                _newFan.Add(triangle);
        }

        _carried.Clear();
        _carried.Add(removed);
        foreach (var triangle in _surface.Fan(removed))
        {
            for (var point = _firstCarried[triangle]; point >= 0; point = _nextCarried[point])
                _carried.Add(point);
        }

        _landings.Clear();
        var to = _surface.Positions[kept];
        foreach (var point in _carried)
        {
            var (nearest, landing) = (float.PositiveInfinity, -1);
            foreach (var triangle in _newFan)
            {
                var (a, b, c) = _surface.Triangle(triangle, removed, to);
                var distance = TriangleDistance.Squared(_surface.Positions[point], a, b, c);
                if (distance < nearest)
                    (nearest, landing) = (distance, triangle);
            }

            if (!(nearest <= _limit))
                return false;

            _landings.Add(landing);
        }

        return true;
    }

    private void Collapse(int removed, int kept)
    {
        _quadrics[kept].Add(_quadrics[removed]);
        foreach (var triangle in _surface.Fan(removed))
            _firstCarried[triangle] = -1;

        _surface.Collapse(removed, kept);
        for (var i = 0; i < _carried.Count; i++)
        {
            _nextCarried[_carried[i]] = _firstCarried[_landings[i]];
            _firstCarried[_landings[i]] = _carried[i];
        }

        _removable[removed] = false;
        _versions[removed]++;

        // The removed point's neighbours, the kept one among them, have new fans and may have new targets. The kept
        // point's other neighbours only find collapsing onto it dearer, which their turn in the queue will find out.
        _changed.Clear();
        _changed.AddRange(_neighbours);
        foreach (var neighbour in _changed)
            Evaluate(neighbour);
    }
}
