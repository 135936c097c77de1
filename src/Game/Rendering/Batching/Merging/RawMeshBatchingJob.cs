/*
 * Bakes an element's placement, and any per-element values, into its stretch of a merged mesh. The
 * source vertices and the shifted triangles are copied first; the positions and normals are then
 * transformed where they lie, and instancing values are written over the copied channels. The
 * output must already be sized and the element placed, since its ranges come from its start
 * offsets.
 */
using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Instancing;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Merging;

/// <summary>Writes one element into its merged mesh. Elements own disjoint ranges, so workers can do several at once.</summary>
internal static class RawMeshBatchingJob
{
    public static void Execute(in BatchElementData element, BatchData batch, Mesh output)
    {
        // Takes the mesh's space to the world first, and then the world to the group's space.
        var toGroup = element.Transform * batch.ParentTransform;
        MergedMeshes.CopyVertices(element, output);
        MergedMeshes.CalculateTriangles(element, output);

        // Drawn by itself, a mirrored element has its front faces turned by the device; merged, only its order can.
        if (toGroup.GetDeterminant() < 0)
            MergedMeshes.ReverseWinding(element, output);

        foreach (ref var position in MergedMeshes.Range(output.Positions, element))
            position = Vector3.Transform(position, toGroup);
        // Scale in the transform would change the length of a normal, so each is brought back to
        // unit length.
        foreach (ref var normal in MergedMeshes.Range(output.Normals, element))
            normal = Vector3.TransformNormal(normal, toGroup).Normalized;

        // Has to follow the copying of the vertices, which would otherwise overwrite these values.
        if (batch.Instancing is { } instancing)
            WriteInstanceData(instancing, element, output);
    }

    private static void WriteInstanceData(IBatchInstancingGroup instancing, in BatchElementData element, Mesh output)
    {
        var bytes = instancing.GetInstancingBytes(element.Element.Index);
        foreach (var descriptor in instancing.InstancingAttributes)
        {
            var value = Read(bytes, descriptor);
            // The values lie packed in the order of the descriptors, so each one read moves the
            // start on by its size: 4 bytes for a UNorm8 colour of dimension 4, 8 for a pair of
            // floats.
            bytes = bytes[BatcherFastUtils.CalculateSizeOfAttribute(descriptor)..];
            if (descriptor.Attribute == VertexAttribute.Color)
            {
                MergedMeshes.Range(output.Colors, element).Fill(Color.FromVector(value));
                continue;
            }

            var set = descriptor.Attribute switch
            {
                VertexAttribute.TexCoord0 => output.Uvs,
                VertexAttribute.TexCoord1 => output.SecondUvs,
                _ => output.Finishes,
            };
            MergedMeshes.Range(set, element).Fill(value.AsVector2());
        }
    }

    private static Vector4 Read(ReadOnlySpan<byte> bytes, VertexAttributeDescriptor descriptor)
    {
        // Components beyond the descriptor's dimension keep the values of (0, 0, 0, 1), so a
        // colour of three components ends up with a fourth of 1.
        var value = Vector4.UnitW;
        for (var i = 0; i < descriptor.Dimension; i++)
        {
            value[i] = descriptor.Format switch
            {
                VertexAttributeFormat.UNorm8 => bytes[i] / 255f,
                VertexAttributeFormat.UInt32 => MemoryMarshal.Read<uint>(bytes[(i * 4)..]),
                _ => MemoryMarshal.Read<float>(bytes[(i * 4)..]),
            };
        }

        return value;
    }
}
