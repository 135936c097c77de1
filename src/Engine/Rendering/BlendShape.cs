namespace GateDuty.Engine.Rendering;

/// <summary>What is added to each vertex at weight 100. The normal offsets may be empty.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[] NormalOffsets)
{
    /// <summary>
    /// The run of vertices that the shape moves or turns. A face's shapes leave the rest of a body where it is, and
    /// blending skips what lies outside.
    /// </summary>
    public Range Moved { get; } = Extent(PositionOffsets, NormalOffsets);

    /// <summary>The furthest that the shape moves any vertex at weight 100.</summary>
    internal float Reach { get; } = Furthest(PositionOffsets);

    private static float Furthest(ReadOnlySpan<Vector3> offsets)
    {
        var furthest = 0f;
        foreach (var offset in offsets)
            furthest = MathF.Max(furthest, offset.LengthSquared());
        return MathF.Sqrt(furthest);
    }

    private static Range Extent(Vector3[] positions, Vector3[] normals)
    {
        var (first, end) = (int.MaxValue, 0);
        Widen(positions);
        Widen(normals);
        return first < end ? first..end : 0..0;

        void Widen(ReadOnlySpan<Vector3> offsets)
        {
            var start = offsets.IndexOfAnyExcept(Vector3.Zero);
            if (start < 0)
                return;

            first = Math.Min(first, start);
            end = Math.Max(end, offsets.LastIndexOfAnyExcept(Vector3.Zero) + 1);
        }
    }
}
