namespace GateDuty.Engine.Input;

/// <summary>Input as the world gets it: nothing while a screen claims the cursor or the world is frozen.</summary>
public static class Controls
{
    public static bool ReachWorld => InputState.Current.ReachesWorld;

    /// <summary>This frame's mouse travel in counts right and up, while the cursor is captured.</summary>
    public static Vector2 Look => ReachWorld && Cursor.IsCaptured ? Mouse.Motion : Vector2.Zero;

    public static float Scroll => ReachWorld ? Mouse.Scroll : 0;

    public static bool IsDown(Key key) => Reaches(key) && Keyboard.IsDown(key);

    public static bool WasPressed(Key key) => Reaches(key) && Keyboard.WasPressed(key);

    public static bool WasReleased(Key key) => Reaches(key) && Keyboard.WasReleased(key);

    /// <summary>−1, 0 or 1.</summary>
    public static float Axis(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);

    /// <summary>The buttons of a free cursor are touches on the screen, not game keys.</summary>
    private static bool Reaches(Key key) => ReachWorld && (key > Key.MouseRight || Cursor.IsCaptured);
}
