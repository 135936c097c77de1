/*
 * Tweens an image's fill from its current amount to an end value that is clamped to 0 to 1.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.DayEnd;

internal static class FillImageTweenExtensions
{
    public static Tween TweenFillAmount(this Image image, float endValue, float duration) =>
        Tween.Value(() => image.FillAmount, Maths.Clamp01(endValue), duration, amount => image.FillAmount = amount).For(image);
}
