namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>What the engine defines in a shader of its own accord, beside the material's keywords.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    ShadowPass = 4,
    ReceivesShadows = 8,
}
