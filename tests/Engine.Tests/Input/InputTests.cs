/*
 * Feeds raw device events into InputState and checks what game code sees after each world step.
 * Events wait for the next step, which is why every check follows a Step or deliberately comes
 * before one.
 */
using GateDuty.Engine.Input;

namespace GateDuty.Engine.Tests.Input;

public sealed class InputTests : WorldTest
{
    private static InputState Devices => InputState.Current;

    [Fact]
    public void A_click_quicker_than_a_frame_is_seen_whole_and_where_it_was_made()
    {
        Devices.PointAt(new Vector2(10, 20));
        Devices.Press(Key.MouseLeft);
        Devices.Release(Key.MouseLeft);
        Devices.PointAt(new Vector2(500, 500));
        Assert.False(Keyboard.IsDown(Key.MouseLeft));

        Step();
        Assert.True(Keyboard.WasPressed(Key.MouseLeft) && Keyboard.IsDown(Key.MouseLeft));
        // The press and release came within one frame but are shown on successive frames, and the
        // pointer stays at the click until the release has been seen.
        Step();
        Assert.True(Keyboard.WasReleased(Key.MouseLeft));
        Assert.Equal(new Vector2(10, 20), Mouse.Position);
        Step();
        Assert.False(Keyboard.WasReleased(Key.MouseLeft));
        Assert.Equal(new Vector2(500, 500), Mouse.Position);
    }

    [Fact]
    public void The_press_that_closes_a_screen_does_not_reach_the_world()
    {
        Cursor.WantsCapture = true;
        var claim = Cursor.Claim();
        Devices.Press(Key.E);
        Step();
        Assert.False(Cursor.IsCaptured);

        claim.Dispose();
        // Keyboard reports the raw key, while Controls withholds it for the rest of the frame in
        // which the claim ended.
        Assert.True(Keyboard.WasPressed(Key.E));
        Assert.False(Controls.WasPressed(Key.E));
        Step();
        Assert.True(Cursor.IsCaptured && Controls.IsDown(Key.E));
    }

    [Fact]
    public void Losing_focus_frees_the_cursor_and_lets_go_of_keys()
    {
        Cursor.WantsCapture = true;
        Devices.Press(Key.W);
        Step();
        Devices.HasFocus = false;
        Step();
        // No release event was sent for W; losing focus alone must lift it.
        Assert.False(Cursor.IsCaptured || Keyboard.IsDown(Key.W));
    }
}
