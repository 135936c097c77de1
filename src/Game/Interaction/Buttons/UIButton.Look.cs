/*
 * Gives a world button its outline, hover size, and growing and shrinking. ShowOutline and
 * HideOutline only set a flag, which FadeOutline turns into a width over the following updates.
 * Hovering and visibility both tween the same scale, so a change of visibility kills both tweens
 * first, and hovering is ignored while the button is not visible.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Phone;

namespace GateDuty.Game.Interaction.Buttons;

// How it answers the aim, and how it comes and goes.
internal sealed partial class UIButton
{
    /// <summary>Default: the one on this entity, which is added if need be.</summary>
    internal Outline? Outlinable;

    internal float OutlineWidth = 6;

    internal bool ChangeSizeOnHover;
    internal Vector3 HoverSize = new(1.1f);

    /// <summary>Seconds, also of showing and hiding.</summary>
    internal float HoverAnimationDuration = 0.2f;

    internal bool IsVisible = true;

    private bool _isOutlineVisible;
    private Tween? _hoverTween;
    private Tween? _visibilityTween;

    public override bool CanBeOutlined() => true;

    public override void ShowOutline()
    {
        if (!IsDown)
            _isOutlineVisible = true;
    }

    public override void HideOutline() => _isOutlineVisible = false;

    public override void OnHover() => ResizeForHover(HoverSize);

    public override void OnUnhover() => ResizeForHover(Vector3.One);

    public void Show()
    {
        if (IsVisible)
            return;

        // Must come before activation, or the button could appear at its old size before it grows.
        Transform.LocalScale = Vector3.Zero;
        Entity.SetActive(true);
        ChangeVisibility(true);
    }

    public void Hide()
    {
        // IsVisible turns false at once, but the entity stays active until it has shrunk.
        if (IsVisible)
            ChangeVisibility(false).OnComplete(() => Entity.SetActive(false));
    }

    private Tween ChangeVisibility(bool isVisible)
    {
        IsVisible = isVisible;
        _hoverTween?.Kill();
        _visibilityTween?.Kill();
        return _visibilityTween = Transform.TweenScale(isVisible ? 1 : 0, HoverAnimationDuration);
    }

    private void ResizeForHover(Vector3 size)
    {
        if (!ChangeSizeOnHover || !IsVisible)
            return;

        _hoverTween?.Kill();
        _hoverTween = Transform.TweenScale(size, HoverAnimationDuration);
    }

    private void PrepareOutline() =>
        Outlinable ??= Get<Outline>() ?? Entity.Add(new Outline { Mode = OutlineMode.Visible, Width = 0, Enabled = false });

    private void FadeOutline()
    {
        if (Outlinable.OrNull() is not { } outline)
            return;

        // While the X-ray is equipped, even a wanted outline fades out.
        var target = _isOutlineVisible && XRayService.Existing is not { XRayEquipped: true } ? OutlineWidth : 0;
        // Closes a share of the gap each frame: with a delta of 0.01, a width of 0 goes to 0.96 on
        // its way to 6. Snapping the last 0.01 lets it reach exactly 0, which disables the
        // outline.
        outline.Width = MathF.Abs(outline.Width - target) < 0.01f ? target : Maths.Lerp(outline.Width, target, 16 * Time.Delta);
        outline.Enabled = outline.Width > 0;
    }
}
