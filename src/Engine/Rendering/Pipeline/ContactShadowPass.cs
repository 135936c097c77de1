/*
 * Turns depth into an occlusion buffer and blurs that into a second one, which Darken multiplies
 * over the picture. Darken draws into whatever pass is under way, so Measure must run first and
 * the caller must then begin a pass on the target to darken.
 */
using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Darkens creases and the ground under things, working from the depth of the opaque picture at low resolution.
/// </summary>
internal sealed class ContactShadowPass(DrawContext context)
{
    private static readonly ShaderProperty Radius = "_Radius";
    private static readonly ShaderProperty Strength = "_Strength";

    private readonly Material _measure = new(Shader.Named("passes/occlusion"));
    private readonly Material _blur = new(Shader.Named("passes/occlusion-blur"));
    private readonly Material _darken = new(Shader.Blit) { Blend = Blend.Multiply };

    /// <summary>Leaves another target bound.</summary>
    public void Measure(ViewBuffers buffers, Pose eye, FrameUniforms uniforms)
    {
        _measure.SetFloat(Radius, Lighting.Current.ContactShadowRadius);
        _blur.SetFloat(Strength, Lighting.Current.ContactShadowStrength);
        // Begin sets the viewport from this size, so it has to match the occlusion target
        // beforehand.
        uniforms.TargetSize = buffers.Occlusion.Size;
        // Keeps the caller's view uniforms, which BeginFlat would replace with an orthographic
        // projection in pixels.
        context.Begin(PassKind.Flat, context.FramebufferOf(buffers.Occlusion), eye, uniforms);
        context.Cover(buffers.Depth, _measure);
        // Given a material, Blit begins its own flat pass on the blurred buffer.
        context.Blit(buffers.Occlusion, buffers.BlurredOcclusion, _blur);
    }

    public void Darken(ViewBuffers buffers) => context.Cover(buffers.BlurredOcclusion, _darken);
}
