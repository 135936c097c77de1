using GateDuty.Engine.Rendering.Simplifying;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Coarser triangles of a mesh for the sun's depth map. They stray from the mesh by less than half a texel of any square
/// they are drawn into, so its shadow comes out as the whole mesh's would, and they index the mesh's own vertices, so that
/// bones and blend shapes bend them as they do the mesh. Its index buffer holds them after its own triangles.
/// </summary>
internal sealed class ShadowLevel
{
    /// <summary>How far, in metres, the coarser surface may stray, at rest and at any blend shape's full weight.</summary>
    public const float MaxError = 0.0015f;

    /// <summary>Below this, a level would save less than building it costs.</summary>
    private const int LeastTriangles = 300;

    /// <summary>A mesh that keeps changing, such as a stream of water, is drawn whole once it has had this many.</summary>
    private const int MostBuilds = 2;

    /// <summary>Bone weights that differ by less than this in all, moved by any pose, keep a merge within the error.</summary>
    private const float MostWeightDifference = 0.02f;

    private ShadowLevel(int meshVersion, int builds, int[] indices, SubMesh[] ranges)
    {
        (MeshVersion, Builds, Indices, Ranges) = (meshVersion, builds, indices, ranges);
    }

    /// <summary>The version of the mesh that it was made from; it stands for no other.</summary>
    public int MeshVersion { get; }

    /// <summary>Levels that the mesh has had, this one included.</summary>
    public int Builds { get; }

    /// <summary>Into the mesh's vertices. Empty when simplifying saved too little to be worth drawing.</summary>
    public int[] Indices { get; }

    /// <summary>Per sub-mesh, into <see cref="Indices"/>.</summary>
    public SubMesh[] Ranges { get; }

    /// <summary>Whether a new level should be made for the mesh as it is now.</summary>
    public static bool IsWanted(Mesh mesh)
    {
        if (mesh.Triangles.Length < LeastTriangles * 3)
            return false;

        return mesh.ShadowLevel is not { } level || level.MeshVersion != mesh.Version && level.Builds < MostBuilds;
    }

    /// <summary>The level's run for a sub-mesh, placed after the mesh's own indices; null where the mesh is drawn whole.</summary>
    public SubMesh? RangeOf(Mesh mesh, int subMesh)
    {
        if (MeshVersion != mesh.Version || Ranges.Length == 0)
            return null;

        var range = Ranges[Math.Min(subMesh, Ranges.Length - 1)];
        return range with { FirstIndex = mesh.Triangles.Length + range.FirstIndex };
    }

    /// <summary>Reads only copies and arrays that are replaced rather than edited, so it may run on any thread.</summary>
    public static Func<ShadowLevel> Builder(Mesh mesh)
    {
        var (version, builds) = (mesh.Version, (mesh.ShadowLevel?.Builds ?? 0) + 1);
        var (positions, triangles, subMeshes) = (mesh.Positions.ToArray(), mesh.Triangles, mesh.SubMeshes);
        var (weights, shapes) = (mesh.BoneWeights, mesh.BlendShapes);
        var options = new SimplifyOptions(MaxError)
        {
            Welds = true,
            MayMerge = weights.Length == 0 && shapes.Length == 0 ? null : (removed, kept) => MovesAlike(weights, shapes, removed, kept),
        };
        return () => Build(version, builds, positions, triangles, subMeshes, options);
    }

    private static ShadowLevel Build(
        int version, int builds, Vector3[] positions, int[] triangles, SubMesh[] subMeshes, SimplifyOptions options)
    {
        SubMesh[] runs = subMeshes.Length == 0 ? [new SubMesh(0, triangles.Length)] : subMeshes;
        var (indices, ranges) = (new List<int>(triangles.Length), new SubMesh[runs.Length]);
        for (var i = 0; i < runs.Length; i++)
        {
            var run = triangles.AsSpan(runs[i].FirstIndex, runs[i].IndexCount);
            var simplified = MeshSimplifier.Simplify(positions, run, options);
            ranges[i] = new SubMesh(indices.Count, simplified.Length);
            indices.AddRange(simplified);
        }

        // Drawing a level that is hardly smaller would only make the index buffer bigger.
        var isWorthDrawing = indices.Count < triangles.Length * 0.9f;
        return isWorthDrawing ? new ShadowLevel(version, builds, [.. indices], ranges) : new ShadowLevel(version, builds, [], []);
    }

    /// <summary>Whether one vertex may take another's place in every pose and at every blend shape's full weight.</summary>
    private static bool MovesAlike(BoneWeights[] weights, BlendShape[] shapes, int removed, int kept)
    {
        if (weights.Length > 0 && WeightDifference(weights[removed], weights[kept]) > MostWeightDifference)
            return false;

        foreach (var shape in shapes)
        {
            var offsets = shape.PositionOffsets;
            if (offsets.Length > 0 && Vector3.Distance(offsets[removed], offsets[kept]) > MaxError)
                return false;
        }

        return true;
    }

    /// <summary>Over every bone that either names, how much more one vertex follows it than the other does, in all.</summary>
    private static float WeightDifference(BoneWeights a, BoneWeights b)
    {
        var difference = 0f;
        for (var slot = 0; slot < 8; slot++)
        {
            var bone = BoneOf(a, b, slot);
            if (!IsNamedBefore(a, b, bone, slot))
                difference += MathF.Abs(WeightOf(a, bone) - WeightOf(b, bone));
        }

        return difference;
    }

    /// <summary>The first vertex's four slots, then the second's.</summary>
    private static int BoneOf(BoneWeights a, BoneWeights b, int slot) => slot < 4 ? BoneOf(a, slot) : BoneOf(b, slot - 4);

    private static bool IsNamedBefore(BoneWeights a, BoneWeights b, int bone, int slot)
    {
        for (var earlier = 0; earlier < slot; earlier++)
        {
            if (BoneOf(a, b, earlier) == bone)
                return true;
        }

        return false;
    }

    private static int BoneOf(BoneWeights weights, int slot) => slot switch
    {
        0 => weights.Bone0,
        1 => weights.Bone1,
        2 => weights.Bone2,
        _ => weights.Bone3,
    };

    /// <summary>All that a vertex follows a bone, over the slots that name it.</summary>
    private static float WeightOf(BoneWeights weights, int bone)
    {
        var weight = 0f;
        for (var slot = 0; slot < 4; slot++)
        {
            if (BoneOf(weights, slot) == bone)
                weight += weights.Weights[slot];
        }

        return weight;
    }
}
