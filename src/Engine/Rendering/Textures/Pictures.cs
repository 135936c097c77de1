/*
 * Turns drawings, SVG text and image files into textures, and textures back into image files.
 * Everything read from Skia goes through ToTexture, which flips the rows and converts to straight
 * alpha; Encode flips them back. FromSvg scales its picture to fit and hands it to Draw, which
 * also spreads colour into the transparent pixels. Decoded files skip that last step.
 * PrepareSvgDrawing only warms up this path and yields no texture.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace GateDuty.Engine.Rendering.Textures;

/// <summary>Between textures and Skia, which keeps its top row first.</summary>
internal static class Pictures
{
    /// <summary>
    /// Red, green and blue are the low three bytes of a little-endian pixel, so a value above this
    /// has some alpha.
    /// </summary>
    private const uint ColorBits = 0x00FFFFFF;

    private static int _isDrawingPrepared;

    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        // Skia draws on premultiplied pixels; ToTexture undoes that.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }

        using var pixmap = bitmap.PeekPixels();
        var texture = ToTexture(pixmap);
        // Has to follow the conversion, since premultiplied transparent pixels hold no colour to
        // keep.
        BleedIntoTransparentPixels(texture);
        return texture;
    }

    public static Texture FromSvg(string svg, int width, int? height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The text is not an SVG drawing.");
        var size = picture.CullRect.Size;
        // A 200 by 100 drawing asked for at width 64 gets 32 rows; a very flat one still gets one.
        var rows = height ?? Math.Max(1, (int)MathF.Round(width * size.Height / size.Width));
        return Draw(width, rows, canvas =>
        {
            // Each axis has its own scale, so a given height may stretch the drawing.
            canvas.Scale(width / size.Width, rows / size.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>
    /// The first drawing learns to read SVG and then to draw with Skia, nearly half a second in all, and the drawings
    /// that start beside it wait for the same lessons. Learning the two at once, each on a thread of its own, leaves that
    /// first drawing only the part in between. Later calls do nothing.
    /// </summary>
    public static void PrepareSvgDrawing(string svg)
    {
        // The exchange lets one caller through, even when several arrive together; the rest return
        // without waiting for it to finish.
        if (Interlocked.Exchange(ref _isDrawingPrepared, 1) == 1)
            return;

        // The second action records its own rectangle instead of using the parsed SVG, so neither
        // waits for the other.
        Parallel.Invoke(() => SvgService.FromSvg(svg), () =>
        {
            using var reader = new SKSvg();
            using var recorder = new SKPictureRecorder();
            using (var paint = new SKPaint { Color = SKColors.White })
                recorder.BeginRecording(SKRect.Create(1, 1)).DrawRect(0, 0, 1, 1, paint);
            using var picture = recorder.EndRecording();
            Draw(1, 1, canvas => canvas.DrawPicture(picture));
        });
    }

    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Null means that the bytes are in no format Skia knows; a failed decode below also ends
        // as null.
        if (codec is null)
            return null;

        using var bitmap = SKBitmap.Decode(codec, LayoutOf(codec.Info.Width, codec.Info.Height));
        using var pixmap = bitmap?.PeekPixels();
        return pixmap is null ? null : ToTexture(pixmap);
    }

    public static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        // Its Pixels array is empty, so there would be no rows to copy.
        if (texture is RenderTexture)
            throw new InvalidOperationException("Read a render texture back before encoding it.");

        using var bitmap = new SKBitmap(LayoutOf(texture.Width, texture.Height));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < texture.Height; y++)
            texture.Row(texture.Height - 1 - y).CopyTo(pixels[(y * texture.Width)..]);

        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe Texture ToTexture(SKPixmap pixmap)
    {
        var texture = new Texture(pixmap.Width, pixmap.Height);
        var row = LayoutOf(pixmap.Width, 1);
        for (var y = 0; y < pixmap.Height; y++)
        {
            // Row 0 of a picture 4 high lands in row 3 of the texture. ReadPixels converts to the
            // layout of the row it is given, whatever the pixmap holds.
            fixed (uint* target = texture.Row(pixmap.Height - 1 - y))
                pixmap.ReadPixels(row, (nint)target, row.RowBytes, 0, y);
        }

        return texture;
    }

    /// <summary>Gives each invisible pixel the colour of a visible one near it, or filtering would draw dark fringes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedIntoTransparentPixels(Texture texture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        var distances = new int[pixels.Length];
        // The pixel count stands for "not reached yet", as no path between two pixels is that
        // long. If nothing is visible, no distance ever drops and the texture stays as it was.
        for (var i = 0; i < pixels.Length; i++)
            distances[i] = pixels[i] > ColorBits ? 0 : pixels.Length;

        // Going forward carries colour from earlier pixels, going backward from later ones. In a
        // single row with only the first of 4 pixels visible, distances 0, 4, 4, 4 become 0, 1, 2,
        // 3 in the first pass.
        for (var i = 0; i < pixels.Length; i++)
        {
            TakeIfNearer(pixels, i, i - 1);
            TakeIfNearer(pixels, i, i - texture.Width);
        }

        for (var i = pixels.Length - 1; i >= 0; i--)
        {
            TakeIfNearer(pixels, i, i + 1);
            TakeIfNearer(pixels, i, i + texture.Width);
        }

        void TakeIfNearer(Span<uint> colors, int at, int neighbour)
        {
            // As an unsigned number a negative index is huge, so one comparison covers both ends.
            if ((uint)neighbour >= colors.Length || distances[neighbour] + 1 >= distances[at])
                return;

            distances[at] = distances[neighbour] + 1;
            // Alpha stays 0, so the pixel remains invisible and only filtering sees its colour.
            colors[at] = colors[neighbour] & ColorBits;
        }
    }
}
