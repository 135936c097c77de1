using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Moves its rectangle to the right, clear of a notch on the screen's left edge.</summary>
internal sealed class UISafeAreaRightOffset : Widget
{
    internal float OffsetMultiplier = 1;

    protected override void Start() =>
        Rect.AnchoredPosition += Vector2.UnitX * Canvas.SafeArea.Min.X / (Rect.Canvas?.ScaleFactor ?? 1) * OffsetMultiplier;
}
