using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Instancing;

/// <summary>A group that writes values of each element's own, such as a tint, into that element's merged vertices.</summary>
internal interface IBatchInstancingGroup
{
    /// <summary>What the bytes of an element's instance data stand for, in order.</summary>
    IReadOnlyList<VertexAttributeDescriptor> InstancingAttributes { get; }

    ReadOnlySpan<byte> GetInstancingBytes(int elementIndex);
}
