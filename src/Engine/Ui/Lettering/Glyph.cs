/*
 * Bakes one character of a typeface into a small field of bytes that tell the distance from its
 * outline. Bake scales the font, measures the advance, rasterises the outline at twice the field's
 * resolution, has DistanceField measure it and shrinks the result. Lengths pass through three
 * units: raster pixels, texels of two pixels, and ems of 64 texels.
 */
using SkiaSharp;

namespace GateDuty.Engine.Ui.Lettering;

/// <summary>
/// A letter as a distance field, from which the shader draws it, and its outline, sharply at any size.
/// The advance and the area are in ems from the pen; the rows run from the bottom up.
/// </summary>
internal sealed class Glyph(float advance, Area area, int width, int height, byte[] texels)
{
    public const int TexelsPerEm = 64;

    /// <summary>The ems on either side of the edge that the field's range covers.</summary>
    public const float Spread = (float)MarginTexels / TexelsPerEm;

    /// <summary>
    /// Serves as both the blank border round the outline and the field's reach on either side of
    /// the edge, so the field has nearly faded out at the rim.
    /// </summary>
    private const int MarginTexels = 12;
    private const int Oversampling = 2;

    public float Advance => advance;

    public Area Area => area;

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Row(int y) => texels.AsSpan(y * width, width);

    public static Glyph Bake(SKTypeface typeface, int codePoint)
    {
        const float PixelsPerEm = TexelsPerEm * Oversampling;
        using var font = new SKFont(typeface, PixelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        // Gives capitals one height in ems whatever the typeface, so it must precede the measuring
        // of advance and outline.
        if (font.Metrics.CapHeight > 0)
            font.Size *= Font.CapHeight * PixelsPerEm / font.Metrics.CapHeight;

        var advance = font.MeasureText(char.ConvertFromUtf32(codePoint)) / PixelsPerEm;
        using var outline = font.GetGlyphPath(font.GetGlyph(codePoint));
        // A character without an outline, such as a space, still moves the pen.
        if (outline is null || outline.IsEmpty)
            return new Glyph(advance, default, 0, 0, []);

        var bounds = outline.TightBounds;
        // Skia's y points down, so the outline's lowest point is -Bottom. An outline 75 pixels
        // wide takes 38 texels, plus 24 of margin: 62.
        var corner = new Vector2(bounds.Left, -bounds.Bottom) / Oversampling - new Vector2(MarginTexels);
        var width = (int)MathF.Ceiling(bounds.Width / Oversampling) + 2 * MarginTexels;
        var height = (int)MathF.Ceiling(bounds.Height / Oversampling) + 2 * MarginTexels;
        var coverage = Rasterise(outline, corner * Oversampling, width * Oversampling, height * Oversampling);
        var distances = DistanceField.Of(coverage, width * Oversampling);

        var area = new Area(corner / TexelsPerEm, (corner + new Vector2(width, height)) / TexelsPerEm);
        return new Glyph(advance, area, width, height, Shrink(distances, width, height));
    }

    private static byte[] Rasterise(SKPath outline, Vector2 corner, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // The flip acts on the path before this shift does, which makes row 0 the bottom one.
        canvas.Translate(-corner.X, -corner.Y);
        canvas.Scale(1, -1);
        canvas.DrawPath(outline, paint);
        return bitmap.Bytes;
    }

    private static byte[] Shrink(float[] distances, int width, int height)
    {
        var field = new byte[width * height];
        var stride = width * Oversampling;
        for (var i = 0; i < field.Length; i++)
        {
            // The first of the texel's four pixels: at width 62, i = 63 is column 1 of row 1, and
            // (124 + 1) * 2 = 250 is pixel 2 of row 2.
            var at = (i / width * stride + i % width) * Oversampling;
            var mean = (distances[at] + distances[at + 1] + distances[at + stride] + distances[at + stride + 1]) / 4;
            // The edge becomes 128, 24 pixels or more inside becomes 255, and 24 or more outside
            // becomes 0.
            field[i] = (byte)MathF.Round(255 * Maths.Clamp01(0.5f - mean / (2 * MarginTexels * Oversampling)));
        }

        return field;
    }
}
