using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Knows whether the pointer is being held down on its entity.</summary>
internal sealed class HoldButton : Component, IPointerHandler
{
    public bool IsHolded { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsHolded = true;

    public void OnPointerUp(PointerEvent pointer) => IsHolded = false;
}
