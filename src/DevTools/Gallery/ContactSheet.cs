/*
 * Draws captioned textures row by row onto one surface and writes it to disk as a PNG. Save takes
 * the cell size from the first tile's width, so the list must not be empty and the pictures must
 * share that size. It moves the canvas origin to each cell's corner, and the two drawing methods
 * work in coordinates local to that cell.
 */
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using SkiaSharp;

namespace GateDuty.DevTools.Gallery;

/// <summary>Square pictures of one size in a grid, each with a caption.</summary>
internal static class ContactSheet
{
    private const int CaptionHeight = 30;
    private const int Gap = 4;

    private static readonly SKColor Paper = new(0x22, 0x33, 0x5B);

    public static void Save(string path, IReadOnlyList<(Texture Picture, string Caption)> tiles, int columns)
    {
        columns = Math.Min(columns, tiles.Count);
        var side = tiles[0].Picture.Width;
        var (cellWidth, cellHeight) = (side + Gap, side + CaptionHeight);
        // Rounds up: 7 tiles in 5 columns give (7 + 4) / 5 = 2 rows.
        var rows = (tiles.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * cellWidth + Gap, rows * cellHeight + Gap));
        surface.Canvas.Clear(Paper);
        foreach (var (index, (picture, caption)) in tiles.Index())
        {
            // Restores the canvas after each tile. The caption is drawn first because DrawPicture
            // leaves the canvas flipped.
            using var placed = new SKAutoCanvasRestore(surface.Canvas);
            surface.Canvas.Translate(Gap + index % columns * cellWidth, Gap + index / columns * cellHeight);
            DrawCaption(surface.Canvas, caption, side);
            DrawPicture(surface.Canvas, picture);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void DrawCaption(SKCanvas canvas, string caption, int side)
    {
        using var font = new SKFont(Font.Bold.Typeface, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Only shrinks: a caption 400 pixels wide over a 320-pixel picture is drawn at 16 * 0.8 =
        // 12.8.
        font.Size *= Math.Min(1, side / font.MeasureText(caption));
        canvas.DrawText(caption, side / 2f, side + CaptionHeight * 0.68f, SKTextAlign.Center, font, ink);
    }

    /// <summary>A texture keeps its bottom row first.</summary>
    private static void DrawPicture(SKCanvas canvas, Texture picture)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        canvas.Scale(1, -1, 0, picture.Height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
