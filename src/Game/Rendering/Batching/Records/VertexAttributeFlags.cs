namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>What a vertex carries. A texture-coordinate flag names its set and its number of components.</summary>
[Flags]
internal enum VertexAttributeFlags
{
    Nothing = 0,
    Position = 1 << 0,
    Normal = 1 << 1,
    Tangent = 1 << 2,
    Color = 1 << 3,
    TexCoord0_2 = 1 << 4,
    TexCoord0_3 = 1 << 5,
    TexCoord0_4 = 1 << 6,
    TexCoord1_2 = 1 << 7,
    TexCoord1_3 = 1 << 8,
    TexCoord1_4 = 1 << 9,
    TexCoord2_2 = 1 << 10,
    TexCoord2_3 = 1 << 11,
    TexCoord2_4 = 1 << 12,
    TexCoord3_2 = 1 << 13,
    TexCoord3_3 = 1 << 14,
    TexCoord3_4 = 1 << 15,
    BlendWeight = 1 << 16,
    BlendIndices = 1 << 17,
}
