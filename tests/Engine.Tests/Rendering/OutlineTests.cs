/*
 * Draws shapes with an outline and checks single pixels, the cost of the pass, or a count of
 * blended pixels. Expected places come from projecting the shape's corners through the camera, so
 * they follow the view. Settings of the world and the camera are made before the picture is shot,
 * and pass costs are read after it.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class OutlineTests : PictureTest
{
    /// <summary>A line this wide, in pixels of a picture 1080 high, is 10 pixels wide in the stage's 200.</summary>
    private const float TenPixels = 54;

    [Theory]
    [InlineData(AntiAliasing.Multisample)]
    [InlineData(AntiAliasing.None)]
    public void A_line_reaches_its_width_all_round_a_shape_and_no_further(AntiAliasing smoothing)
    {
        RenderWorld.Current.AntiAliasing = smoothing;
        Show(Flat(Color.Blue)).Entity.Add(new Outline { Color = Color.Red, Width = TenPixels });

        var picture = Shoot();
        // These are the pixels where the square's edges fall. The right and top ones are the first
        // outside it, the left and bottom ones the first inside, so + 8 and − 9 both name the
        // ninth pixel out.
        var (left, bottom) = PixelAt(-0.5f, -0.5f);
        var (right, top) = PixelAt(0.5f, 0.5f);
        var middle = (left + right) / 2;

        Assert.All(
            new[] { (right + 8, middle), (left - 9, middle), (middle, top + 8), (middle, bottom - 9), (right + 4, top + 4) },
            pixel => AssertColor(Color.Red, picture.GetPixel(pixel.Item1, pixel.Item2)));
        // The corner at 9 and 9 is within ten pixels along each axis but about 13 away on the
        // slant, so it stays black only if the line rounds the corner.
        Assert.All(
            new[] { (right + 12, middle), (left - 13, middle), (middle, top + 12), (middle, bottom - 13), (right + 9, top + 9) },
            pixel => AssertColor(Color.Black, picture.GetPixel(pixel.Item1, pixel.Item2)));
        AssertColor(Color.Blue, picture.GetPixel(middle, middle));
    }

    [Fact]
    public void A_line_costs_two_drawings_of_its_shape_however_wide_it_is()
    {
        var outline = Show(Flat(Color.Blue)).Entity.Add(new Outline { Color = Color.Red, Width = TenPixels });
        RenderWorld.Current.MeasuresPasses = true;

        // The pictures are shot one after the other as ToArray runs the query, so each count
        // belongs to its own width.
        var costs = new[] { TenPixels, 4 * TenPixels }.Select(width =>
        {
            outline.Width = width;
            Shoot();
            return RenderWorld.Current.PassCosts[(int)Pass.Outlines].Triangles;
        });

        Assert.Equal([2 * Square().Triangles.Length / 3, 2 * Square().Triangles.Length / 3], costs);
    }

    [Theory]
    [InlineData(AntiAliasing.Multisample, true)]
    [InlineData(AntiAliasing.None, false)]
    public void A_lines_outer_edge_is_smoothed_where_the_picture_is_multisampled(AntiAliasing smoothing, bool isSmoothed)
    {
        RenderWorld.Current.AntiAliasing = smoothing;
        var shape = Show(Flat(Color.Blue));
        // Turned so that the edges cut across pixels. Edges along the pixel grid could look sharp
        // even when smoothed.
        shape.Transform.EulerAngles = new Vector3(0, 0, 30);
        shape.Entity.Add(new Outline { Color = Color.Red, Width = TenPixels });

        var picture = Shoot();
        var between = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var seen = picture.GetPixel(x, y);
                // Partly red with no blue is a blend of the line with the black behind it, so the
                // inner edge, where red meets the blue shape, is not counted.
                if (seen is { R: > 0.15f and < 0.85f, B: < 0.02f })
                    between++;
            }
        }

        Assert.Equal(isSmoothed, between > 40);
    }

    [Fact]
    public void A_line_is_drawn_around_a_shape_that_reaches_behind_the_eye()
    {
        // Without an orthographic size the view has perspective, in which points behind the eye
        // cannot simply be projected.
        Camera.OrthographicSize = null;
        var wall = Show(Flat(Color.Blue), x: 1, z: 0);
        (wall.Transform.EulerAngles, wall.Transform.LocalScale) = (new Vector3(0, 90, 0), new Vector3(10, 0.5f, 1));
        wall.Entity.Add(new Outline { Color = Color.Red, Width = TenPixels });

        var picture = Shoot();
        var edge = Camera.WorldToScreenPoint(new Vector3(1, 0.25f, 3));

        AssertColor(Color.Blue, picture.GetPixel((int)edge.X, (int)edge.Y - 3));
        AssertColor(Color.Red, picture.GetPixel((int)edge.X, (int)edge.Y + 4));
    }

    private (int X, int Y) PixelAt(float x, float y)
    {
        var pixel = Camera.WorldToScreenPoint(new Vector3(x, y, 5));
        // Rounds because an edge that computes to 74.999 would be cut to 74, a pixel off.
        return ((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
    }
}
