namespace GateDuty.Engine.Rendering.Textures;

/// <summary>An 8-bit RGBA picture in video memory that cameras and blits draw into. It starts transparent black.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, [])
{
    /// <summary>Whether it has depth and stencil of its own. A camera's target needs none.</summary>
    public bool HasDepth { get; init; }
}
