namespace GateDuty.Engine.Ui;

/// <summary>Something drawn in a rectangle. Children and later siblings are drawn on top.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied with <see cref="Color"/>; for passing effects such as hovering.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Has the last word on the alpha. Default: none.</summary>
    public Func<float, float>? AdjustAlpha { get; set; }

    public Color RenderedColor => AdjustAlpha is null ? Color * Tint : (Color * Tint).WithAlpha(AdjustAlpha(Color.A * Tint.A));

    /// <summary>Whether the pointer stops here. Default: true for images, false for labels.</summary>
    public bool ReceivesPointer { get; set; }

    internal abstract void Draw(UiMesh mesh);
}
