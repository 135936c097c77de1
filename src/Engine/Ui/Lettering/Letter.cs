namespace GateDuty.Engine.Ui.Lettering;

/// <summary>One character of a text with its style. Its pen position is in ems of the label's size, from the block's top left.</summary>
internal record struct Letter(int CodePoint, Glyph Glyph, float Scale, Color? Color, bool IsItalic)
{
    public Vector2 Pen { get; set; }

    /// <summary>The width of its cell in fixed-width text.</summary>
    public float? Pitch { get; init; }

    public readonly float Advance => Pitch ?? Glyph.Advance * Scale;

    /// <summary>Centres it in its cell.</summary>
    public readonly float Inset => (Advance - Glyph.Advance * Scale) / 2;
}
