using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>
/// Rearranges a rectangle laid out for a wide window when the window is taller than it is wide: back to the middle if it
/// stood aside for something that is now below it, and larger if a narrow canvas would make its text too small to read.
/// </summary>
internal sealed class TallWindowLayout : Widget
{
    internal bool Centres;
    internal float Scale = 1;

    private float _aside;

    public bool IsTall { get; private set; }

    protected override void Start() => _aside = Rect.AnchoredPosition.X;

    protected override void LateUpdate()
    {
        IsTall = Screen.Height > Screen.Width;
        if (Centres)
            Rect.AnchoredPosition = Rect.AnchoredPosition with { X = IsTall ? 0 : _aside };
        Transform.LocalScale = new Vector3(IsTall ? Scale : 1);
    }
}
