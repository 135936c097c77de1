namespace GateDuty.Engine.Ui;

/// <summary>Swells a button's face a little under the cursor, and lets it sink while it is pressed.</summary>
public sealed class HoverLift : Widget, IPointerHandler
{
    private const float HoverScale = 1.04f;
    private const float PressedScale = 0.96f;
    private const float ScalePerFrame = 0.014f;

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>A child, which leaves the button's own scale free for other animations.</summary>
    public required Transform Face { get; init; }

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    public void OnPointerDown(PointerEvent pointer) => _isPressed = true;

    public void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    protected internal override void Arrange()
    {
        var responds = (_isHovered || _isPressed) && Get<IClickable>() is { CanClick: true };
        var target = !responds ? 1 : _isPressed ? PressedScale : HoverScale;
        Face.LocalScale = new Vector3(Maths.MoveTowards(Face.LocalScale.X, target, ScalePerFrame));
    }
}
