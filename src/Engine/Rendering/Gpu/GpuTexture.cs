using GateDuty.Engine.Rendering.Textures;
using Silk.NET.OpenGL;
using Texture = GateDuty.Engine.Rendering.Textures.Texture;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>A texture's copy in video memory, with a framebuffer if it can be drawn into.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Uploads use a unit of their own, so that one in the middle of a draw unbinds nothing.</summary>
    private const TextureUnit ScratchUnit = TextureUnit.Texture14;

    private int _version = -1;

    public uint Handle { get; private init; }

    public uint Framebuffer { get; private set; }

    public uint DepthHandle { get; private set; }

    public static GpuTexture Of(GL gl, Texture texture)
    {
        var uploaded = texture.Uploaded ??= Create(gl, texture);
        if (uploaded._version != texture.Version && texture is not RenderTexture)
            uploaded.Upload(gl, texture);
        return uploaded;
    }

    /// <summary>Depth alone, sampled by comparison.</summary>
    public static GpuTexture CreateShadowMap(GL gl, int width, int height)
    {
        var map = new GpuTexture { Handle = NewTexture(gl, isSmooth: true), Framebuffer = gl.GenFramebuffer() };
        gl.TexImage2D(Target, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, map.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return map;
    }

    /// <summary>Lets shaders sample the depth of a target that has some. The target keeps ownership.</summary>
    public static Texture DepthOf(GL gl, RenderTexture target)
    {
        var view = new GpuTexture { Handle = Of(gl, target).DepthHandle };
        GC.SuppressFinalize(view);
        return new RenderTexture(target.Width, target.Height) { Uploaded = view };
    }

    protected override void Delete(GL gl)
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTextures([Handle, DepthHandle]);
    }

    private static GpuTexture Create(GL gl, Texture texture)
    {
        var created = new GpuTexture { Handle = NewTexture(gl, texture.IsSmooth, texture.Repeats) };
        if (texture is RenderTexture target)
            created.MakeDrawable(gl, target);
        return created;
    }

    private static uint NewTexture(GL gl, bool isSmooth, bool repeats = false)
    {
        var handle = gl.GenTexture();
        var filter = (int)(isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.ActiveTexture(ScratchUnit);
        gl.BindTexture(Target, handle);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        return handle;
    }

    private static void Store(GL gl, Texture texture, ReadOnlySpan<byte> pixels) => Store(gl, 0, texture.Width, texture.Height, pixels);

    private static void Store(GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels) => gl.TexImage2D(
        Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private static void StoreMipmaps(GL gl, Texture texture)
    {
        var (pixels, width, height) = (texture.Pixels, texture.Width, texture.Height);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (pixels, width, height) = MipChain.Halve(pixels, width, height);
            Store(gl, level, width, height, pixels);
        }
    }

    private void Upload(GL gl, Texture texture)
    {
        _version = texture.Version;
        gl.ActiveTexture(ScratchUnit);
        gl.BindTexture(Target, Handle);
        var hasMipmaps = texture.HasMipmaps && texture.IsSmooth;

        // Set before the first level is stored, so that the driver makes room for every level at once. Set after, it
        // makes room for the first level alone, and copies every level into a texture of their own where this one is
        // first drawn.
        if (hasMipmaps)
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        Store(gl, texture, texture.Pixels);
        if (!hasMipmaps)
            return;

        StoreMipmaps(gl, texture);

        // Signs are read at a slant, where the plain choice of level is too blurred.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
    }

    private void MakeDrawable(GL gl, RenderTexture target)
    {
        const FramebufferTarget drawing = FramebufferTarget.DrawFramebuffer;
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Store(gl, target, new byte[target.Width * target.Height * Texture.BytesPerPixel]);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(drawing, Framebuffer);
        gl.FramebufferTexture2D(drawing, FramebufferAttachment.ColorAttachment0, Target, Handle, 0);
        if (target.HasDepth)
        {
            DepthHandle = NewTexture(gl, isSmooth: false);
            gl.TexImage2D(Target, 0, InternalFormat.Depth24Stencil8, (uint)target.Width, (uint)target.Height, 0,
                GLEnum.DepthStencil, GLEnum.UnsignedInt248, null);
            gl.FramebufferTexture2D(drawing, FramebufferAttachment.DepthStencilAttachment, Target, DepthHandle, 0);
        }

        gl.BindFramebuffer(drawing, previous);
    }
}
