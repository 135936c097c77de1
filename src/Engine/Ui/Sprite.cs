using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Ui;

/// <summary>A picture for an <see cref="Image"/>. Its texture is made on first use, by any thread, and shared.</summary>
public sealed class Sprite(Func<Texture> make)
{
    private readonly Lazy<Texture> _texture = new(make);

    public Sprite(Texture texture)
        : this(() => texture)
    {
    }

    public Texture Texture => _texture.Value;

    /// <summary>Pixels along each edge that keep their shape while the middle stretches. Default 0: not sliced.</summary>
    public float Border { get; init; }

    /// <summary>
    /// A part of the picture, in fractions of its size, that is wholly transparent, so that an image stretched over the
    /// screen need not shade it. Software OpenGL pays for every pixel of a sheet over the whole view.
    /// </summary>
    public Area? Clear { get; init; }

    /// <summary>As <see cref="Clear"/>, for a picture that is clear within the oval that fills this part of it.</summary>
    public Area? ClearOval { get; init; }

    /// <summary>How finely the border is drawn, in pixels per canvas unit. Default 2.</summary>
    public float PixelsPerUnit { get; init; } = 2;

    /// <summary>From a path under <c>assets</c>, drawn this many pixels wide.</summary>
    public static Sprite FromSvg(string asset, int width = 256, float border = 0) =>
        new(() => Texture.FromSvgAsset(asset, width)) { Border = border };
}
