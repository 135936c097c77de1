/*
 * Numbers the attributes by order of declaration, from Position at 0 to Extra2 at 9.
 */
namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>The attribute locations of <c>lib/attributes.glsl</c>.</summary>
internal enum VertexInput : uint
{
    Position,
    Normal,
    Color,
    Finish,
    Uv,
    SecondUv,
    BoneIndices,
    BoneWeights,
    Extra,
    Extra2,
}
