namespace GateDuty.Engine.Input;

/// <summary>Keys and mouse buttons as they are, for screens. The world reads <see cref="Controls"/> instead.</summary>
public static class Keyboard
{
    public static bool AnyPressed => InputState.ThisFrame.Pressed.Count > 0;

    public static bool IsDown(Key key) => InputState.ThisFrame.Held.Contains(key);

    /// <summary>True for the one frame in which it went down.</summary>
    public static bool WasPressed(Key key) => InputState.ThisFrame.Pressed.Contains(key);

    /// <summary>True for the one frame in which it came up, which is never the frame in which it went down.</summary>
    public static bool WasReleased(Key key) => InputState.ThisFrame.Released.Contains(key);
}
