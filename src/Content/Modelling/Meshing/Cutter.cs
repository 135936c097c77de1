/*
 * Refines or trims triangle meshes, writing to a second surface and leaving the source alone.
 * Subdivide halves the longest edges until none exceeds a limit; Clip drops what lies on the far
 * side of a plane and leaves the cut open.
 */
namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Copies a surface with its triangles split.</summary>
internal static class Cutter
{
    /// <summary>Neighbours halve a shared edge in the same places, so no cracks open when the result is bent.</summary>
    public static void Subdivide(Surface source, Surface result, float longestEdge)
    {
        // The result must start empty, because the source's indices are used in it unchanged. The
        // limit must be above zero, or the splitting would not end.
        var midpoints = new Dictionary<(int, int), int>();
        result.Vertices.AddRange(source.Vertices);
        for (var i = 0; i < source.Indices.Count; i += 3)
            Split(source.Indices[i], source.Indices[i + 1], source.Indices[i + 2]);

        void Split(int a, int b, int c)
        {
            // Rotating the corners brings the longest edge to a-b without changing the winding.
            while (Length(a, b) < MathF.Max(Length(b, c), Length(c, a)))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= longestEdge)
            {
                result.AddTriangle(a, b, c);
                return;
            }

            // Sorted, because the neighbour runs along this edge the other way.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!midpoints.TryGetValue(edge, out var middle))
                midpoints[edge] = middle = result.Add(Vertex.Lerp(result.Vertices[a], result.Vertices[b], 0.5f));
            Split(a, middle, c);
            Split(middle, b, c);
        }

        float Length(int a, int b) => Vector3.Distance(result.Vertices[a].Position, result.Vertices[b].Position);
    }

    public static void Clip(Surface source, Surface result, Vector3 point, Vector3 away)
    {
        var heights = source.Vertices.ConvertAll(vertex => Vector3.Dot(vertex.Position - point, away));
        // Maps old indices to new ones, with -1 for vertices beyond the plane.
        var kept = source.Vertices.Select((vertex, i) => heights[i] <= 0 ? result.Add(vertex) : -1).ToArray();
        var polygon = new List<int>();
        for (var i = 0; i < source.Indices.Count; i += 3)
        {
            polygon.Clear();
            for (var corner = 0; corner < 3; corner++)
            {
                var (a, b) = (source.Indices[i + corner], source.Indices[i + (corner + 1) % 3]);
                if (kept[a] >= 0)
                    polygon.Add(kept[a]);
                // Heights of -1 and 3 cut the edge at 0.25. The divisor cannot be zero, as just
                // one end is above the plane.
                if (kept[a] >= 0 != kept[b] >= 0)
                    polygon.Add(result.Add(Vertex.Lerp(source.Vertices[a], source.Vertices[b],
                        heights[a] / (heights[a] - heights[b]))));
            }

            for (var corner = 2; corner < polygon.Count; corner++)
                result.AddTriangle(polygon[0], polygon[corner - 1], polygon[corner]);
        }
    }
}
