namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>In a mesh, set 0 is its UVs, set 1 its second UVs and set 2 its finishes.</summary>
internal enum VertexAttribute
{
    Position,
    Normal,
    Tangent,
    Color,
    TexCoord0,
    TexCoord1,
    TexCoord2,
    TexCoord3,
    BlendWeight,
    BlendIndices,
}

internal enum VertexAttributeFormat
{
    Float32,
    UNorm8,
    UInt32,
}

internal readonly record struct VertexAttributeDescriptor(VertexAttribute Attribute, VertexAttributeFormat Format, int Dimension);
