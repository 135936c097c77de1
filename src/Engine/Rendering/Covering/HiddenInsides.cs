namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// Which vertices of a garment have an inside that nothing can see while it is worn: where every line of sight into the
/// garment from its inner face, from straight in down to a glance along it, soon meets the garment itself or the body
/// under it. So only the insides near a cuff, a collar, a hem or an open front are ever in sight. The body counts with the
/// skin that the garment covers, though that is left out of the picture (<see cref="CoveredVertices"/>): a line that
/// reaches the covered skin has come in past the garment already. It must hold in the rest pose and with each blend shape
/// that both share at full weight, as the skin under it must.
/// </summary>
internal static class HiddenInsides
{
    /// <summary>How far a line of sight is followed, in metres; one that meets nothing so soon may get out.</summary>
    private const float Reach = 0.6f;

    /// <summary>How far in from the cloth a line of sight starts, so as not to meet the triangles round its start.</summary>
    private const float Inward = 0.001f;

    /// <summary>How far past the garment's box the body still counts, in metres.</summary>
    private const float Margin = 0.05f;

    /// <summary>Worked out once for each version of the two, and kept with the garment.</summary>
    public static bool[] For(Mesh garment, Mesh body) =>
        KeptHidden.For(ref garment.Insides, body, (body.Version, garment.Version), () => Of(garment, body));

    /// <summary>None, where the two are not skinned to the same rest pose.</summary>
    public static bool[] Of(Mesh garment, Mesh body)
    {
        var hidden = new bool[garment.Positions.Length];
        if (garment.Normals.Length != garment.Positions.Length || !CoveredVertices.ShareRestPose(body, garment))
            return hidden;

        Array.Fill(hidden, true);
        foreach (var (bodyWeights, garmentWeights) in CoveredVertices.Builds(body, garment))
        {
            var (positions, normals) = CoveredVertices.Shaped(garment, garmentWeights);
            var bodyPositions = CoveredVertices.Shaped(body, bodyWeights).Positions;
            var bodyNear = Near(bodyPositions, body.Triangles, positions);
            var sight = new SightLines((positions, garment.Triangles), (bodyPositions, bodyNear));
            for (var vertex = 0; vertex < hidden.Length; vertex++)
            {
                if (!hidden[vertex])
                    continue;

                var inward = -Vector3.Normalize(normals[vertex]);
                hidden[vertex] = sight.IsShut(positions[vertex] + inward * Inward, inward, Reach);
            }
        }

        return hidden;
    }

    /// <summary>
    /// Whether the triangle's inside is hidden at all three corners, and its corners run the way that makes its outer
    /// face its front, as their normals say, so that leaving out its back face leaves out its inside.
    /// </summary>
    /// <param name="first">Where the triangle starts in <paramref name="indices"/>.</param>
    public static bool IsClosed(Mesh garment, bool[] hidden, int[] indices, int first)
    {
        var (a, b, c) = (indices[first], indices[first + 1], indices[first + 2]);
        if (!hidden[a] || !hidden[b] || !hidden[c])
            return false;

        var (positions, normals) = (garment.Positions, garment.Normals);
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        return Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) > 0;
    }

    /// <summary>The garment's triangles with the closed ones first, each part in the order it had.</summary>
    public static int[] Ordered(Mesh garment, Mesh body)
    {
        var hidden = For(garment, body);
        var (closed, open) = (new List<int>(garment.Triangles.Length), new List<int>());
        for (var first = 0; first + 2 < garment.Triangles.Length; first += 3)
            (IsClosed(garment, hidden, garment.Triangles, first) ? closed : open).AddRange(garment.Triangles.AsSpan(first, 3));
        return [.. closed, .. open];
    }

    /// <summary>
    /// The body's triangles that reach into the garment's box, grown a little: a line of sight that has left the
    /// garment's box has got out through an opening, so what it meets further off cannot hide the inside.
    /// </summary>
    private static int[] Near(Vector3[] body, int[] triangles, Vector3[] garment)
    {
        var box = Bounds.Of(garment).Grown(Margin);
        var near = new List<int>(triangles.Length);
        for (var first = 0; first + 2 < triangles.Length; first += 3)
        {
            var (a, b, c) = (body[triangles[first]], body[triangles[first + 1]], body[triangles[first + 2]]);
            if (box.Intersects(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)))))
                near.AddRange([triangles[first], triangles[first + 1], triangles[first + 2]]);
        }

        return [.. near];
    }
}
