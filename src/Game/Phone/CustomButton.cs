/*
 * Animates a button through appearing, pressing, pulsing, disabling and hiding, and raises
 * OnClick. Activating the entity runs OnEnable, which grows it from nothing; Hide shrinks it and
 * deactivates the entity at the end. Two sequences share the same scale and colours:
 * _visibilitySequence for appearing and hiding, _interactionSequence for presses, pulses and the
 * enabled state. Every tween goes through Animate or NewSequence, so tints start from the authored
 * colours and one setting decides between real and game time.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone;

/// <summary>The animated button of every screen and popup. It takes clicks only once it has finished appearing.</summary>
internal class CustomButton : Widget, IClickable
{
    /// <summary>What is tinted and faded.</summary>
    internal IReadOnlyList<Graphic?> Graphics = [];
    internal bool UnscaledTime = true;
    internal bool AutoPulse;
    internal float SelectDuration = 0.1f;
    internal float DeselectDuration = 0.1f;
    internal float PulseDuration = 1;
    internal float AppearDuration = 0.5f;
    internal float DisappearDuration = 0.25f;
    internal Func<float, float> AppearCurve = Ease.Linear;
    internal Func<float, float> PulseCurve = Ease.Linear;
    internal Color SelectedColorMultiplier = Color.Gray(0.9f);
    internal Color DisabledColorMultiplier = Color.White.WithAlpha(0.5f);
    internal Vector3 SelectedScale = new(0.9f);
    internal Vector3 PulseScale = new(1.1f);

    /// <summary>
    /// Set by Show at once, or by the end of Appear when the entity was activated directly; cleared
    /// by Hide as soon as it starts.
    /// </summary>
    private bool _visible;
    private Sequence? _visibilitySequence;
    private Sequence? _interactionSequence;
    private ButtonGraphicsData[]? _graphics;

    public event Action? OnClick;

    /// <summary>
    /// The initial value goes straight to the backing field, so Enable does not run at
    /// construction. Setting the same value again starts no tween.
    /// </summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Enable();
            else
                Disable();
        }
    } = true;

    public bool CanClick => Responds && IsActiveAndEnabled && CanvasGroup.AllowInteraction(Transform);

    private bool Responds => Interactable && _visible;

    /// <summary>
    /// Captured once, before the first tint, so that tints do not pile up: an authored alpha of 0.8
    /// disabled at 0.5 gives 0.4 however often it is repeated. Null entries are dropped, and later
    /// changes to Graphics have no effect.
    /// </summary>
    private ButtonGraphicsData[] Captured => _graphics ??=
        [.. Graphics.OfType<Graphic>().Select(part => new ButtonGraphicsData(part, part.ReceivesPointer, part.Color))];

    public void Show()
    {
        if (_visible)
            return;

        // While it is still shrinking the entity is active, so SetActive below would not trigger
        // OnEnable; Appear has to be called here to turn the shrink round from its present size.
        if (_visibilitySequence is { IsActive: true })
            Appear();
        _visible = true;
        Entity.SetActive(true);
    }

    public void Hide()
    {
        if (!_visible)
            return;

        _visible = false;
        _visibilitySequence?.Kill();
        _visibilitySequence = Animate(Vector3.Zero, Color.White.WithAlpha(0), DisappearDuration, AppearCurve)
            .OnComplete(() => Entity.SetActive(false));

        // The release of the very click that hid it would otherwise swell it again while it shrinks.
        _interactionSequence?.Kill();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (CanClick)
            Interact(SelectedScale, SelectedColorMultiplier, SelectDuration);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Tests less than CanClick does, so that a release still restores the size if a canvas
        // group began to block input after the press.
        if (Responds)
            Interact(Vector3.One, Color.White, DeselectDuration).OnComplete(EnablePulse);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (CanClick)
            OnClick?.Invoke();
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        Appear();
    }

    protected override void OnDisable()
    {
        _visibilitySequence?.Kill();
        _interactionSequence?.Kill(complete: true);
    }

    private void Appear()
    {
        _visibilitySequence?.Kill();
        var tint = Interactable ? Color.White : DisabledColorMultiplier;
        _visibilitySequence = Animate(Vector3.One, tint, AppearDuration, AppearCurve).OnComplete(() =>
        {
            _visible = true;
            EnablePulse();
        });
    }

    private void EnablePulse()
    {
        if (!AutoPulse || !Interactable || !IsActiveAndEnabled)
            return;

        _interactionSequence?.Kill();
        // With the yoyo, PulseDuration is the time of one way: at 1, a full swell and return takes
        // two seconds.
        _interactionSequence = NewSequence()
            .Append(Transform.TweenScale(PulseScale, PulseDuration).Eased(PulseCurve))
            .Looped(yoyo: true);
    }

    private void Enable()
    {
        // Goes back to the authored flag rather than to true, so a purely decorative graphic does
        // not start to catch the pointer.
        foreach (var data in Captured)
            data.Graphic.ReceivesPointer = data.RaycastTarget;
        Interact(Vector3.One, Color.White, SelectDuration);
    }

    private void Disable()
    {
        foreach (var data in Captured)
            data.Graphic.ReceivesPointer = false;
        Interact(Vector3.One, DisabledColorMultiplier, DeselectDuration);
    }

    private Sequence Interact(Vector3 scale, Color tint, float seconds)
    {
        // Presses, state changes and the pulse share this one slot, so each stops the one before
        // instead of fighting it over the scale.
        _interactionSequence?.Kill();
        return _interactionSequence = Animate(scale, tint, seconds, PulseCurve);
    }

    private Sequence Animate(Vector3 scale, Color tint, float seconds, Func<float, float> ease)
    {
        var sequence = NewSequence().Append(Transform.TweenScale(scale, seconds).Eased(ease));
        foreach (var data in Captured)
            sequence.Join(data.Graphic.TweenColor(data.Color * tint, seconds).Eased(ease));
        return sequence;
    }

    private Sequence NewSequence()
    {
        var sequence = Tween.Sequence().For(this);
        return UnscaledTime ? sequence.InRealTime() : sequence;
    }
}
