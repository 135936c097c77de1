/*
 * Maps attribute flags to vertex descriptors and back, and sizes the shares of parallel work. The
 * table of outputs is keyed by the flag that CreateFlagFromAttribute gives each descriptor, so
 * looking a flag up returns a descriptor that maps back to it. Texture coordinates have a flag for
 * each pairing of set and dimension, while the other attributes have one whatever their dimension.
 */
using static GateDuty.Game.Rendering.Batching.Records.VertexAttributeFormat;

namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>Translates between attribute flags and descriptors.</summary>
internal static class BatcherUtils
{
    /// <summary>
    /// Enum.GetValues sorts by unsigned value, and that order becomes the order of the attributes
    /// in a layout.
    /// </summary>
    public static readonly IReadOnlyList<VertexAttributeFlags> VertexAttributeFlagsList = Enum.GetValues<VertexAttributeFlags>();

    private static readonly Dictionary<VertexAttributeFlags, VertexAttributeDescriptor> Outputs = DescribeOutputs();

    /// <summary>The layout of an output that carries these attributes.</summary>
    public static void CreateAttributes(List<VertexAttributeDescriptor> attributes, VertexAttributeFlags availableAttributes)
    {
        attributes.Clear();
        attributes.AddRange(VertexAttributeFlagsList.Where(flag => (flag & availableAttributes) != 0).Select(CreateAttribute));
    }

    /// <summary>
    /// BlendWeight and BlendIndices have flags but no entry among the outputs, so asking for either
    /// throws.
    /// </summary>
    public static VertexAttributeDescriptor CreateAttribute(VertexAttributeFlags attribute) =>
        Outputs.TryGetValue(attribute, out var descriptor)
            ? descriptor
            : throw new NotSupportedException($"Attribute {attribute}, not implemented");

    /// <summary>
    /// The dimension matters only for texture coordinates: one with a single component matches no
    /// case and throws.
    /// </summary>
    public static VertexAttributeFlags CreateFlagFromAttribute(VertexAttributeDescriptor descriptor) => descriptor switch
    {
        { Attribute: VertexAttribute.Position } => VertexAttributeFlags.Position,
        { Attribute: VertexAttribute.Normal } => VertexAttributeFlags.Normal,
        { Attribute: VertexAttribute.Tangent } => VertexAttributeFlags.Tangent,
        { Attribute: VertexAttribute.Color } => VertexAttributeFlags.Color,
        { Attribute: VertexAttribute.BlendWeight } => VertexAttributeFlags.BlendWeight,
        { Attribute: VertexAttribute.BlendIndices } => VertexAttributeFlags.BlendIndices,
        { Attribute: >= VertexAttribute.TexCoord0 and <= VertexAttribute.TexCoord3, Dimension: >= 2 and <= 4 } =>
            TexCoordFlag(descriptor.Attribute, descriptor.Dimension),
        _ => throw new NotSupportedException($"VertexAttribute {descriptor.Attribute} is not supported"),
    };

    /// <summary>How many elements one worker takes at a time.</summary>
    public static int GetInnerLoopCounts(int loopLength, int threads) => Math.Max(threads == 0 ? 0 : loopLength / threads, 4);

    /// <summary>
    /// Each set takes three neighbouring bits, for 2, 3 and 4 components. The arithmetic binds
    /// tighter than the shift, so TexCoord1 with 3 components moves TexCoord0_2 up by 1 * 3 + 3 - 2
    /// = 4 places.
    /// </summary>
    private static VertexAttributeFlags TexCoordFlag(VertexAttribute set, int dimension) =>
        (VertexAttributeFlags)((int)VertexAttributeFlags.TexCoord0_2 << (set - VertexAttribute.TexCoord0) * 3 + dimension - 2);

    private static Dictionary<VertexAttributeFlags, VertexAttributeDescriptor> DescribeOutputs()
    {
        List<VertexAttributeDescriptor> outputs =
        [
            new(VertexAttribute.Position, Float32, 3),
            new(VertexAttribute.Normal, Float32, 3),
            new(VertexAttribute.Tangent, Float32, 4),
            new(VertexAttribute.Color, UNorm8, 4),
        ];
        // Four sets with three dimensions each add twelve entries. Stepping with ++ relies on the
        // sets having consecutive enum values.
        for (var set = VertexAttribute.TexCoord0; set <= VertexAttribute.TexCoord3; set++)
            outputs.AddRange([new(set, Float32, 2), new(set, Float32, 3), new(set, Float32, 4)]);
        // ToDictionary throws on a repeated key, so two outputs with the same flag would make the
        // class fail to initialise.
        return outputs.ToDictionary(CreateFlagFromAttribute);
    }
}
