namespace GateDuty.Engine.Ui;

/// <summary>
/// How a rectangle hangs in its parent: the fractions of the parent that its corners follow, and the fraction of itself
/// that its transform sits at. Where an anchor is used as an alignment, only <paramref name="Pivot"/> counts.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static Anchor Center => At(0.5f, 0.5f);

    public static Anchor Left => At(0, 0.5f);

    public static Anchor Right => At(1, 0.5f);

    public static Anchor Top => At(0.5f, 1);

    public static Anchor Bottom => At(0.5f, 0);

    public static Anchor TopLeft => At(0, 1);

    public static Anchor TopRight => At(1, 1);

    public static Anchor BottomLeft => At(0, 0);

    public static Anchor BottomRight => At(1, 0);

    /// <summary>Fills the parent.</summary>
    public static Anchor Stretch => Center with { Min = Vector2.Zero, Max = Vector2.One };

    /// <summary>The same, but as wide as the parent.</summary>
    public Anchor StretchedAcross => this with { Min = Min with { X = 0 }, Max = Max with { X = 1 } };

    /// <summary>The same, but scaling and turning about the rectangle's own middle.</summary>
    public Anchor Centered => this with { Pivot = new Vector2(0.5f) };

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));
}
