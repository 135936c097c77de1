using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>
/// Puts a rectangle that stands aside for something beside it back in the middle of a window that is taller than it is
/// wide, where that thing is below it instead.
/// </summary>
internal sealed class CentredWhenTall : Widget
{
    private float _aside;

    public bool IsCentred { get; private set; }

    protected override void Start() => _aside = Rect.AnchoredPosition.X;

    protected override void LateUpdate()
    {
        IsCentred = Screen.Height > Screen.Width;
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = IsCentred ? 0 : _aside };
    }
}
