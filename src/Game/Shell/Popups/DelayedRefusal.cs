using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Shell.Popups;

internal static class DelayedRefusal
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Hides an offer's "no thanks" for some real seconds. Killing the popup's tweens keeps it hidden.</summary>
    public static void RevealAfter(this CanvasGroup noThanksGroup, float seconds, Entity popup)
    {
        (noThanksGroup.Alpha, noThanksGroup.Interactable) = (0, false);
        Tween.DelayedCall(seconds, Reveal).InRealTime().For(popup);

        void Reveal()
        {
            noThanksGroup.TweenAlpha(1, FadeSeconds).InRealTime().WithId(popup);
            noThanksGroup.Interactable = true;
        }
    }
}
