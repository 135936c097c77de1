using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Shows the canvas group on its entity for a second, then fades it and switches the entity off.</summary>
internal sealed class FadeOutOnStart : Component
{
    private const float HoldSeconds = 1;
    private const float FadeSeconds = 0.25f;

    protected override void Start()
    {
        var group = Require<CanvasGroup>();
        group.Alpha = 1;
        group.TweenAlpha(0, FadeSeconds).Delayed(HoldSeconds).OnComplete(() => Entity.SetActive(false));
    }
}
