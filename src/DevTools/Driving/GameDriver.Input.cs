using GateDuty.Engine.Input;

namespace GateDuty.DevTools.Driving;

// The player's keyboard and mouse. Each action takes the frames that it needs to be seen.
internal abstract partial class GameDriver
{
    /// <summary>Presses and lets go.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        InputState.Current.Press(key);
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        InputState.Current.Press(key);
        Wait(seconds);
        Release(key);
    }

    public void Release(Key key)
    {
        InputState.Current.Release(key);
        Step();
    }

    /// <summary>Moves the captured mouse by counts right and up.</summary>
    public void MoveMouse(Vector2 motion)
    {
        InputState.Current.Move(motion);
        Step();
    }

    /// <summary>Moves the free cursor to a pixel, counted from the bottom left.</summary>
    public void PointAt(Vector2 position)
    {
        InputState.Current.Move(position - Mouse.Position);
        InputState.Current.PointAt(position);
        Step();
    }

    public void Scroll(float notches)
    {
        InputState.Current.Scroll(notches);
        Step();
    }

    public void Click() => Press(Key.MouseLeft);

    public void ClickAt(Vector2 position)
    {
        PointAt(position);
        Click();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        PointAt(from);
        Hold(Key.MouseLeft);
        var frames = Math.Max(1, FramesIn(seconds));
        for (var i = 1; i <= frames; i++)
            PointAt(Vector2.Lerp(from, to, (float)i / frames));
        Release(Key.MouseLeft);
    }
}
