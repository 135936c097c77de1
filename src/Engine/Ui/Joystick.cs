namespace GateDuty.Engine.Ui;

/// <summary>A thumb stick: dragging from the rectangle's centre to its rim gives a full deflection.</summary>
public sealed class Joystick : Control, IPointerHandler, IDragHandler
{
    /// <summary>A centred child that follows the pointer.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>No longer than 1; zero when let go.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => Direction = Vector2.Zero;

    public void OnDrag(PointerEvent pointer)
    {
        var offset = Rect.Area.FractionsOf(Rect.ToLocal(pointer.Position)) * 2 - Vector2.One;
        Direction = IsUsable ? offset / MathF.Max(1, offset.Length()) : Vector2.Zero;
    }

    protected internal override void Arrange() => Handle?.AnchoredPosition = Direction * Rect.Size / 2;

    protected override void OnDisable() => Direction = Vector2.Zero;
}
