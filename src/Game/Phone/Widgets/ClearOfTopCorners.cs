using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>
/// Lowers a rectangle centred at the top when the window is too narrow for it to fit between the widgets in the top
/// corners, such as the money counter, so that a tall window does not lay one over the other.
/// </summary>
internal sealed class ClearOfTopCorners : Widget
{
    /// <summary>Canvas units that the widgets of either top corner take from the edge.</summary>
    internal float CornerWidth = 260;

    /// <summary>Canvas units to go down by when it does not fit.</summary>
    internal float Drop = 170;

    private Vector2 _placed;

    public bool IsLowered { get; private set; }

    protected override void Start() => _placed = Rect.AnchoredPosition;

    protected override void LateUpdate()
    {
        var scale = Rect.Canvas?.ScaleFactor ?? 1;
        IsLowered = Rect.Size.X + 2 * CornerWidth > Screen.Width / scale;
        Rect.AnchoredPosition = IsLowered ? _placed - new Vector2(0, Drop) : _placed;
    }
}
