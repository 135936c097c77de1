namespace GateDuty.Game.Interaction.Headset;

/// <summary>The state and the edges of one button, or of an axis that counts as one.</summary>
internal sealed class ControllerButton
{
    public event Action? Pressed;

    public event Action? Released;

    public ButtonState State { get; private set; }

    public bool IsDown => State == ButtonState.Down;

    /// <summary>Touched or pressed.</summary>
    public bool IsUsed => State != ButtonState.Up;

    /// <summary>For the reader. Listeners to an edge still see the old state.</summary>
    public void Set(bool isPressed, bool isTouched)
    {
        if (isPressed != IsDown)
            (isPressed ? Pressed : Released)?.Invoke();

        State = isPressed ? ButtonState.Down : isTouched ? ButtonState.Touch : ButtonState.Up;
    }
}
