namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// A mesh's own triangles cut, in the order they come, into short runs, each with the box around it. A draw into a volume
/// leaves out the runs that lie wholly outside it, which would have cost their vertices and made no pixel. Meshes are
/// built part after part, so neighbouring triangles lie close together, and the runs are small enough that a merged
/// batch spread over the hall keeps only what is in view.
/// </summary>
internal sealed class MeshChunks
{
    /// <summary>
    /// Triangles in a run: fewer leaves out more but spends more on testing boxes and on the ranges of a draw.
    /// </summary>
    public const int Triangles = 64;

    /// <summary>Below this many runs a mesh is drawn whole: it lies in view or out of it as a whole about as often.</summary>
    private const int LeastChunks = 4;

    private readonly int[] _triangles;
    private readonly SubMesh[] _subMeshes;
    private BoneRuns? _bones;

    /// <summary>Where <see cref="_triangles"/> begins in the mesh's index buffer.</summary>
    private readonly int _firstIndex;

    private MeshChunks(Mesh mesh, int[] triangles, int firstIndex, SubMesh[] runs, (int First, int End)[] subMeshes)
    {
        (_triangles, _firstIndex, _subMeshes, Runs, SubMeshes) = (triangles, firstIndex, mesh.SubMeshes, runs, subMeshes);
        Boxes = new Bounds[runs.Length];
        Fit(mesh);
    }

    public int MeshVersion { get; private set; }

    /// <summary>Into the mesh's index buffer.</summary>
    public SubMesh[] Runs { get; }

    /// <summary>Per run, in the mesh's space.</summary>
    public Bounds[] Boxes { get; }

    /// <summary>Per sub-mesh, the runs that cut it up: from the first to before the end.</summary>
    public (int First, int End)[] SubMeshes { get; }

    /// <summary>The mesh's runs as it is now, cut when first asked for; null for a mesh too small to be worth it.</summary>
    public static MeshChunks? Of(Mesh mesh)
    {
        if (mesh.Triangles.Length < LeastChunks * Triangles * 3)
            return null;

        if (mesh.Chunks is not { } chunks)
            return mesh.Chunks = Cut(mesh);

        if (chunks.MeshVersion != mesh.Version)
        {
            // A mesh that moves its vertices every picture keeps its triangles, and so its runs: only the boxes change.
            if (chunks._triangles == mesh.Triangles && chunks._subMeshes == mesh.SubMeshes)
                chunks.Fit(mesh);
            else
                mesh.Chunks = chunks = Cut(mesh);
        }

        return chunks;
    }

    /// <summary>The bones and blend shapes that move each run's corners, counted when first asked for.</summary>
    public BoneRuns BonesOf(Mesh mesh)
    {
        if (_bones?.StandFor(mesh) != true)
            _bones = BoneRuns.Count(mesh, _triangles, _firstIndex, Runs);
        return _bones;
    }

    /// <summary>
    /// Runs of a mesh's coarser triangles for the sun's depth map, which its index buffer holds after its own, so that a
    /// square of the map, or the part of one that is drawn again, leaves out the runs outside it too. One part for each
    /// of the levels' ranges, in their order.
    /// </summary>
    public static MeshChunks? OfLevels(Mesh mesh, int[] indices, SubMesh[] ranges) =>
        indices.Length < LeastChunks * Triangles * 3 ? null : Cut(mesh, indices, mesh.Triangles.Length, ranges);

    private static MeshChunks Cut(Mesh mesh) => Cut(
        mesh, mesh.Triangles, 0, mesh.SubMeshes.Length == 0 ? [new SubMesh(0, mesh.Triangles.Length)] : mesh.SubMeshes);

    /// <param name="firstIndex">Where <paramref name="triangles"/> begins in the mesh's index buffer.</param>
    /// <param name="parts">Into <paramref name="triangles"/>.</param>
    private static MeshChunks Cut(Mesh mesh, int[] triangles, int firstIndex, SubMesh[] parts)
    {
        var (runs, spans) = (new List<SubMesh>(), new (int, int)[parts.Length]);
        for (var part = 0; part < parts.Length; part++)
        {
            var first = runs.Count;
            var end = parts[part].FirstIndex + parts[part].IndexCount;
            for (var start = parts[part].FirstIndex; start < end; start += Triangles * 3)
                runs.Add(new SubMesh(firstIndex + start, Math.Min(Triangles * 3, end - start)));
            spans[part] = (first, runs.Count);
        }

        return new MeshChunks(mesh, triangles, firstIndex, [.. runs], spans);
    }

    /// <summary>Puts each run's box round where its vertices are now.</summary>
    private void Fit(Mesh mesh)
    {
        var positions = mesh.Positions;
        for (var i = 0; i < Runs.Length; i++)
        {
            var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
            foreach (var index in _triangles.AsSpan(Runs[i].FirstIndex - _firstIndex, Runs[i].IndexCount))
                (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
            Boxes[i] = new Bounds(min, max);
        }

        MeshVersion = mesh.Version;
    }
}
