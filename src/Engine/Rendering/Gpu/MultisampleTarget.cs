/*
 * Builds a framebuffer from two multisampled renderbuffers and deletes all three together. Shaders
 * cannot sample renderbuffers, so the picture has to be blitted into another framebuffer before it
 * can be read as a texture.
 */
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>Colour, depth and stencil with four samples a pixel.</summary>
internal sealed class MultisampleTarget : GpuResource
{
    public const int Samples = 4;

    private readonly uint _color;
    /// <summary>
    /// One packed buffer, with 24 bits of depth and 8 of stencil.
    /// </summary>
    private readonly uint _depth;

    public MultisampleTarget(GL gl, int width, int height)
    {
        Framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this comes first. It is still bound
        // when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);

        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public uint Framebuffer { get; }

    protected override void Delete(GL gl)
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([_color, _depth]);
    }
}
