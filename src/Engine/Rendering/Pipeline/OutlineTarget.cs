using GateDuty.Engine.Rendering.Gpu;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>The picture that outlines are drawn into, and what they need of it to draw their masks on the side.</summary>
/// <param name="Framebuffer">The picture's, which may be multisampled.</param>
/// <param name="Samples">Of each of the picture's pixels.</param>
internal readonly record struct OutlineTarget(ViewBuffers Buffers, uint Framebuffer, FrameUniforms Uniforms, int Samples);
