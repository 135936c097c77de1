namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>A property's value ready to set: numbers, an array of vectors, or the handle of an uploaded texture.</summary>
internal readonly record struct UniformValue(Vector4 Numbers, Vector4[]? Vectors, uint Texture);
