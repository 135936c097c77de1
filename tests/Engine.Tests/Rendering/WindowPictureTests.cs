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

    [Fact]
    public void A_picture_that_a_resized_screen_replaced_before_it_was_shown_is_not_copied()
    {
        FrameRenderer.Current.DrawForWindow();
        Screen.Resize(120, 80);
        Shoot();

        Assert.False(FrameRenderer.Current.CopyToWindow());
    }
}
