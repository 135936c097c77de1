namespace GateDuty.Engine.Ui;

/// <summary>Something drawn in a rectangle. Children and later siblings are drawn on top.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied with <see cref="Color"/>; for passing effects such as hovering.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color RenderedColor => Color * Tint;

    /// <summary>Whether the pointer stops here. Default: true for images, false for labels.</summary>
    public bool ReceivesPointer { get; set; }

    internal abstract void Draw(UiMesh mesh);
}
