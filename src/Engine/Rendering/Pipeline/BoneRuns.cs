namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// For each run of a skinned mesh's <see cref="MeshChunks"/>, the bones that bend its corners, each with the box round
/// the corners that it bends, at rest, and how far each blend shape moves them. A bent corner is a weighted average of
/// where each of its bones would put it, so it lies within the box round those boxes as the bones are posed, once they
/// are grown by what the blend shapes add.
/// </summary>
internal sealed class BoneRuns
{
    /// <summary>Per run, where its bones begin in <see cref="_bones"/>; one more at the end.</summary>
    private readonly int[] _firstBones;

    private readonly (int Bone, Bounds AtRest)[] _bones;

    /// <summary>Per run, where its shapes begin in <see cref="_shapes"/>; one more at the end.</summary>
    private readonly int[] _firstShapes;

    /// <summary>The shapes that move a run's corners, with the furthest that one moves at weight 100.</summary>
    private readonly (int Shape, float Reach)[] _shapes;

    private BoneRuns(Mesh mesh, int[] firstBones, (int, Bounds)[] bones, int[] firstShapes, (int, float)[] shapes)
    {
        (MeshVersion, Weights, Shapes, _firstBones, _bones, _firstShapes, _shapes) =
            (mesh.Version, mesh.BoneWeights, mesh.BlendShapes, firstBones, bones, firstShapes, shapes);
    }

    /// <summary>
    /// The version of the mesh that they were counted from, with its weights and shapes; they stand for no other.
    /// </summary>
    public int MeshVersion { get; }

    /// <inheritdoc cref="MeshVersion"/>
    public BoneWeights[] Weights { get; }

    /// <inheritdoc cref="MeshVersion"/>
    public BlendShape[] Shapes { get; }

    /// <summary>Whether they were counted from the mesh as it is now.</summary>
    public bool StandFor(Mesh mesh) => MeshVersion == mesh.Version && Weights == mesh.BoneWeights && Shapes == mesh.BlendShapes;

    /// <summary>Counts each run's bones and shapes, where the mesh's triangles begin at the runs' first index.</summary>
    public static BoneRuns Count(Mesh mesh, int[] triangles, int firstIndex, SubMesh[] runs)
    {
        var (weights, positions) = (mesh.BoneWeights, mesh.Positions);
        var moved = mesh.BlendShapes.Select(shape => HowFarEachMoves(shape, positions.Length)).ToArray();
        // One box per bone, for the run being counted; only the bones that it touched are emptied for the next.
        var (boxes, touched) = (new Bounds?[mesh.BindPoses.Length], new List<int>());
        var (firstBones, bones) = (new int[runs.Length + 1], new List<(int, Bounds)>());
        var (firstShapes, shapes) = (new int[runs.Length + 1], new List<(int, float)>());
        for (var run = 0; run < runs.Length; run++)
        {
            var corners = triangles.AsSpan(runs[run].FirstIndex - firstIndex, runs[run].IndexCount);
            (firstBones[run], firstShapes[run]) = (bones.Count, shapes.Count);
            foreach (var corner in corners)
            {
                var weight = weights[corner];
                for (var influence = 0; influence < BoneWeights.Influences && weight.Weights[influence] > 0; influence++)
                {
                    var (bone, position) = (weight.BoneAt(influence), positions[corner]);
                    if (boxes[bone] is { } box)
                    {
                        boxes[bone] = box.Including(position);
                    }
                    else
                    {
                        boxes[bone] = new Bounds(position, position);
                        touched.Add(bone);
                    }
                }
            }

            foreach (var bone in touched)
            {
                bones.Add((bone, boxes[bone]!.Value));
                boxes[bone] = null;
            }

            touched.Clear();
            for (var shape = 0; shape < moved.Length; shape++)
            {
                if (moved[shape] is { } distances && Furthest(distances, corners) is > 0 and var reach)
                    shapes.Add((shape, reach));
            }
        }

        (firstBones[^1], firstShapes[^1]) = (bones.Count, shapes.Count);
        return new BoneRuns(mesh, firstBones, [.. bones], firstShapes, [.. shapes]);
    }

    /// <summary>
    /// Whether the run may reach into the box, with its bones posed as <paramref name="restToWorld"/> has them and its
    /// blend shapes at the weights given, each 0..100.
    /// </summary>
    public bool MayReach(int run, ReadOnlySpan<Matrix4x4> restToWorld, ReadOnlySpan<float> blendWeights, in Bounds box)
    {
        var moved = 0f;
        foreach (var (shape, reach) in _shapes.AsSpan(_firstShapes[run], _firstShapes[run + 1] - _firstShapes[run]))
            moved += shape < blendWeights.Length ? MathF.Abs(blendWeights[shape]) / 100 * reach : 0;

        Bounds? around = null;
        foreach (var (bone, atRest) in _bones.AsSpan(_firstBones[run], _firstBones[run + 1] - _firstBones[run]))
        {
            if (bone >= restToWorld.Length)
                return true;

            var posed = atRest.Grown(moved).Transformed(restToWorld[bone]);
            around = around?.Including(posed) ?? posed;
        }

        return around is not { } whole || whole.Intersects(box);
    }

    /// <summary>Per vertex, how far the shape moves it at weight 100; null where it moves none.</summary>
    private static float[]? HowFarEachMoves(BlendShape shape, int vertices)
    {
        var (offsets, range) = (shape.PositionOffsets, shape.Moved);
        if (range.Start.Value >= Math.Min(range.End.Value, offsets.Length))
            return null;

        var distances = new float[vertices];
        for (var i = range.Start.Value; i < Math.Min(range.End.Value, Math.Min(offsets.Length, vertices)); i++)
            distances[i] = offsets[i].Length();
        return distances;
    }

    private static float Furthest(float[] distances, ReadOnlySpan<int> corners)
    {
        var furthest = 0f;
        foreach (var corner in corners)
            furthest = MathF.Max(furthest, distances[corner]);
        return furthest;
    }
}
