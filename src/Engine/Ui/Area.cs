namespace GateDuty.Engine.Ui;

/// <summary>An upright rectangle, with Y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Unit => new(Vector2.Zero, Vector2.One);

    public static Area Everywhere => new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point that lies these fractions of the way from the bottom left to the top right.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    /// <summary>The inverse of <see cref="At"/>; not clamped.</summary>
    public Vector2 FractionsOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(Maths.Tiny));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two share a point; touching counts.</summary>
    public bool Overlaps(Area other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Area Intersected(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
