namespace GateDuty.Engine.Ui;

/// <summary>Lets a drag or the wheel move a child along one axis, and coast. Add a <see cref="Clip"/> to hide the overflow.</summary>
public sealed class ScrollView : Control, IDragHandler
{
    private const float UnitsPerNotch = 24;
    private const float SpeedKeptPerFrame = 0.88f;

    private float _speed;
    private bool _isDragging;

    public required UiRect Content { get; set; }

    /// <summary>Default false: it scrolls up and down.</summary>
    public bool IsHorizontal { get; set; }

    /// <summary>The least and greatest local position of the content. Default: whatever keeps it covering the view.</summary>
    public (float Min, float Max)? Limits { get; set; }

    private int Axis => IsHorizontal ? 0 : 1;

    public void OnBeginDrag(PointerEvent pointer) => _isDragging = IsUsable;

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        _speed = (Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta))[Axis];
        Move(_speed);
    }

    /// <summary>Positive notches go back towards the top or the left.</summary>
    internal void Scroll(float notches)
    {
        if (IsUsable)
            _speed += notches * (IsHorizontal ? UnitsPerNotch : -UnitsPerNotch);
    }

    protected internal override void Arrange()
    {
        _speed = MathF.Abs(_speed) < 0.1f ? 0 : _speed * SpeedKeptPerFrame;
        if (!_isDragging && _speed != 0)
            Move(_speed);
    }

    private void Move(float distance)
    {
        var (min, max) = Limits ?? CoveringLimits();
        var position = Content.Transform.LocalPosition;
        if (min > max)
            return;

        position[Axis] = Math.Clamp(position[Axis] + distance, min, max);
        Content.Transform.LocalPosition = position;
    }

    private (float Min, float Max) CoveringLimits() =>
        ((Rect.Area.Max - Content.Area.Max)[Axis], (Rect.Area.Min - Content.Area.Min)[Axis]);
}
