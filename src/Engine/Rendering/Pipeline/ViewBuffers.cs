using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>The working pictures of a camera of one size. Each takes video memory only once it is used.</summary>
internal sealed class ViewBuffers(DrawContext context, int width, int height) : IDisposable
{
    /// <summary>Contact shadows are soft, so this many rows serve any screen.</summary>
    private const int OcclusionRows = 300;

    private MultisampleTarget? _multisampled;

    public RenderTexture Scene { get; } = new(width, height) { HasDepth = true };

    public RenderTexture Spare { get; } = new(width, height);

    public RenderTexture Occlusion { get; } = Reduced(width, height);

    public RenderTexture BlurredOcclusion { get; } = Reduced(width, height);

    public Texture Depth => field ??= GpuTexture.DepthOf(context.Gl, Scene);

    /// <summary>The depth of a shape that is being outlined, which its line is drawn around.</summary>
    public RenderTexture Outlined { get; } = new(width, height) { HasDepth = true };

    public Texture OutlinedDepth => field ??= GpuTexture.DepthOf(context.Gl, Outlined);

    public MultisampleTarget Multisampled => _multisampled ??= new MultisampleTarget(context.Gl, width, height);

    public void Dispose()
    {
        Scene.Dispose();
        Spare.Dispose();
        Occlusion.Dispose();
        BlurredOcclusion.Dispose();
        Outlined.Dispose();
        _multisampled?.Dispose();
    }

    private static RenderTexture Reduced(int width, int height)
    {
        var divisor = Math.Max(2, height / OcclusionRows);
        return new RenderTexture(Math.Max(1, width / divisor), Math.Max(1, height / divisor));
    }
}
