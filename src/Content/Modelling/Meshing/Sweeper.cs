/*
 * Builds skins by laying rings of points into a closed smooth grid, one row to a ring and one
 * column to a side. Tube carries a frame along its path and rounds off both ends with shrinking
 * rings. Loft takes its rows from level sections, which must run from bottom to top, and shuts
 * them with flat faces.
 */
namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Skins a run of rings.</summary>
internal static class Sweeper
{
    /// <summary>Along points whose W is the radius.</summary>
    public static void Tube(Surface surface, List<Vector4> path)
    {
        var rings = new List<(Pose Frame, float Radius)>();
        var rotation = Quaternion.Identity;
        for (var i = 0; i < path.Count; i++)
        {
            var center = path[i].AsVector3();
            var heading = (path[Math.Min(i + 1, path.Count - 1)].AsVector3() - center).Normalized
                + (center - path[Math.Max(i - 1, 0)].AsVector3()).Normalized;

            // Turning each ring as little as possible from the last keeps the tube from twisting.
            rotation = Quaternion.FromTo(rotation * Vector3.Up, heading) * rotation;
            // A curve through thin points can overshoot to a W below zero.
            rings.Add((new Pose(center, rotation), MathF.Max(path[i].W, 0)));
        }

        // Two more rings at each end make a rough half sphere. For a radius of 0.1, the 45° ring
        // has radius 0.071 and lies 0.071 beyond the path, and the 90° ring is a point 0.1 beyond
        // it.
        rings = [EndRing(rings[0], -90), EndRing(rings[0], -45), .. rings, EndRing(rings[^1], 45), EndRing(rings[^1], 90)];
        var sides = Detail.TubeSides(path.Max(point => point.W));
        surface.AddSmoothGrid(sides, rings.Count - 1, isClosed: true, pointAt: (column, row) =>
        {
            var offset = Profile.Direction(360f * column / sides) * rings[row].Radius;
            return rings[row].Frame * new Vector3(offset.X, 0, offset.Y);
        });
    }

    public static void Loft(Surface surface, Section[] sections)
    {
        const int RowsPerSpan = 2;
        // Rounded up to a multiple of four, as 13 to 16, so that columns fall on the X and Z axes
        // and the skin reaches the full width and depth.
        var sides = (Detail.Sides(sections.Max(section => MathF.Max(section.Width, section.Depth)) / 2) + 3) / 4 * 4;
        var rows = (sections.Length - 1) * RowsPerSpan;
        surface.AddSmoothGrid(sides, rows, PointAt, isClosed: true);
        surface.AddFace(Vector3.Down, Enumerable.Range(0, sides).Select(column => PointAt(column, 0)));
        // Reversed, because corners must run clockwise from the front and this face is seen from
        // the opposite side.
        surface.AddFace(Vector3.Up, Enumerable.Range(0, sides).Reverse().Select(column => PointAt(column, rows)));

        Vector3 PointAt(int column, int row)
        {
            var span = row / RowsPerSpan;
            if (row % RowsPerSpan == 0)
                return Around(span);

            // Halfway rows bulge by the four-point rule, in plan only, so that uneven spacing cannot fold the skin.
            var middle = (Around(span) + Around(span + 1)) / 2;
            // Beyond either end the end section is repeated. Where X runs 1, 2, 2, 1, middle is 2
            // and outer 1, which gives 2.125.
            var outer = (Around(span - 1) + Around(span + 2)) / 2;
            return (middle + (middle - outer) / 8) with { Y = middle.Y };

            Vector3 Around(int index) =>
                OnSection(sections[Math.Clamp(index, 0, sections.Length - 1)], 90 + 360f * column / sides);
        }
    }

    private static (Pose Frame, float Radius) EndRing((Pose Frame, float Radius) end, float latitude)
    {
        var offset = Profile.Direction(latitude) * end.Radius;
        return (end.Frame * Pose.At(0, offset.Y, 0), offset.X);
    }

    private static Vector3 OnSection(Section section, float degrees)
    {
        var direction = Profile.Direction(degrees);
        // The power runs from 2 to 7. On the axes the point stays half the width or depth out,
        // while on the diagonal of a square section it moves from 0.354 of the width to 0.453.
        var power = 2 + section.Squareness * 5;
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(direction.X), power)
            + MathF.Pow(MathF.Abs(direction.Y), power), -1 / power) / 2;
        return new Vector3(section.X + direction.X * reach * section.Width, section.Y,
            section.Z + direction.Y * reach * section.Depth);
    }
}
