/*
 * Checks how finished pictures pass from FrameRenderer to the window. DrawForWindow leaves a
 * picture waiting, and CopyToWindow returns true when it copies one and uses it up, so a second
 * call in a row returns false. A waiting picture is also dropped once the screen changes size and
 * another is drawn.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class WindowPictureTests : PictureTest
{
    [Fact]
    public void A_picture_drawn_for_the_window_is_copied_to_it_once()
    {
        FrameRenderer.Current.DrawForWindow();

        Assert.True(FrameRenderer.Current.CopyToWindow());
        Assert.False(FrameRenderer.Current.CopyToWindow());
    }

    /// <summary>The host shows the last picture while the next is drawn, once its sun's map is on its way.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drawing_the_next_picture_shows_the_last_one_once_on_the_way(bool hasCamera)
    {
        Camera.Enabled = hasCamera;
        FrameRenderer.Current.DrawForWindow();
        var shown = new List<bool>();

        FrameRenderer.Current.DrawForWindow(() => shown.Add(FrameRenderer.Current.CopyToWindow()));

        // The callback ran exactly once and still found the first picture. The copy below then
        // takes the second.
        Assert.Equal([true], shown);
        Assert.True(FrameRenderer.Current.CopyToWindow());
    }

    [Fact]
    public void A_picture_that_a_resized_screen_replaced_before_it_was_shown_is_not_copied()
    {
        FrameRenderer.Current.DrawForWindow();
        Screen.Resize(120, 80);
        Shoot();

        Assert.False(FrameRenderer.Current.CopyToWindow());
    }
}
