using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using SkiaSharp;

namespace GateDuty.Content.Modelling;

/// <summary>A rectangle with a picture that is drawn on first use. Its transparent parts are cut out. Sizes are metres.</summary>
internal sealed class Poster(float width, float height, Func<Texture> picture, float glow = 0)
{
    private const int DefaultPixels = 512;

    private readonly Lazy<Material> _material = new(() =>
    {
        var material = new Material { Texture = picture() };
        material.SetKeyword("_ALPHATEST_ON", true);
        return material;
    });

    public Shape Shape { get; } = Shape.Quad(width, height).Glowing(glow);

    public Material Material => _material.Value;

    /// <summary>From a path under <c>assets</c>.</summary>
    public static Poster FromSvgAsset(string asset, float width, float height, int pixelsWide = DefaultPixels, float glow = 0) =>
        new(width, height, () => Texture.FromSvgAsset(asset, pixelsWide, (int)(pixelsWide * height / width)), glow);

    /// <summary>The canvas has its origin at the top left, in pixels.</summary>
    public static Poster Drawn(float width, float height, Action<SKCanvas> draw,
        int pixelsWide = DefaultPixels, float glow = 0) =>
        new(width, height, () => Texture.Draw(pixelsWide, (int)(pixelsWide * height / width), draw), glow);
}
