namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>Whole pixels, from the bottom left of the target.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    /// <summary>The smallest rectangle that holds both.</summary>
    public PixelRect Including(PixelRect other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new PixelRect(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }

    public bool Overlaps(PixelRect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>
    /// The pixels of a target that a box may cover, widened by a margin and kept within the target; all of it when the
    /// box reaches behind the eye, where a corner has no place on screen.
    /// </summary>
    public static PixelRect OnScreen(Bounds box, in Matrix4x4 viewProjection, Vector2 size, int margin)
    {
        var whole = new PixelRect(0, 0, (int)size.X, (int)size.Y);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
            if (clip.W <= 1e-4f)
                return whole;

            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * (size / 2);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        var (left, bottom) = (Math.Max(0, (int)MathF.Floor(min.X) - margin), Math.Max(0, (int)MathF.Floor(min.Y) - margin));
        var right = Math.Min(whole.Width, (int)MathF.Ceiling(max.X) + margin);
        var top = Math.Min(whole.Height, (int)MathF.Ceiling(max.Y) + margin);
        return new PixelRect(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}
