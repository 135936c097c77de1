/*
 * Computes the fingerprints by which changes are noticed, and the attribute sizes by which vertex
 * data is measured and stepped through. A pass hashes the integers that a group's selector wrote
 * and compares the result with the group's last one. For a mesh, the arrays that hold anything are
 * turned into descriptors, and those into flags and a byte count per vertex. Nothing is kept
 * between calls.
 */
using GateDuty.Engine.Rendering;
using static GateDuty.Game.Rendering.Batching.Records.VertexAttributeFormat;

namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>Sizes and hashes, safe on any thread.</summary>
internal static class BatcherFastUtils
{
    private const ulong FnvOffset = 14695981039346656037;
    private const ulong FnvPrime = 1099511628211;

    /// <summary>64-bit FNV-1a over whole values, and then their count.</summary>
    public static ulong ComputeArrayFNVHash(ReadOnlySpan<int> values)
    {
        // Each integer is widened with its sign before it is mixed in, so -1 enters as 64 set
        // bits. The order of the values matters to the result.
        var hash = FnvOffset;
        foreach (var value in values)
            hash = (hash ^ (ulong)(long)value) * FnvPrime;
        return (hash ^ (ulong)values.Length) * FnvPrime;
    }

    public static uint GetAreaHash(ReadOnlySpan<byte> area)
    {
        var hash = FnvOffset;
        foreach (var value in area)
            hash = (hash ^ value) * FnvPrime;
        // The shift binds tighter than the ^, so the upper half is folded into the lower before
        // the cast keeps 32 bits.
        return (uint)(hash ^ hash >> 32);
    }

    /// <summary>Which attributes a mesh has, and the bytes that they take for one vertex.</summary>
    public static void CreateAttributes(
        Mesh mesh, bool batchOnlyBaseAttributes, out VertexAttributeFlags availableAttributeFlags, out int attributesSize)
    {
        (Array Values, VertexAttributeDescriptor Descriptor)[] channels =
        [
            (mesh.Positions, new(VertexAttribute.Position, Float32, 3)),
            (mesh.Normals, new(VertexAttribute.Normal, Float32, 3)),
            (mesh.Colors, new(VertexAttribute.Color, UNorm8, 4)),
            (mesh.Uvs, new(VertexAttribute.TexCoord0, Float32, 2)),
            (mesh.SecondUvs, new(VertexAttribute.TexCoord1, Float32, 2)),
            (mesh.Finishes, new(VertexAttribute.TexCoord2, Float32, 2)),
            (mesh.BoneWeights, new(VertexAttribute.BlendWeight, Float32, 4)),
            (mesh.BoneWeights, new(VertexAttribute.BlendIndices, VertexAttributeFormat.UInt32, 4)),
        ];
        // An empty array means that the mesh lacks the channel. The base attributes are those up
        // to Tangent in the order of the enum. Bone weights count twice, as weights and as
        // indices.
        var present = channels
            .Where(channel => channel.Values.Length > 0)
            .Select(channel => channel.Descriptor)
            .Where(descriptor => !batchOnlyBaseAttributes || descriptor.Attribute <= VertexAttribute.Tangent)
            .ToList();
        availableAttributeFlags = FlagsOf(present);
        // Positions, normals and one set of texture coordinates, for instance, take 12 + 12 + 8 =
        // 32 bytes.
        attributesSize = CalculateAttributesSize(present);
    }

    /// <summary>
    /// No descriptors give Nothing, and one that CreateFlagFromAttribute does not support makes
    /// this throw.
    /// </summary>
    public static VertexAttributeFlags FlagsOf(IEnumerable<VertexAttributeDescriptor> descriptors) =>
        descriptors.Aggregate(
            VertexAttributeFlags.Nothing, (flags, descriptor) => flags | BatcherUtils.CreateFlagFromAttribute(descriptor));

    public static int CalculateAttributesSize(IEnumerable<VertexAttributeDescriptor> descriptors) =>
        descriptors.Sum(CalculateSizeOfAttribute);

    /// <summary>
    /// A UNorm8 component takes one byte and one of any other format four, which is also how
    /// RawMeshBatchingJob steps through instancing bytes.
    /// </summary>
    public static int CalculateSizeOfAttribute(VertexAttributeDescriptor descriptor) =>
        descriptor.Dimension * (descriptor.Format == UNorm8 ? 1 : 4);
}
