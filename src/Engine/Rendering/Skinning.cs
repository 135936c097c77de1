/*
 * Bends a mesh in main memory, keeping no state of its own. ApplyBlendShapes writes the shaped
 * rest pose into the caller's spans, and Blend then gives the one matrix that carries a vertex by
 * its bones. Baking runs them in that order, because the bones must move vertices that are already
 * shaped. MeasureBones stands apart: it boxes vertices in the space of their bones, so that bounds
 * can follow a pose.
 */
using System.Runtime.CompilerServices;

namespace GateDuty.Engine.Rendering;

/// <summary>Mesh deformation in main memory. <c>lib/vertex.glsl</c> does the same skinning on the GPU.</summary>
internal static class Skinning
{
    /// <summary>Fills the two spans with the mesh's vertices under the weights, each 0..100.</summary>
    public static void ApplyBlendShapes(Mesh mesh, ReadOnlySpan<float> weights, Span<Vector3> positions, Span<Vector3> normals)
    {
        mesh.Positions.CopyTo(positions);
        mesh.Normals.CopyTo(normals);
        for (var i = 0; i < Math.Min(weights.Length, mesh.BlendShapes.Length); i++)
        {
            if (weights[i] == 0)
                continue;

            var shape = mesh.BlendShapes[i];
            // Weight 50 adds half of each offset; nothing is clamped, so 150 overshoots the shape
            // by half.
            AddScaled(positions, shape.PositionOffsets, shape.Moved, weights[i] / 100);
            AddScaled(normals, shape.NormalOffsets, shape.Moved, weights[i] / 100);
        }
    }

    public static Matrix4x4 Blend(in BoneWeights vertex, ReadOnlySpan<Matrix4x4> bones, BoneQuality quality)
    {
        var sum = default(Matrix4x4);
        var total = 0f;
        for (var i = 0; i < (int)quality; i++)
        {
            if (vertex.Weights[i] <= 0)
                continue;

            sum += bones[vertex.BoneAt(i)] * vertex.Weights[i];
            total += vertex.Weights[i];
        }

        // Dividing by the total makes up for influences left out: if 0.5 and 0.3 are read of 0.5,
        // 0.3 and 0.2, the sum is scaled by 1.25. Without a positive weight the vertex follows its
        // first bone.
        return total > 0 ? sum * (1 / total) : bones[vertex.Bone0];
    }

    public static Bounds?[] MeasureBones(Mesh mesh)
    {
        var boxes = new Bounds?[mesh.BindPoses.Length];
        for (var vertex = 0; vertex < mesh.BoneWeights.Length; vertex++)
        {
            // Stops at the first weight that is not positive, so used influences must come first;
            // Blend skips such gaps instead.
            for (var i = 0; i < BoneWeights.Influences && mesh.BoneWeights[vertex].Weights[i] > 0; i++)
            {
                var bone = mesh.BoneWeights[vertex].BoneAt(i);
                var point = Vector3.Transform(mesh.Positions[vertex], mesh.BindPoses[bone]);
                // A bone that moves no vertex keeps a null box.
                boxes[bone] = boxes[bone]?.Including(point) ?? new Bounds(point, point);
            }
        }

        return boxes;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddScaled(Span<Vector3> values, ReadOnlySpan<Vector3> offsets, Range moved, float scale)
    {
        // Shapes without normal offsets end at 0 here and leave the normals alone.
        var end = Math.Min(moved.End.Value, Math.Min(values.Length, offsets.Length));
        for (var i = moved.Start.Value; i < end; i++)
            values[i] += offsets[i] * scale;
    }
}
