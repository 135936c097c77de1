/*
 * Turns pointer presses into clicks and eases a tint over the button's graphics. The pointer
 * callbacks only set IsPressed or raise Clicked; Arrange, which runs as the canvas arranges its
 * tree, picks the target tint and moves towards it. Once the tint has arrived, the graphics are
 * left alone until the target changes.
 */
namespace GateDuty.Engine.Ui;

/// <summary>A plain button. It darkens its graphics while pressed and fades them while it is not interactable.</summary>
public sealed class Button : Control, IClickable
{
    private const float TintPerFrame = 0.35f;

    private readonly List<Graphic> _graphics = [];
    private Color _tint = Color.White;

    public event Action? Clicked;

    public Color PressedTint { get; set; } = Color.Gray(0.85f);

    public Color DisabledTint { get; set; } = new(0.85f, 0.85f, 0.85f, 0.45f);

    public bool IsPressed { get; private set; }

    public bool CanClick => IsUsable;

    /// <summary>Raises <see cref="Clicked"/> whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanClick)
            Click();
    }

    protected internal override void Arrange()
    {
        var target = !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
        if (_tint == target)
            return;

        // The lerp alone would only near the target, so the early return above relies on this
        // snap: a gap of 0.1 shrinks to 0.065, then 0.042.
        var isClose = Vector4.Distance(_tint.ToVector(), target.ToVector()) < 0.01f;
        _tint = isClose ? target : Color.Lerp(_tint, target, TintPerFrame);
        _graphics.Clear();
        CollectInChildren(_graphics, includeInactive: true);
        foreach (var graphic in _graphics)
            graphic.Tint = _tint;
    }
}
