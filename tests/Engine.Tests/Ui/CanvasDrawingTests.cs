/*
 * Checks what the canvas puts on screen by drawing it and reading single pixels, and what that
 * costs in draw calls and allocations. Each test adds its parts to the canvas from the
 * constructor, except the one for world text, which makes its own camera and sign. Capture steps
 * the world once and returns the picture, LitQuarters boils such a picture down to four marks, and
 * StepAndDraw repeats whole frames for the tests that measure cost. Pixel rows count upwards from
 * the bottom.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;

namespace GateDuty.Engine.Tests.Ui;

public sealed class CanvasDrawingTests : WorldTest
{
    private readonly Entity _canvas;

    public CanvasDrawingTests()
    {
        // With the reference size equal to the screen's, one canvas unit is one pixel, so sizes in
        // the tests can be compared with pixel positions directly.
        Screen.Resize(200, 200);
        _canvas = new Entity("Canvas").Add(new Canvas { ReferenceSize = Screen.Size }).Entity;
    }

    /// <summary>
    /// The marks stand for top left, top right, bottom left and bottom right. Bars and horizontal
    /// fills grow from the left and vertical ones from the bottom. Radial fills go clockwise from
    /// the top, so a quarter lights the top right and three quarters leave only the top left dark.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Bar, 0.5f, "#.#.")]
    [InlineData(FillMode.Horizontal, 0.5f, "#.#.")]
    [InlineData(FillMode.Vertical, 0.5f, "..##")]
    [InlineData(FillMode.Radial, 0.25f, ".#..")]
    [InlineData(FillMode.Radial, 0.75f, ".###")]
    public void A_partial_fill_covers_the_right_quarters(FillMode mode, float amount, string quarters)
    {
        _canvas.AddRect("Fill").Add(new Image { FillMode = mode, FillAmount = amount });
        Assert.Equal(quarters, LitQuarters());
    }

    [Fact]
    public void A_clip_hides_the_overflow()
    {
        // The large image would cover the whole screen, but only the 100 by 100 view in the corner
        // may show it.
        _canvas.AddRect("View", 100, 100).At(Anchor.TopLeft).Add<Clip>().AddRect("Large", 999, 999).Add<Image>();
        Assert.Equal("#...", LitQuarters());
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border_thin()
    {
        var frame = Texture.Generate(32, 32, uv => uv.X < 0.25f ? Color.Red : Color.Blue);
        // Red is the left 8 pixels of the sprite and lies within its border of 12, which is drawn
        // at one pixel per unit. Red therefore ends at 8 on screen, between the two pixels read
        // below. Stretched as a whole, it would reach 50.
        _canvas.AddRect("Frame").Add(new Image { Sprite = new Sprite(frame) { Border = 12, PixelsPerUnit = 1 } });

        var shot = Capture();
        Assert.Equal((Color.Red, Color.Blue), (shot.GetPixel(4, 100), shot.GetPixel(14, 100)));
    }

    [Fact]
    public void A_picture_is_drawn_around_its_clear_middle_and_nowhere_else_changes()
    {
        var left = Texture.Generate(32, 32, uv => uv.X < 0.5f ? Color.Red : Color.Blue);
        var clear = new Area(new Vector2(0.25f), new Vector2(0.75f));
        _canvas.AddRect("Sheet").Add(new Image { Sprite = new Sprite(left) { Clear = clear }, KeepsAspect = false });

        // The clear area spans 50 to 150 both ways. The samples lie left and right of it, then
        // below and above it, and must have the colours of the whole picture, which changes from
        // red to blue at x = 100.
        var shot = Capture();
        Assert.Equal(Color.Black, shot.GetPixel(100, 100));
        Assert.Equal((Color.Red, Color.Blue), (shot.GetPixel(20, 100), shot.GetPixel(180, 100)));
        Assert.Equal((Color.Red, Color.Blue), (shot.GetPixel(60, 20), shot.GetPixel(140, 180)));
    }

    [Fact]
    public void A_picture_is_drawn_whole_outside_its_clear_oval_and_not_within_it()
    {
        // Solid all over, so that any part of the oval that is drawn shows.
        var left = Texture.Generate(32, 32, uv => uv.X < 0.5f ? Color.Red : Color.Blue);
        var oval = new Area(new Vector2(0.1f), new Vector2(0.9f));
        _canvas.AddRect("Sheet").Add(new Image { Sprite = new Sprite(left) { ClearOval = oval }, KeepsAspect = false });

        var shot = Capture();
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 200; x++)
            {
                // The oval is 80 pixels round the middle; its polygon's sides come within 79. A texel is 6 pixels
                // across, and filtering mixes the colours within one of the middle.
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(100));
                var expected = distance < 75 ? Color.Black : x < 100 ? Color.Red : Color.Blue;
                // Leaves out the ring from 75 to 81, where the edge of the polygon runs, and
                // outside the oval also the strip within 7 pixels of the colour change. Inside the
                // oval no strip is left out, since all of it must be black.
                if (distance is < 75 or > 81 && (distance < 75 || Math.Abs(x + 0.5f - 100) > 7))
                    Assert.True(shot.GetPixel(x, y) == expected, $"{shot.GetPixel(x, y)} at {x}, {y}");
            }
        }
    }

    [Fact]
    public void World_text_reads_the_right_way_round_from_in_front()
    {
        new Entity("Camera").Add(new Camera { Background = Color.Black, OrthographicSize = 100 });
        var sign = new Entity("Sign").Sized(200, 200);
        sign.Transform.Position = new Vector3(0, 0, 5);
        sign.Add(new Canvas { IsInWorld = true });
        sign.Add(new Label { Text = "L", FontSize = 250, Font = Font.Black });

        var shot = Capture();
        // The samples are the top of the stem, the right end of the foot and the empty space above
        // the foot. A mirrored L would have its stem on the right and light the third.
        Assert.True(shot.GetPixel(65, 170).R > 0.9f && shot.GetPixel(135, 20).R > 0.9f && shot.GetPixel(135, 170).R < 0.1f);
    }

    [Theory]
    [InlineData("apart", 2)]
    [InlineData("stacked", 3)]
    [InlineData("labelled", 2)]
    public void Each_kind_is_drawn_in_as_few_batches_as_overlaps_allow(string layout, int draws)
    {
        switch (layout)
        {
            // The second shape overlaps nothing, so it is drawn with the first.
            case "apart":
                Place(new Image { Color = Color.Red }, -60, 40);
                Place(new Image { Texture = Texture.White }, 0, 40);
                Place(new Image(), 60, 40);
                break;

            // Each is painted over the one before.
            case "stacked":
                Place(new Image { Color = Color.Red }, -40, 80);
                Place(new Image { Texture = Texture.White }, 0, 80);
                Place(new Image(), 40, 80);
                break;

            // Both boxes, then both labels.
            case "labelled":
                Place(new Image(), -50, 60);
                Place(new Label { Text = "A", FontSize = 40 }, -50, 60);
                Place(new Image(), 50, 60);
                Place(new Label { Text = "B", FontSize = 40 }, 50, 60);
                break;
        }

        StepAndDraw();
        // The count covers the latest picture alone, though StepAndDraw draws five. Plain and
        // textured images are different kinds. In the stacked row the third shape overlaps the
        // textured one, so it cannot join the first without ending up beneath it.
        Assert.Equal(draws, RenderWorld.Current.DrawCalls);

        void Place(Graphic graphic, float x, float size) => _canvas.AddRect("Part", size, size).At(x, 0).Add(graphic);
    }

    [Fact]
    public void What_is_painted_over_another_kind_stays_on_top()
    {
        _canvas.AddRect("Red", 80, 80).At(-40, 0).Add(new Image { Color = Color.Red });
        _canvas.AddRect("Picture", 80, 80).At(0, 0).Add(new Image { Texture = Texture.White });
        _canvas.AddRect("Blue", 80, 80).At(40, 0).Add(new Image { Color = Color.Blue });

        // On screen red spans 20 to 100, the picture 60 to 140 and blue 100 to 180. The samples at
        // 80 and 120 lie where two of them overlap. If blue were batched with red, the picture
        // would cover it and 120 would be white.
        var shot = Capture();
        Assert.Equal(Color.Red, shot.GetPixel(40, 100));
        Assert.Equal(Color.White, shot.GetPixel(80, 100));
        Assert.Equal(Color.Blue, shot.GetPixel(120, 100));
    }

    [Fact]
    public void A_resting_screen_allocates_nothing()
    {
        var icon = new Sprite(Texture.White);
        var list = _canvas.AddRect("List").Add(Layout.Column());
        for (var i = 0; i < 10; i++)
        {
            var line = list.AddRect("Line", 100, 20).Add(new Box { Lip = 2, ShadowBlur = 4 });
            line.AddRect("Icon", 10, 10).Add(new Image { Sprite = icon });
            line.AddRect("Text").Add(new Label { Text = $"Line {i}", Outline = 0.1f });
        }

        // The first frames may allocate while text, layout and meshes are built. Only the five
        // after them, in which nothing changes, are measured.
        StepAndDraw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepAndDraw();
        // The counter covers this thread alone, so allocations made on others do not show here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void StepAndDraw()
    {
        for (var i = 0; i < 5; i++)
        {
            Step();
            FrameRenderer.Current.Draw();
        }
    }

    private Texture Capture()
    {
        // Lets the parts that the test has just added go through a frame before the picture is
        // taken.
        Step();
        return FrameRenderer.Current.Capture();
    }

    /// <summary>In reading order.</summary>
    private string LitQuarters()
    {
        var shot = Capture();
        (int X, int Y)[] middles = [(50, 150), (150, 150), (50, 50), (150, 50)];
        // One pixel in the middle of each quarter decides for all of it. Red above 0.5 counts as
        // lit, which suits the white default of an image on black.
        return string.Concat(middles.Select(at => shot.GetPixel(at.X, at.Y).R > 0.5f ? '#' : '.'));
    }
}
