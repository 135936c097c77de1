namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Flat outlines that run anticlockwise, with the solid on their left.</summary>
internal static class Profile
{
    /// <summary>The cosine of the sharpest turn that is still shaded as a curve.</summary>
    private const float SmoothCosine = 0.819f;

    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    public static Vector2 EdgeNormal(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(List<Vector2> corners) =>
        corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Count])).Sum() / 2;

    public static IEnumerable<ProfilePoint> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => Direction(float.Lerp(from, to, (float)i / steps)))
            .Select(direction => new ProfilePoint(center + direction * radius, direction));

    /// <summary>Half the section of a cylinder or cone, from the axis and back to it.</summary>
    public static ProfilePoint[] Bevelled(float bottomRadius, float topRadius, float height, float bevel, int steps)
    {
        var half = height / 2;
        var slope = MathF.Atan2(bottomRadius - topRadius, height) * Maths.RadToDeg;
        var (lower, upper) = (MathF.Min(bevel, MathF.Min(bottomRadius, half)), MathF.Min(bevel, MathF.Min(topRadius, half)));
        ProfilePoint[] points =
        [
            new(new Vector2(0, -half), -Vector2.UnitY),
            .. Arc(new Vector2(bottomRadius - lower, lower - half), lower, -90, slope, lower > 0 ? steps : 1),
            .. Arc(new Vector2(topRadius - upper, half - upper), upper, slope, 90, upper > 0 ? steps : 1),
            new(new Vector2(0, half), Vector2.UnitY),
        ];
        return points;
    }

    public static List<Vector2> Smoothed(List<Vector2> points) =>
        [.. Spline.Through([.. points.Select(point => new Vector4(point, 0, 0))])
            .Select(point => new Vector2(MathF.Max(point.X, 0), point.Y))];

    /// <summary>Joins both ends of a lathe's profile to the axis, unless it is a loop, and finds its normals.</summary>
    public static ProfilePoint[] Closed(List<Vector2> points)
    {
        List<Vector2> whole = points[0] == points[^1]
            ? [.. points] : [points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }];
        whole = [.. whole.Where((point, i) => i == 0 || Vector2.Distance(point, whole[i - 1]) > Maths.Tiny)];
        if (Area(whole) < 0)
            whole.Reverse();

        var shaded = new List<ProfilePoint> { new(whole[0], EdgeNormal(whole[0], whole[1])) };
        for (var i = 1; i < whole.Count - 1; i++)
            shaded.AddRange(Corner(whole[i - 1], whole[i], whole[i + 1]));
        return [.. shaded, new(whole[^1], EdgeNormal(whole[^2], whole[^1]))];
    }

    /// <summary>
    /// One point where the outline bends gently, leaning to the longer edge so that flats stay flat; two at a crease.
    /// </summary>
    public static ProfilePoint[] Corner(Vector2 previous, Vector2 point, Vector2 next)
    {
        var (before, after) = (EdgeNormal(previous, point), EdgeNormal(point, next));
        return Vector2.Dot(before, after) > SmoothCosine
            ? [new(point, EdgeNormal(previous, next))]
            : [new(point, before), new(point, after)];
    }
}
