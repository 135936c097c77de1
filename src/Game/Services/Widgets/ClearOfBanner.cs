using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Ads;

namespace GateDuty.Game.Services.Widgets;

/// <summary>
/// Lifts a rectangle near the bottom of the screen by the banner's height while the banner shows along that edge, so that
/// the banner never covers the buttons in it. Screens and the banner are scaled alike, so the lift is the same in every
/// window shape.
/// </summary>
internal sealed class ClearOfBanner : Widget
{
    private Vector2 _placed;

    protected override void Start() => _placed = Rect.AnchoredPosition;

    protected override void LateUpdate()
    {
        Rect.AnchoredPosition = HexwellAds.Banner.IsShowingAtBottom ? _placed + new Vector2(0, BannerAd.Height) : _placed;
    }
}
