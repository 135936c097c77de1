namespace GateDuty.Engine.Input;

/// <summary>The mouse as it is, for screens. Its buttons are <see cref="Key"/>s.</summary>
public static class Mouse
{
    /// <summary>The cursor, in pixels from the bottom left. Meaningless while <see cref="Cursor.IsCaptured"/>.</summary>
    public static Vector2 Position => InputState.ThisFrame.Position;

    /// <summary>This frame's travel, in counts right and up.</summary>
    public static Vector2 Motion => InputState.ThisFrame.Motion;

    /// <summary>This frame's wheel notches; away from the player is positive.</summary>
    public static float Scroll => InputState.ThisFrame.Scrolled;
}
