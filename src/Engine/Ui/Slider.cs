namespace GateDuty.Engine.Ui;

/// <summary>A value picked by pressing or dragging along the rectangle's width.</summary>
public sealed class Slider : Control, IPointerHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised for every real change, those made by code too.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Image? Fill { get; set; }

    /// <summary>A child that is moved along the middle line.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            _value = value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Maths.Lerp(Min, Max, Rect.Area.FractionsOf(Rect.ToLocal(pointer.Position)).X);
    }

    protected internal override void Arrange()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = fraction;
        Handle?.Anchor = Anchor.At(fraction, 0.5f).Centered;
    }
}
