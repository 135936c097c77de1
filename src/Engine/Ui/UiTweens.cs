/*
 * Builds each tween from a getter, a goal, a length and a setter, and ties it to the changed
 * object with For.
 */
using GateDuty.Engine.Tweening;

namespace GateDuty.Engine.Ui;

/// <summary>Tweens of what is on a canvas. Each has the thing that it changes as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Value(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha).For(group);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Value(() => graphic.Color, to, seconds, color => graphic.Color = color).For(graphic);

    /// <summary>
    /// Reads the colour again at each step and replaces only its alpha, so red, green and blue set
    /// meanwhile by other code are kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(() => graphic.Color.A, to, seconds, alpha => graphic.Color = graphic.Color.WithAlpha(alpha)).For(graphic);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Value(() => rect.AnchoredPosition, to, seconds, position => rect.AnchoredPosition = position).For(rect);
}
