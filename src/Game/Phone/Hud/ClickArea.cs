using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Hud;

/// <summary>Tells a tap on the play view from a drag.</summary>
internal sealed class ClickArea : Component, IPointerHandler
{
    /// <summary>Seconds of game time.</summary>
    internal float MaxTapTime = 0.2f;

    /// <summary>Pixels.</summary>
    internal float MaxTapMovement = 20;

    private Vector2 _startPos;
    private float _startTime;

    public event Action<Vector2>? OnClick;

    public void OnPointerDown(PointerEvent pointer) => (_startPos, _startTime) = (pointer.Position, Time.Game);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Time.Game - _startTime <= MaxTapTime && Vector2.Distance(_startPos, pointer.Position) <= MaxTapMovement)
            OnClick?.Invoke(pointer.Position);
    }
}
