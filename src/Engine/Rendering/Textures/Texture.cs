using System.Runtime.InteropServices;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Gpu;
using SkiaSharp;

namespace GateDuty.Engine.Rendering.Textures;

/// <summary>
/// A picture in main memory: RGBA bytes with straight alpha, bottom row first. Any thread may make one; it is uploaded
/// when it is first drawn. Shaders see the stored values, with no colour-space conversion.
/// </summary>
public class Texture : IDisposable
{
    public const int BytesPerPixel = 4;

    /// <summary>Transparent black.</summary>
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    /// <summary>Keeps the array.</summary>
    public Texture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (this is not RenderTexture)
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);

        (Width, Height, Pixels) = (width, height, pixels);
    }

    public static Texture White { get; } = Solid(Color.White);

    public static Texture Black { get; } = Solid(Color.Black);

    public static Texture Clear { get; } = Solid(Color.Clear);

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Empty in a <see cref="RenderTexture"/>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Tiles instead of stretching its edge. Set it before the first draw, like the two below.</summary>
    public bool Repeats { get; set; }

    /// <summary>False shows square pixels.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Keeps it from shimmering when small. Never for a <see cref="RenderTexture"/>.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Rises with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    internal GpuTexture? Uploaded { get; set; }

    public static Texture Solid(Color color)
    {
        // Filtered as a render texture is, so that software OpenGL compiles nothing anew when one takes its place.
        var texel = Generate(1, 1, _ => color);
        texel.HasMipmaps = false;
        return texel;
    }

    /// <summary>Asks for each pixel's colour by the UV of its centre.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2(x + 0.5f, y + 0.5f) / texture.Size));
        }

        return texture;
    }

    /// <summary>The canvas starts transparent and has its origin at the top left, in pixels.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw) => Pictures.Draw(width, height, draw);

    /// <summary>With no height given, the drawing keeps its proportions.</summary>
    public static Texture FromSvg(string svg, int width, int? height = null) => Pictures.FromSvg(svg, width, height);

    /// <summary>From a path under <c>assets</c>, such as <c>art/icons/knife.svg</c>.</summary>
    public static Texture FromSvgAsset(string asset, int width, int? height = null)
    {
        var texture = FromSvg(Assets.ReadText(asset), width, height);
        texture.Name = Path.GetFileNameWithoutExtension(asset);
        return texture;
    }

    /// <summary>
    /// Readies the SVG reader and the drawing behind <see cref="FromSvgAsset"/> on other threads, with an asset much like
    /// those to come, so that drawings started at the same time are not held up by the first one. Once is enough.
    /// </summary>
    public static void PrepareSvgDrawing(string asset) => Pictures.PrepareSvgDrawing(Assets.ReadText(asset));

    /// <summary>From a PNG or JPEG file's bytes; null when they are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file) => Pictures.Decode(file);

    public byte[] EncodePng() => Pictures.Encode(this, SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 95) => Pictures.Encode(this, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Creates the folder if need be.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, EncodePng());
    }

    /// <summary>From the bottom left, clamped to the edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var levels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var pixel = PixelAt(x, y);
        for (var channel = 0; channel < BytesPerPixel; channel++)
            pixel[channel] = (byte)levels[channel];
    }

    /// <summary>Call after editing the pixels of a texture that is already in use.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Frees its video memory without waiting for the garbage collector. Drawing it again takes new memory.</summary>
    public void Dispose()
    {
        Uploaded?.Dispose();
        Uploaded = null;
        GC.SuppressFinalize(this);
    }

    internal Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Slice(y * Width, Width);

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
}
