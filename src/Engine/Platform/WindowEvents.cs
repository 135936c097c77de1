/*
 * Drains SDL's event queue into the current world's input state and into the application's focus,
 * pause and quit reports. Each pump handles the waiting events first, then copies the window's
 * pixel size to the screen, and last brings the cursor mode in line with what the world asks for.
 * While the cursor is captured, absolute pointer positions are dropped, but relative motion still
 * gets through.
 */
using GateDuty.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace GateDuty.Engine.Platform;

/// <summary>Carries what happens to the window into the world, and the world's wish for the cursor back.</summary>
internal sealed unsafe class WindowEvents(Window window)
{
    /// <summary>
    /// The mode last applied to SDL, compared with Cursor.IsCaptured so that the switch is made
    /// only on a change.
    /// </summary>
    private bool _isCursorCaptured;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);
        FollowCursor();
    }

    private static Key KeyOf(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_KP_ENTER ? Key.Enter : (Key)key.scancode;

    /// <summary>
    /// The button number is cast as it is; one above Key.MouseRight becomes Key.None, which SetKey
    /// drops.
    /// </summary>
    private static Key KeyOf(SDL_MouseButtonEvent click) => click.button <= (int)Key.MouseRight ? (Key)click.button : Key.None;

    private static void SetKey(Key key, bool isDown)
    {
        if (key == Key.None)
            return;

        if (isDown)
            InputState.Current.Press(key);
        else
            InputState.Current.Release(key);
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            // Auto-repeat is dropped, so a held key is pressed once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !next.key.repeat:
                SetKey(KeyOf(next.key), next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PointAt(next.button.x, next.button.y);
                SetKey(KeyOf(next.button), next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PointAt(next.motion.x, next.motion.y);
                // SDL's y grows downwards, so it is negated to grow upwards.
                InputState.Current.Move(new Vector2(next.motion.xrel, -next.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputState.Current.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.ReportFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.ReportPause(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.ReportPause(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
        }
    }

    private void PointAt(float x, float y)
    {
        if (_isCursorCaptured)
            return;

        var density = SDL_GetWindowPixelDensity(window.Handle);
        // SDL gives window units from the top left, turned here into pixels from the bottom left:
        // at density 2 and height 1440, y = 100 becomes 1440 - 200 = 1240.
        InputState.Current.PointAt(new Vector2(x * density, Screen.Height - y * density));
    }

    private void FollowCursor()
    {
        if (_isCursorCaptured == Cursor.IsCaptured)
            return;

        // A freed cursor comes back in the middle, where the player was looking.
        _isCursorCaptured = Cursor.IsCaptured;
        if (!_isCursorCaptured && Application.HasFocus)
        {
            // Warping takes window units, hence the division: 2560×1440 pixels at density 2 give
            // (640, 360).
            var middle = Screen.Size / 2 / SDL_GetWindowPixelDensity(window.Handle);
            SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);
        }

        SDL_SetWindowRelativeMouseMode(window.Handle, _isCursorCaptured);
    }
}
