using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// What is worn over one skinned renderer, and the runs of its triangles that are left to draw: those with a corner that
/// nothing worn hides. The runs are worked out again only when what is worn, or whether it is drawn, changes.
/// </summary>
internal sealed class SkinCover
{
    /// <summary>Hidden triangles fewer than this between two runs are drawn all the same, to keep the runs few.</summary>
    private const int LeastGap = 8;

    private readonly List<SkinnedMeshRenderer> _worn = [];
    private readonly List<(SkinnedMeshRenderer Over, Mesh Mesh, int Version)> _counted = [];
    private readonly List<(SkinnedMeshRenderer Over, Mesh Mesh, int Version)> _counting = [];
    private (Mesh? Mesh, int Version) _under;
    private bool _isStale = true;

    /// <summary>The runs to draw, as counts of indices and byte offsets into them.</summary>
    public uint[] Counts { get; private set; } = [];

    public nint[] Offsets { get; private set; } = [];

    public int Runs { get; private set; }

    /// <summary>All the indices that the runs hold.</summary>
    public int Indices { get; private set; }

    public bool IsEmpty => _worn.Count == 0;

    public void Add(SkinnedMeshRenderer over)
    {
        if (_worn.Contains(over))
            return;

        _worn.Add(over);
        _isStale = true;
    }

    public void Remove(SkinnedMeshRenderer over) => _isStale |= _worn.Remove(over);

    /// <summary>
    /// Brings the runs up to date for the whole of <paramref name="under"/>'s triangles; false where nothing is hidden,
    /// so that the mesh is drawn whole.
    /// </summary>
    /// <param name="drawn">The layers that the pass draws as they are, without a stand-in material.</param>
    public bool Update(Mesh under, LayerMask drawn)
    {
        _counting.Clear();
        foreach (var over in _worn)
        {
            if (Hides(over, drawn) && over.Mesh is { } mesh)
                _counting.Add((over, mesh, mesh.Version));
        }

        if (_isStale || _under != (under, under.Version) || !_counting.SequenceEqual(_counted))
        {
            (_isStale, _under) = (false, (under, under.Version));
            _counted.Clear();
            _counted.AddRange(_counting);
            Cut(under);
        }

        return Indices < under.Triangles.Length;
    }

    /// <summary>
    /// Whether it hides what lies under it in this pass: drawn, as itself, opaque, and casting so that the sun sees it
    /// too. A camera that sees through clothes leaves their layer out.
    /// </summary>
    internal static bool Hides(SkinnedMeshRenderer over, LayerMask drawn)
    {
        if (!over.Exists() || !over.IsActiveAndEnabled || over.IsSuppressed || !over.CastsShadows
            || !drawn.Contains(over.Entity.Layer))
            return false;

        foreach (var material in over.SharedMaterials)
        {
            if (material is not { Queue: <= RenderQueue.LastOpaque, WritesColor: true, WritesDepth: true })
                return false;
        }

        return true;
    }

    private void Cut(Mesh under)
    {
        var hidden = new bool[under.Positions.Length];
        foreach (var (_, mesh, _) in _counted)
        {
            var covered = CoveredVertices.For(under, mesh);
            for (var vertex = 0; vertex < hidden.Length; vertex++)
                hidden[vertex] |= covered[vertex];
        }

        var triangles = under.Triangles;
        var (counts, offsets) = (new List<uint>(), new List<nint>());
        var (start, end) = (-1, -1);
        for (var first = 0; first + 2 < triangles.Length; first += 3)
        {
            if (hidden[triangles[first]] && hidden[triangles[first + 1]] && hidden[triangles[first + 2]])
                continue;

            if (start >= 0 && first - end >= LeastGap * 3)
            {
                counts.Add((uint)(end - start));
                offsets.Add(start * sizeof(int));
                start = -1;
            }

            if (start < 0)
                start = first;
            end = first + 3;
        }

        if (start >= 0)
        {
            counts.Add((uint)(end - start));
            offsets.Add(start * sizeof(int));
        }

        (Counts, Offsets, Runs) = ([.. counts], [.. offsets], counts.Count);
        Indices = (int)counts.Sum(count => (long)count);
    }
}
