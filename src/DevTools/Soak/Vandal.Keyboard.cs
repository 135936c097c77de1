/*
 * Feeds the game input that pays no heed to what is on show: keys, clicks, drags, pauses, new
 * window sizes and lost focus. The constructor puts these deeds in both of its lists, so they run
 * with the cursor captured or free. Those that hold a key or take focus away give it back before
 * they end.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;

namespace GateDuty.DevTools.Soak;

// What can be done at any moment, without looking.
internal sealed partial class Vandal
{
    private static readonly Key[] GameKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.E, Key.Q, Key.MouseLeft, Key.MouseRight, Key.Tab, Key.Enter, Key.Escape,
    ];

    private static readonly (int, int)[] WindowSizes =
        [(1280, 720), (1920, 1080), (720, 1280), (240, 240), (1600, 300), (641, 479)];

    private void MashKeys()
    {
        HashSet<Key> held = [];
        for (var presses = _random.Next(5, 30); presses > 0; presses--)
        {
            var key = Pick(Chance(0.8f) ? GameKeys : Enum.GetValues<Key>());
            // The set mirrors which keys are down: a key drawn for the first time is pressed,
            // drawn again it is released, and a third time pressed once more.
            if (held.Add(key))
                InputState.Current.Press(key);
            else if (held.Remove(key))
                InputState.Current.Release(key);

            // A click on a screen is ClickAbout's, which knows what not to click.
            InputState.Current.PointAt(Vector2.Zero);
            InputState.Current.Move(new Vector2(Between(-400, 400), Between(-200, 200)));
            // Zero to five steps, so several changes can fall within one step.
            _game.Step(_random.Next(6));
        }

        // Keys left down would carry over into the next deed.
        foreach (var key in held)
            InputState.Current.Release(key);
        _game.Step();
    }

    private void ClickAbout()
    {
        if (Cursor.IsCaptured)
            _game.Press(Key.Tab);

        // Starting over would take the soak back to its first day.
        for (var clicks = _random.Next(1, 8); clicks > 0 && _game.FindButton("Reset") is null; clicks--)
        {
            if (Chance(0.7f))
                _game.ClickAt(AnyPixel());
            else
                _game.Drag(AnyPixel(), AnyPixel());
            _game.Scroll(Between(-3, 3));
        }
    }

    private void Pause()
    {
        _game.Press(Key.Escape);
        _game.Wait(Between(0, 4));
        _game.Press(Key.Escape);
    }

    private void Resize()
    {
        var (width, height) = Pick(WindowSizes);
        _game.ResizeWindow(width, height);
    }

    private void SwitchWindows()
    {
        Application.ReportFocus(false);
        try
        {
            _game.Wait(Between(0, 1));
        }
        finally
        {
            // Focus returns even if the wait throws; otherwise later deeds would run in a window
            // that believes itself in the background.
            Application.ReportFocus(true);
        }

        _game.Step();
    }

    private Vector2 AnyPixel() => new(Between(0, Screen.Width), Between(0, Screen.Height));
}
