namespace GateDuty.Engine.Rendering;

/// <summary>What is added to each vertex at weight 100. The normal offsets may be empty.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[] NormalOffsets)
{
    /// <summary>
    /// The run of vertices that the shape moves or turns. A face's shapes leave the rest of a body where it is, and
    /// blending skips what lies outside.
    /// </summary>
    public Range Moved { get; } = Extent(PositionOffsets, NormalOffsets);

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
