namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Spins a profile about Y.</summary>
internal static class Revolver
{
    public static void Round(Surface surface, ProfilePoint[] profile, int sides) =>
        surface.AddGrid(sides, profile.Length - 1, (column, row) => Spun(profile[row], 90 + 360f * column / sides, Vector2.Zero));

    /// <summary>
    /// With its four quarters pulled apart by <paramref name="core"/> along X and Z, which makes rounded boxes.
    /// </summary>
    public static void Pulled(Surface surface, ProfilePoint[] profile, int stepsPerQuarter, Vector2 core)
    {
        Vector2[] corners = [core, core with { X = -core.X }, -core, core with { Y = -core.Y }];
        var perQuarter = stepsPerQuarter + 1;

        // The end points lie on the axis, where one face covers both the rim and the gap between the quarters.
        var rim = profile[1..^1];
        surface.AddGrid(perQuarter * 4, rim.Length - 1, (column, row) => At(rim[row], column));
        var columns = Enumerable.Range(0, perQuarter * 4);
        surface.AddFace(Vector3.Down, columns.Select(column => At(rim[0], column).Position));
        surface.AddFace(Vector3.Up, columns.Reverse().Select(column => At(rim[^1], column).Position));

        Vertex At(ProfilePoint point, int column)
        {
            var quarter = column / perQuarter % 4;
            return Spun(point, 90 * (quarter + (float)(column % perQuarter) / stepsPerQuarter), corners[quarter]);
        }
    }

    private static Vertex Spun(ProfilePoint point, float degrees, Vector2 center)
    {
        var outward = Profile.Direction(degrees);
        var position = center + outward * point.Position.X;
        var normal = outward * point.Normal.X;
        return new Vertex(new Vector3(position.X, point.Position.Y, position.Y), new Vector3(normal.X, point.Normal.Y, normal.Y));
    }
}
