/*
 * Turns outlines into triangles in three stages. The sign of an outline's area tells solids from
 * holes, each hole is spliced into the solid around it by a cut walked both ways, and the single
 * outline that results loses one corner at a time. Triangles index the returned corners, which
 * include the cuts' repeated points. Outlines must not cross one another, since nesting is judged
 * from one point.
 */
namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Fills polygons by clipping ears. Solid outlines run anticlockwise and holes clockwise.</summary>
internal static class Triangulator
{
    /// <summary>Each solid outline, joined to its holes, with its anticlockwise triangles.</summary>
    public static IEnumerable<(List<Vector2> Corners, List<int> Triangles)> Fill(List<List<Vector2>> outlines)
    {
        // Smallest first, so that Find gives a hole to the innermost solid around it. A hole that
        // no solid encloses is left out.
        var solids = outlines.Where(outline => Profile.Area(outline) > 0).OrderBy(Profile.Area).ToList();
        // Rightmost first, so that a hole in the way of a later cut is already among the corners
        // whose edges are tested.
        var holes = outlines.Except(solids).OrderByDescending(hole => hole.Max(point => point.X)).ToList();
        foreach (var solid in solids)
        {
            // A copy, because Bridge inserts into it while Encloses goes on testing the solid
            // itself.
            List<Vector2> corners = [.. solid];
            foreach (var hole in holes.Where(hole => solids.Find(candidate => Encloses(candidate, hole)) == solid))
                Bridge(corners, hole);
            yield return (corners, ClipEars(corners));
        }
    }

    public static bool Encloses(List<Vector2> outline, List<Vector2> other)
    {
        var point = (other[0] + other[1]) / 2;
        var crossings = Edges(outline).Count(edge => edge.From.Y > point.Y != edge.To.Y > point.Y
            && Turn(edge.From, edge.To, point) > 0 == edge.To.Y > edge.From.Y);
        return crossings % 2 == 1;
    }

    /// <summary>Cuts from the hole's rightmost corner to the nearest corner on its right that it can see.</summary>
    private static void Bridge(List<Vector2> corners, List<Vector2> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(point => point.X));
        var from = hole[start];
        var target = Enumerable.Range(0, corners.Count)
            .Where(i => corners[i].X >= from.X && OpensTowards(corners, i, from))
            .OrderBy(i => Vector2.DistanceSquared(corners[i], from))
            .FirstOrDefault(i => !Edges(corners).Any(edge => Crosses(from, corners[i], edge.From, edge.To)));
        // Both ends of the cut now occur twice. A square with a square hole becomes 4 + 4 + 2 = 10
        // corners, and so 8 triangles.
        corners.InsertRange(target + 1, [.. hole[start..], .. hole[..start], from, corners[target]]);
    }

    private static List<int> ClipEars(List<Vector2> corners)
    {
        var left = Enumerable.Range(0, corners.Count).ToList();
        var triangles = new List<int>();
        for (int i = 0, misses = 0; left.Count >= 3; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isConvex = Turn(corners[a], corners[b], corners[c]) > 0;
            var isEar = isConvex && !left.Exists(other => Covers(corners[a], corners[b], corners[c], corners[other]));

            // An outline that touches itself can run out of ears; clipping anyway always finishes.
            if (!isEar && misses++ < left.Count)
                continue;

            // A straight or reflex corner is dropped without a triangle, which would be flat or
            // face backwards.
            if (isConvex)
                triangles.AddRange(a, b, c);
            // The loop then steps past the corner that slides into this place, which spreads the
            // clipping round the outline.
            left.RemoveAt(i);
            misses = 0;
        }

        return triangles;
    }

    /// <summary>
    /// Whether the point lies within the angle at a corner. This tells apart the copies left by an
    /// earlier cut, which share a place but not their neighbours.
    /// </summary>
    private static bool OpensTowards(List<Vector2> corners, int index, Vector2 point)
    {
        var (previous, corner, next) =
            (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);
        var (leftOfFirst, leftOfSecond) = (Turn(previous, corner, point) > 0, Turn(corner, next, point) > 0);
        return Turn(previous, corner, next) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    /// <summary>
    /// Compares places rather than indices, or a cut's repeated points would block ears at its own
    /// ends.
    /// </summary>
    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    /// <summary>
    /// Lines that only touch do not cross; otherwise the edges meeting at a cut's target would
    /// block it.
    /// </summary>
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    /// <summary>Positive for a turn to the left.</summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Count]));
}
