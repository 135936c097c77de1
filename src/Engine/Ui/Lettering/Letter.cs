namespace GateDuty.Engine.Ui.Lettering;

/// <summary>One character of a text with its style. Its pen position is in ems of the label's size, from the block's top left.</summary>
internal record struct Letter(int CodePoint, Glyph Glyph, float Scale, Color? Color, bool IsItalic)
{
    public Vector2 Pen { get; set; }

    public readonly float Advance => Glyph.Advance * Scale;
}
