using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Money;

/// <summary>A coin bursts out, hangs for a moment and then dives for its target, also during a pause.</summary>
internal sealed class MoneyUISequenceFactory(Action onComplete) : ISequenceFactory
{
    private const float ScatterRadius = 150;
    private const float ScatterSeconds = 0.2f;
    private const float LongestHangSeconds = 0.5f;
    private const float FlightSeconds = 0.8f;

    public Sequence Create(UiRect icon, Vector2 start, Vector2 target)
    {
        icon.AnchoredPosition = start;
        return Tween.Sequence().InRealTime().For(icon)
            .Append(icon.TweenAnchoredPosition(start + ScatterRadius * Rng.InsideUnitCircle, ScatterSeconds).Eased(Ease.OutQuad))
            .AppendInterval(Rng.Range(0, LongestHangSeconds))
            .Append(icon.TweenAnchoredPosition(target, FlightSeconds).Eased(Ease.InQuad))
            .OnComplete(onComplete);
    }
}
