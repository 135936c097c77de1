namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// Which vertices of a skinned mesh another one hides when it is worn over it, bent by the same bones: the skin under a
/// garment. A vertex counts as hidden where every line of sight out of it, from along its normal down to a glance along
/// the surface, soon meets the garment: so none can reach it in through a cuff, a collar or a hem. That must hold in the
/// rest pose and with each blend shape that both share at full weight, since a build bends both alike.
/// </summary>
internal static class CoveredVertices
{
    /// <summary>How far a line of sight is followed, in metres; one that meets nothing so soon may get out.</summary>
    private const float Reach = 0.6f;

    /// <summary>How far under the skin a garment still counts, where the two touch.</summary>
    private const float Under = 0.001f;

    private const float Cell = 0.04f;

    private const float BindPoseTolerance = 1e-4f;

    /// <summary>How far past its edges, as a share of them, a triangle still counts as met.</summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>The rings of lines of sight, by their angle above the surface, in degrees; the lowest are tried first.</summary>
    private static readonly float[] Elevations = [8, 25, 50, 75];

    private const int AroundEachRing = 8;

    /// <summary>Worked out once for each version of the two, and kept with the one worn over.</summary>
    public static bool[] For(Mesh under, Mesh over)
    {
        var kept = over.Covered ?? Interlocked.CompareExchange(ref over.Covered, [], null) ?? over.Covered;
        lock (kept)
        {
            var versions = (under.Version, over.Version);
            if (kept.TryGetValue(under, out var known) && known.Versions == versions)
                return known.Hidden;

            var hidden = Of(under, over);
            kept[under] = (versions, hidden);
            return hidden;
        }
    }

    /// <summary>None, where the two are not skinned to the same rest pose.</summary>
    public static bool[] Of(Mesh under, Mesh over)
    {
        var hidden = new bool[under.Positions.Length];
        if (under.Normals.Length != under.Positions.Length || !ShareRestPose(under, over))
            return hidden;

        Array.Fill(hidden, true);
        foreach (var (underWeights, overWeights) in Builds(under, over))
            KeepHidden(hidden, Shaped(under, underWeights), Shaped(over, overWeights).Positions, over.Triangles);
        return hidden;
    }

    private static bool ShareRestPose(Mesh under, Mesh over)
    {
        if (under.BindPoses.Length == 0 || under.BindPoses.Length != over.BindPoses.Length)
            return false;

        for (var bone = 0; bone < under.BindPoses.Length; bone++)
        {
            var difference = under.BindPoses[bone] - over.BindPoses[bone];
            ReadOnlySpan<float> terms =
            [
                difference.M11, difference.M12, difference.M13, difference.M21, difference.M22, difference.M23,
                difference.M31, difference.M32, difference.M33, difference.M41, difference.M42, difference.M43,
            ];
            foreach (var term in terms)
            {
                if (MathF.Abs(term) > BindPoseTolerance)
                    return false;
            }
        }

        return true;
    }

    /// <summary>The rest pose, then each blend shape that both meshes have, by name, at full weight in both.</summary>
    private static IEnumerable<(float[] Under, float[] Over)> Builds(Mesh under, Mesh over)
    {
        yield return ([], []);
        for (var shape = 0; shape < over.BlendShapes.Length; shape++)
        {
            var match = Array.FindIndex(under.BlendShapes, candidate => candidate.Name == over.BlendShapes[shape].Name);
            if (match < 0)
                continue;

            var (underWeights, overWeights) = (new float[under.BlendShapes.Length], new float[over.BlendShapes.Length]);
            (underWeights[match], overWeights[shape]) = (100, 100);
            yield return (underWeights, overWeights);
        }
    }

    private static (Vector3[] Positions, Vector3[] Normals) Shaped(Mesh mesh, float[] weights)
    {
        var (positions, normals) = (new Vector3[mesh.Positions.Length], new Vector3[mesh.Normals.Length]);
        Skinning.ApplyBlendShapes(mesh, weights, positions, normals);
        return (positions, normals);
    }

    /// <summary>Clears the vertices of <paramref name="hidden"/> that the garment, in this shape, leaves in sight.</summary>
    private static void KeepHidden(
        bool[] hidden, (Vector3[] Positions, Vector3[] Normals) skin, Vector3[] garment, int[] triangles)
    {
        var faces = new BoxGrid(Cell);
        for (var first = 0; first + 2 < triangles.Length; first += 3)
        {
            var (a, b, c) = (garment[triangles[first]], garment[triangles[first + 1]], garment[triangles[first + 2]]);
            faces.Add(first, new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
        }

        for (var vertex = 0; vertex < hidden.Length; vertex++)
        {
            if (hidden[vertex])
                hidden[vertex] = IsShut(skin.Positions[vertex], Vector3.Normalize(skin.Normals[vertex]), garment, triangles, faces);
        }
    }

    /// <summary>Whether every line of sight out of the point meets the garment within reach.</summary>
    private static bool IsShut(Vector3 point, Vector3 normal, Vector3[] garment, int[] triangles, BoxGrid faces)
    {
        var start = point - normal * Under;
        if (!Meets(start, normal, garment, triangles, faces))
            return false;

        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);
        foreach (var elevation in Elevations)
        {
            var (up, flat) = (MathF.Sin(elevation * MathF.PI / 180), MathF.Cos(elevation * MathF.PI / 180));
            for (var i = 0; i < AroundEachRing; i++)
            {
                var angle = 2 * MathF.PI * i / AroundEachRing;
                var direction = normal * up + (across * MathF.Cos(angle) + along * MathF.Sin(angle)) * flat;
                if (!Meets(start, direction, garment, triangles, faces))
                    return false;
            }
        }

        return true;
    }

    private static bool Meets(Vector3 start, Vector3 direction, Vector3[] garment, int[] triangles, BoxGrid faces) =>
        faces.AnyAlong(start, start + direction * Reach, first => RayMeets(
            start, direction, garment[triangles[first]], garment[triangles[first + 1]], garment[triangles[first + 2]]) is <= Reach);

    /// <summary>
    /// How far along the ray it meets the triangle, from either side; null where it misses. A ray along the edge between
    /// two triangles meets both, so that rounding cannot slip it through the crack.
    /// </summary>
    private static float? RayMeets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;

        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, across) / determinant;
        if (u < -EdgeTolerance || u > 1 + EdgeTolerance)
            return null;

        var up = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        if (v < -EdgeTolerance || u + v > 1 + EdgeTolerance)
            return null;

        var distance = Vector3.Dot(ac, up) / determinant;
        return distance >= 0 ? distance : null;
    }
}
