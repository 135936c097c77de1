/*
 * Fades a rule's name in, holds it and fades it out again, all in one sequence kept in
 * _fadeSequence. DoFadeSequence starts that run afresh, and KillTween cuts it short, so that a
 * panel can hide one name while it shows another.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Rules;

/// <summary>A rule's icon, whose name fades in and out again.</summary>
internal sealed class RulesUiButton : Component
{
    internal required Button Button;
    internal required Label Label;
    internal required Transform IconPanel;
    internal required CanvasGroup RuleNameCanvasGroup;

    /// <summary>Seconds of each fade.</summary>
    internal float ShowDuration = 0.3f;

    /// <summary>Seconds between the two fades.</summary>
    internal float ShowDelay = 1;

    internal Func<float, float> EaseType = Ease.InOutSine;

    private Sequence? _fadeSequence;

    public void DoFadeSequence()
    {
        // Without this, a second press would leave two sequences writing the same alpha.
        _fadeSequence?.Kill();
        _fadeSequence = Tween.Sequence().For(this)
            .Append(RuleNameCanvasGroup.TweenAlpha(1, ShowDuration).Eased(EaseType))
            .AppendInterval(ShowDelay)
            .Append(RuleNameCanvasGroup.TweenAlpha(0, ShowDuration).Eased(EaseType))
            .Eased(EaseType);
    }

    public void KillTween()
    {
        if (_fadeSequence is not { IsActive: true })
            return;

        // The fade-out dies with the sequence, so the name has to be hidden by hand.
        RuleNameCanvasGroup.Alpha = 0;
        _fadeSequence.Kill();
    }
}
