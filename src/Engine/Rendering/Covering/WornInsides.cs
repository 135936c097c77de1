namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// A worn garment's triangles parted into runs to draw with both faces, where its inside may be seen, and runs to draw
/// with their outer faces only, where <see cref="HiddenInsides"/> says that nothing sees it. A garment shows both faces,
/// so without this every picture and the sun's map would shade the inside of its far half. The runs are kept for each
/// range drawn, whole or a coarser level for the sun, and worked out again when either mesh or the levels change.
/// </summary>
internal sealed class WornInsides(SkinnedMeshRenderer wearer)
{
    /// <summary>Fewer triangles than this in a row with a hidden inside are drawn with both faces, to keep runs few.</summary>
    private const int LeastRun = 16;

    private readonly Dictionary<SubMesh, InsideRuns> _runs = [];
    private (Mesh? Garment, int Version, Mesh? Body, int BodyVersion, int[]? Levels) _counted;

    /// <summary>The body that it is worn over.</summary>
    public SkinnedMeshRenderer Wearer => wearer;

    /// <summary>
    /// The runs of <paramref name="range"/> of the garment's index buffer; null where the wearer is not drawn as itself
    /// in this pass, or nothing is hidden, so that the range is drawn whole.
    /// </summary>
    /// <param name="drawn">The layers that the pass draws as they are, without a stand-in material.</param>
    public InsideRuns? Of(Mesh garment, SubMesh range, LayerMask drawn)
    {
        if (wearer.Mesh is not { } body || !SkinCover.Hides(wearer, drawn))
            return null;

        var levels = garment.ShadowLevels?.Indices;
        if (_counted != (garment, garment.Version, body, body.Version, levels))
        {
            _runs.Clear();
            _counted = (garment, garment.Version, body, body.Version, levels);
        }

        if (!_runs.TryGetValue(range, out var runs))
            _runs[range] = runs = Part(garment, HiddenInsides.For(garment, body), range);
        return runs.OuterOnly.Runs > 0 ? runs : null;
    }

    private static InsideRuns Part(Mesh garment, bool[] hidden, SubMesh range)
    {
        var ownIndices = garment.Triangles.Length;
        var (indices, offset) = range.FirstIndex < ownIndices
            ? (garment.Triangles, 0)
            : (garment.ShadowLevels!.Indices, ownIndices);
        var (both, outerOnly) = (new RunList(), new RunList());
        var end = range.FirstIndex + range.IndexCount;
        for (var first = range.FirstIndex; first < end;)
        {
            var stretch = first;
            while (stretch < end && HiddenInsides.IsClosed(garment, hidden, indices, stretch - offset))
                stretch += 3;

            if (stretch - first >= LeastRun * 3)
            {
                outerOnly.Add(first, stretch);
                first = stretch;
            }
            else
            {
                var next = Math.Max(stretch, first + 3);
                both.Add(first, next);
                first = next;
            }
        }

        return new InsideRuns(both.Finish(), outerOnly.Finish());
    }

    /// <summary>Ranges of indices, joined where one follows on from the last.</summary>
    private sealed class RunList
    {
        private readonly List<uint> _counts = [];
        private readonly List<nint> _offsets = [];
        private int _end = -1;

        public void Add(int first, int end)
        {
            if (first == _end)
                _counts[^1] += (uint)(end - first);
            else
            {
                _counts.Add((uint)(end - first));
                _offsets.Add(first * sizeof(int));
            }

            _end = end;
        }

        public DrawnRuns Finish() => new([.. _counts], [.. _offsets], (int)_counts.Sum(count => (long)count));
    }
}
