/*
 * Makes a solid, centred on z = 0, from closed outlines that may contain holes. Extrude cleans and
 * orients them, shrinks copies by the bevel, fills these as front and back faces, and joins the
 * two with walls. Outline i and face i must keep matching corners, as AddWall pairs them by index.
 */
namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Gives flat outlines thickness along Z.</summary>
internal static class Extruder
{
    public static void Extrude(Surface surface, List<List<Vector2>> outlines, float depth, float bevel)
    {
        outlines = [.. outlines.Select(WithoutRepeats).Where(outline => outline.Count >= 3)];
        foreach (var outline in outlines)
        {
            // An odd number of enclosing outlines makes a hole, so an island inside a hole is
            // solid again. Holes are made to run clockwise, which points their edge normals out of
            // the solid too.
            var isHole = outlines.Count(other => other != outline && Triangulator.Encloses(other, outline)) % 2 == 1;
            if (Profile.Area(outline) < 0 != isHole)
                outline.Reverse();
        }

        // A depth of zero also removes the bevel, and leaves a single face without walls.
        bevel = MathF.Min(bevel, depth / 2);
        var faces = outlines.ConvertAll(outline => Inset(outline, bevel));
        foreach (var (corners, triangles) in Triangulator.Fill(faces))
        {
            AddFace(surface, corners, triangles, -depth / 2, Vector3.Back);
            if (depth > 0)
                AddFace(surface, corners, triangles, depth / 2, Vector3.Forward);
        }

        for (var i = 0; depth > 0 && i < outlines.Count; i++)
            AddWall(surface, outlines[i], faces[i], depth / 2, bevel);
    }

    private static List<Vector2> WithoutRepeats(List<Vector2> outline) =>
        [.. outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count]) > 2 * Maths.Tiny)];

    /// <summary>
    /// At a square corner the normals' dot product is 0, so the point moves in by the full distance
    /// along both.
    /// </summary>
    private static List<Vector2> Inset(List<Vector2> outline, float distance) => [.. outline.Select((point, i) =>
    {
        var before = Profile.EdgeNormal(outline[(i + outline.Count - 1) % outline.Count], point);
        var after = Profile.EdgeNormal(point, outline[(i + 1) % outline.Count]);

        // The mitre is limited, or a needle's tip would shoot out through the far side.
        return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
    })];

    private static void AddFace(Surface surface, List<Vector2> corners, List<int> triangles, float z, Vector3 normal)
    {
        var (firstVertex, firstIndex) = (surface.Vertices.Count, surface.Indices.Count);
        surface.Vertices.AddRange(corners.Select(corner => new Vertex(new Vector3(corner, z), normal)));
        surface.Indices.AddRange(triangles.Select(index => firstVertex + index));
        if (normal.Z < 0)
            surface.ReverseTrianglesFrom(firstIndex);
    }

    private static void AddWall(Surface surface, List<Vector2> outline, List<Vector2> face, float half, float bevel)
    {
        var count = outline.Count;
        // A crease yields two columns in one place, so each side keeps its own normal.
        var columns = outline
            .SelectMany((point, i) => Profile.Corner(outline[(i + count - 1) % count], point, outline[(i + 1) % count])
                .Select(edge => (Edge: edge, Inner: face[i])))
            .ToList();
        var rows = bevel > 0 ? 3 : 1;
        surface.AddGrid(columns.Count, rows, (column, row) =>
        {
            // The modulo closes the ring. With a bevel, rows 0 and 3 are the inset rims and rows 1
            // and 2 the outer edge.
            var (edge, inner) = columns[column % columns.Count];
            var side = row * 2 < rows ? 1 : -1;
            return bevel > 0 && row % rows == 0
                ? new Vertex(new Vector3(inner, side * half), Vector3.Forward * side)
                : new Vertex(new Vector3(edge.Position, side * (half - bevel)), new Vector3(edge.Normal, 0));
        });
    }
}
