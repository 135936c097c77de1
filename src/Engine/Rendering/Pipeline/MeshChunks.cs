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

    private MeshChunks(int meshVersion, SubMesh[] runs, Bounds[] boxes, (int First, int End)[] subMeshes)
    {
        (MeshVersion, Runs, Boxes, SubMeshes) = (meshVersion, runs, boxes, subMeshes);
    }

    public int MeshVersion { get; }

    /// <summary>Into the mesh's own triangles.</summary>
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

        if (mesh.Chunks is not { } chunks || chunks.MeshVersion != mesh.Version)
            mesh.Chunks = chunks = Cut(mesh);
        return chunks;
    }

    private static MeshChunks Cut(Mesh mesh)
    {
        SubMesh[] parts = mesh.SubMeshes.Length == 0 ? [new SubMesh(0, mesh.Triangles.Length)] : mesh.SubMeshes;
        var (runs, boxes, spans) = (new List<SubMesh>(), new List<Bounds>(), new (int, int)[parts.Length]);
        var (positions, indices) = (mesh.Positions, mesh.Triangles);
        for (var part = 0; part < parts.Length; part++)
        {
            var first = runs.Count;
            var end = parts[part].FirstIndex + parts[part].IndexCount;
            for (var start = parts[part].FirstIndex; start < end; start += Triangles * 3)
            {
                var run = new SubMesh(start, Math.Min(Triangles * 3, end - start));
                var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
                foreach (var index in indices.AsSpan(run.FirstIndex, run.IndexCount))
                    (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
                runs.Add(run);
                boxes.Add(new Bounds(min, max));
            }

            spans[part] = (first, runs.Count);
        }

        return new MeshChunks(mesh.Version, [.. runs], [.. boxes], spans);
    }
}
