/*
 * Drives buttons, shortcuts, scrolling and a joystick through simulated pointer and key input.
 * Each test builds widgets on a shared canvas, sends input through the press, release and tap
 * helpers, which also step the world, and then reads the names gathered in the click list. That
 * list is never cleared within a test, so an expected list covers the whole test and shows both
 * the order of the clicks and the input that caused none.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;

namespace GateDuty.Engine.Tests.Ui;

public sealed class ScreenInputTests : WorldTest
{
    /// <summary>
    /// The centre of a 1280 by 720 window, where rectangles without an anchor are expected to lie.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Entity _canvas;
    private readonly List<string> _clicks = [];

    public ScreenInputTests() => _canvas = new Entity("Canvas").Add<Canvas>().Entity;

    private static InputState Input => InputState.Current;

    [Fact]
    public void A_button_switched_off_and_on_within_a_frame_keeps_its_press()
    {
        var button = AddButton(_canvas, "Grab");
        PressAt(Middle);
        button.Entity.SetActive(false);
        button.Entity.SetActive(true);
        // This release completes the first press although the button was off in between. The
        // second press is released away from the button and must add nothing, so one name is
        // expected from two presses.
        ReleaseAt(Middle);

        PressAt(Middle);
        ReleaseAt(Vector2.Zero);
        Assert.Equal(["Grab"], _clicks);
    }

    [Fact]
    public void A_key_clicks_only_the_best_button_that_is_showing_and_enabled()
    {
        var group = _canvas.Add<CanvasGroup>();
        var give = AddButton(_canvas, "Give", Key.E, priority: 2);
        var sell = AddButton(_canvas, "Sell", Key.E, priority: 1);
        AddButton(_canvas, "Use", Key.E);

        // Four taps give three clicks. Priority 2 answers first, then 1 once the best is hidden,
        // then 0 once the second is disabled. The last tap finds the whole group disabled and
        // clicks nothing.
        Tap(Key.E);
        give.Entity.SetActive(false);
        Tap(Key.E);
        sell.Interactable = false;
        Tap(Key.E);
        group.Interactable = false;
        Tap(Key.E);

        Assert.Equal(["Give", "Sell", "Use"], _clicks);
    }

    [Fact]
    public void A_mouse_button_is_a_key_only_while_the_cursor_is_captured()
    {
        AddButton(_canvas, "Punch", Key.MouseRight);
        Tap(Key.MouseRight);
        Assert.Empty(_clicks);

        Cursor.WantsCapture = true;
        Tap(Key.MouseRight);
        Assert.Equal(["Punch"], _clicks);
    }

    [Fact]
    public void A_modal_screen_keeps_keys_and_clicks_from_what_is_behind_it()
    {
        AddButton(_canvas, "Pause", Key.Escape, priority: 5);
        var popup = new Entity("Popup").Add(new Canvas { Order = 1 }).Entity;
        popup.Add<CursorClaim>();
        // Anchored in the corner so that the pointer press in the middle misses it and could reach
        // only the button behind. On Escape the popup's button wins with priority 0 against 5, so
        // the modal canvas outranks priority.
        AddButton(popup, "Close", Key.Escape).At(Anchor.TopLeft).Clicked += () => popup.SetActive(false);

        PressAt(Middle);
        ReleaseAt(Middle);
        Tap(Key.Escape);
        Assert.Equal(["Close"], _clicks);
    }

    [Fact]
    public void In_a_frozen_world_only_what_runs_while_frozen_answers()
    {
        AddButton(_canvas, "Skip", Key.E).Entity.RunsWhileFrozen = true;
        // It has the higher priority, so it would take the key if the freeze did not rule it out.
        AddButton(_canvas, "Grab", Key.E, priority: 1);
        using var freeze = World.Freeze();

        Tap(Key.E);
        Assert.Equal(["Skip"], _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking()
    {
        var view = _canvas.AddRect("View", 200, 200);
        view.Add<Clip>();
        var content = AddButton(view, "Card").Sized(600, 200);
        view.Add(new ScrollView { Content = content.Rect, IsHorizontal = true });

        // The card is 600 wide and reaches this point, but the view ends 100 from the middle. The
        // press must therefore be clipped away and not count as a click.
        PressAt(Middle + new Vector2(150, 0));
        ReleaseAt(Middle + new Vector2(150, 0));
        PressAt(Middle);
        Input.PointAt(Middle + new Vector2(60, 0));
        Step();
        ReleaseAt(Middle + new Vector2(60, 0));
        StepSeconds(1);

        Assert.Empty(_clicks);
        // The content overhangs the view by 600 - 200 = 400, which is 200 on each side, so 200 is
        // the furthest it can go. The drag covers 60, and the scrolling that goes on after the
        // release covers the rest.
        Assert.Equal(200, content.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_joystick_follows_the_pointer_to_its_rim_and_springs_back()
    {
        var joystick = _canvas.AddRect("Stick", 200, 200).Add<Image>().Entity.Add<Joystick>();
        PressAt(Middle + new Vector2(50, 0));
        // The stick's radius is 100, so 50 to the right gives 0.5. A pointer 300 away is held to
        // length 1.
        Assert.Equal(new Vector2(0.5f, 0), joystick.Direction);

        Input.PointAt(Middle + new Vector2(0, 300));
        Step();
        Assert.Equal(Vector2.UnitY, joystick.Direction);

        ReleaseAt(Middle);
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    private Button AddButton(Entity parent, string name, Key key = Key.None, int priority = 0)
    {
        var entity = parent.AddRect(name, 100, 100);
        entity.Add<Image>();
        entity.Add(new Shortcut { Key = key, Priority = priority });
        var button = entity.Add<Button>();
        // Subscribed before the caller can add a handler, so the name is recorded even when a
        // later handler hides the button.
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    private void PressAt(Vector2 pixel)
    {
        Input.PointAt(pixel);
        Input.Press(Key.MouseLeft);
        Step();
    }

    private void ReleaseAt(Vector2 pixel)
    {
        Input.PointAt(pixel);
        Input.Release(Key.MouseLeft);
        Step();
    }

    /// <summary>
    /// Press and release both come before the first step, so the key goes down and up within a
    /// single frame and must still count.
    /// </summary>
    private void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Step(2);
    }
}
