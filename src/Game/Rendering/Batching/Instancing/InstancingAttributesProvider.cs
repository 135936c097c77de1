/*
 * Turns the entries into vertex attribute descriptors in the same order, for an instancing group
 * to read as it wakes.
 */
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Instancing;

/// <summary>Says which vertex attributes a group's instance data fills.</summary>
internal sealed class InstancingAttributesProvider : Component
{
    internal IReadOnlyList<Attributes> Entries = [];

    /// <summary>
    /// The order must match VertexAttribute from Color onwards, since GetAttributes adds the
    /// number: TexCoord1 is 2 and gives Color + 2.
    /// </summary>
    internal enum AttributeType
    {
        Color,
        TexCoord0,
        TexCoord1,
        TexCoord2,
        TexCoord3,
    }

    public List<VertexAttributeDescriptor> GetAttributes() =>
        [.. Entries.Select(entry =>
            new VertexAttributeDescriptor(VertexAttribute.Color + (int)entry.Type, entry.Format, entry.Size))];

    internal sealed record Attributes(
        AttributeType Type = AttributeType.TexCoord0, int Size = 1, VertexAttributeFormat Format = VertexAttributeFormat.Float32);
}
