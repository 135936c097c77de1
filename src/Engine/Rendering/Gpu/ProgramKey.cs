using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>
/// Names one compiled variant of a shader. Each bit of <see cref="SetTextures"/> is one of the shader's
/// <see cref="Shader.OptionalTextures"/>.
/// </summary>
internal readonly record struct ProgramKey(Shader Shader, string Defines, ShaderFeatures Features, int SetTextures);
