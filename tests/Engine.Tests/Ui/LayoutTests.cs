/*
 * Checks how rectangles and text are placed on a canvas that is built anew for each test. The
 * tests add rectangles under that canvas, run a frame where a result depends on the layout pass,
 * and compare exact positions or sizes. Text sizes are compared with each other and not with fixed
 * numbers, so they do not depend on the font's measures.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.Engine.Tests.Ui;

public sealed class LayoutTests : WorldTest
{
    private readonly Entity _canvas;

    public LayoutTests() => _canvas = new Entity("Canvas").Add(new Canvas { Match = 1 }).Entity;

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 720, 1)]
    [InlineData(360, 800, 0.5f)]
    public void A_corner_keeps_its_margin_at_any_window_size(int width, int height, float scale)
    {
        var badge = _canvas.AddRect("Badge", 100, 40).At(Anchor.TopRight, -20, -10);
        badge.Transform.LocalPosition -= new Vector3(0, 5, 0);
        Screen.Resize(width, height);
        Step();

        // The scale in each case is the shorter window side over 720, such as 360 / 720 = 0.5. The
        // margin is the anchor offset plus the later move, 10 + 5 = 15 down, and it scales too: at
        // 1920 by 1080 the badge sits at (1890, 1057.5).
        Assert.Equal(new Vector2(width, height) - new Vector2(20, 15) * scale, badge.Transform.Position.Xy);
    }

    [Fact]
    public void A_grid_skips_hidden_children_and_grows_around_the_rest()
    {
        var grid = _canvas.AddRect("Grid", 0, 0).Add(new Layout { Columns = 2, Spacing = 10, FitsWidth = true, FitsHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddRect("Cell", 100, 50)).ToList();
        cells[1].SetActive(false);
        Step();

        // Three visible cells fill two rows: 100 + 10 + 100 wide and 50 + 10 + 50 high. Positions
        // count from the grid's centre, and the lone cell of the last row is centred at x = 0.
        Assert.Equal(new Vector2(210, 110), grid.Rect.Size);
        Assert.Equal(
            [new(-55, 30), new(55, 30), new(0, -30)],
            cells.Where(cell => cell.IsActive).Select(cell => cell.Transform.LocalPosition.Xy));
    }

    [Fact]
    public void Text_wraps_shrinks_and_hides_only_the_tags_it_knows()
    {
        var line = SizeOf("Mind the gap", width: 1000);

        Assert.Equal(line, SizeOf("<color=#FF0000>Mind</color> the <i>gap</i>", width: 1000));
        Assert.True(SizeOf("Mind <the> gap", width: 1000).X > line.X);
        Assert.InRange(SizeOf("Mind the gap", line.X / 2).X, line.X * 0.45f, line.X / 2);
        Assert.Equal(SizeOf("Mind the\ngap", width: 1000), SizeOf("Mind the gap", line.X * 0.9f, wraps: true));
    }

    private Vector2 SizeOf(string text, float width, bool wraps = false) =>
        _canvas.AddRect("Text", width, 200).Add(new Label { Text = text, Wraps = wraps }).TextSize;
}
