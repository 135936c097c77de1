using GateDuty.Engine.Rendering.Simplifying;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Coarser triangles of a mesh for the sun's depth map, at a few errors. A square of the map draws the coarsest that strays
/// from the mesh by under half its texel, so the shadow comes out as the whole mesh's would. They index the mesh's own
/// vertices, so that bones and blend shapes bend them as they do the mesh, and its index buffer holds them after its own
/// triangles.
/// </summary>
internal sealed class ShadowLevels
{
    /// <summary>
    /// How far, in metres, each level may stray, at rest, in any pose and at any blend shape's full weight: under half a
    /// texel of the near square and of the far one, as a checkpoint camera sees them.
    /// </summary>
    public static readonly float[] Errors = [0.0015f, 0.006f];

    /// <summary>Below this, a level would save less than building it costs.</summary>
    private const int LeastTriangles = 300;

    /// <summary>A mesh that keeps changing, such as a stream of water, is drawn whole once it has had this many.</summary>
    private const int MostBuilds = 2;

    /// <summary>Per level, from coarsest to finest, the runs of <see cref="Indices"/> for each sub-mesh.</summary>
    private readonly (float Error, SubMesh[] Ranges)[] _levels;

    private MeshChunks? _chunks;
    private bool _isCut;

    private ShadowLevels(int meshVersion, int builds, int[] indices, (float, SubMesh[])[] levels)
    {
        (MeshVersion, Builds, Indices, _levels) = (meshVersion, builds, indices, levels);
    }

    /// <summary>The version of the mesh that they were made from; they stand for no other.</summary>
    public int MeshVersion { get; }

    /// <summary>How many times the mesh has had levels made, this one included.</summary>
    public int Builds { get; }

    /// <summary>Every level's, into the mesh's vertices. Levels that saved too little to be worth drawing are left out.</summary>
    public int[] Indices { get; }

    /// <summary>Whether new levels should be made for the mesh as it is now.</summary>
    public static bool AreWanted(Mesh mesh)
    {
        if (mesh.Triangles.Length < LeastTriangles * 3)
            return false;

        return mesh.ShadowLevels is not { } levels || levels.MeshVersion != mesh.Version && levels.Builds < MostBuilds;
    }

    /// <summary>Whether a square with texels of this size, in metres, could draw any level.</summary>
    public static bool AreFineEnoughFor(float texel) => texel >= 2 * Errors[0];

    /// <summary>
    /// The run to draw of a sub-mesh into a square with texels of this size, from the coarsest level that is fine enough for
    /// them, placed after the mesh's own indices; null where the mesh is drawn whole.
    /// </summary>
    public SubMesh? RangeOf(Mesh mesh, int subMesh, float texel)
    {
        if (PartFor(mesh, subMesh, texel) is not var (level, _))
            return null;

        var ranges = _levels[level].Ranges;
        var range = ranges[Math.Min(subMesh, ranges.Length - 1)];
        return range with { FirstIndex = mesh.Triangles.Length + range.FirstIndex };
    }

    /// <summary>
    /// What <see cref="RangeOf"/> gives, cut into runs with their boxes, as the part of the chunks that holds them; null
    /// where the mesh is drawn whole, or its levels are too small to cut.
    /// </summary>
    public (MeshChunks Chunks, int Part)? RunsOf(Mesh mesh, int subMesh, float texel)
    {
        if (PartFor(mesh, subMesh, texel) is not var (_, part))
            return null;

        if (!_isCut)
            (_chunks, _isCut) = (MeshChunks.OfLevels(mesh, Indices, [.. _levels.SelectMany(level => level.Ranges)]), true);
        return _chunks is { } chunks ? (chunks, part) : null;
    }

    /// <summary>
    /// The coarsest level that is fine enough for texels of this size, and where the sub-mesh's range lies among every
    /// level's ranges, in their order; null where the mesh is drawn whole.
    /// </summary>
    private (int Level, int Part)? PartFor(Mesh mesh, int subMesh, float texel)
    {
        if (MeshVersion != mesh.Version)
            return null;

        var part = 0;
        for (var level = 0; level < _levels.Length; level++)
        {
            var (error, ranges) = _levels[level];
            if (texel >= 2 * error)
                return (level, part + Math.Min(subMesh, ranges.Length - 1));
            part += ranges.Length;
        }

        return null;
    }

    /// <summary>Reads only copies and arrays that are replaced rather than edited, so it may run on any thread.</summary>
    public static Func<ShadowLevels> Builder(Mesh mesh)
    {
        var (version, builds) = (mesh.Version, (mesh.ShadowLevels?.Builds ?? 0) + 1);
        var (positions, triangles, subMeshes) = (mesh.Positions.ToArray(), mesh.Triangles, mesh.SubMeshes);
        var (weights, shapes) = (mesh.BoneWeights, mesh.BlendShapes);
        return () =>
        {
            var indices = new List<int>();
            var levels = new List<(float, SubMesh[])>();
            for (var coarsest = Errors.Length - 1; coarsest >= 0; coarsest--)
            {
                var error = Errors[coarsest];
                var options = new SimplifyOptions(error)
                {
                    Welds = true,
                    MayMerge = weights.Length == 0 && shapes.Length == 0
                        ? null
                        : (removed, kept) => MovesAlike(weights, shapes, error, removed, kept),
                };
                if (Build(positions, triangles, subMeshes, options, indices) is { } ranges)
                    levels.Add((error, ranges));
            }

            return new ShadowLevels(version, builds, [.. indices], [.. levels]);
        };
    }

    /// <summary>Adds one level's triangles to the indices, unless they would save too little to be worth drawing.</summary>
    private static SubMesh[]? Build(
        Vector3[] positions, int[] triangles, SubMesh[] subMeshes, SimplifyOptions options, List<int> indices)
    {
        SubMesh[] runs = subMeshes.Length == 0 ? [new SubMesh(0, triangles.Length)] : subMeshes;
        var (level, ranges) = (new List<int>(triangles.Length), new SubMesh[runs.Length]);
        for (var i = 0; i < runs.Length; i++)
        {
            var run = triangles.AsSpan(runs[i].FirstIndex, runs[i].IndexCount);
            var simplified = MeshSimplifier.Simplify(positions, run, options);
            ranges[i] = new SubMesh(indices.Count + level.Count, simplified.Length);
            level.AddRange(simplified);
        }

        if (level.Count >= triangles.Length * 0.9f)
            return null;

        indices.AddRange(level);
        return ranges;
    }

    /// <summary>Whether one vertex may take another's place in every pose and at every blend shape's full weight.</summary>
    private static bool MovesAlike(BoneWeights[] weights, BlendShape[] shapes, float error, int removed, int kept)
    {
        if (weights.Length > 0 && weights[removed].StrayFrom(weights[kept]) > error)
            return false;

        foreach (var shape in shapes)
        {
            var offsets = shape.PositionOffsets;
            if (offsets.Length > 0 && Vector3.Distance(offsets[removed], offsets[kept]) > error)
                return false;
        }

        return true;
    }
}
