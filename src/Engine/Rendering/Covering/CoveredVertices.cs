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

    private const float BindPoseTolerance = 1e-4f;

    /// <summary>Worked out once for each version of the two, and kept with the one worn over.</summary>
    public static bool[] For(Mesh under, Mesh over) =>
        KeptHidden.For(ref over.Covered, under, (under.Version, over.Version), () => Of(under, over));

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

    internal static bool ShareRestPose(Mesh under, Mesh over)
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
    internal static IEnumerable<(float[] Under, float[] Over)> Builds(Mesh under, Mesh over)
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

    internal static (Vector3[] Positions, Vector3[] Normals) Shaped(Mesh mesh, float[] weights)
    {
        var (positions, normals) = (new Vector3[mesh.Positions.Length], new Vector3[mesh.Normals.Length]);
        Skinning.ApplyBlendShapes(mesh, weights, positions, normals);
        return (positions, normals);
    }

    /// <summary>Clears the vertices of <paramref name="hidden"/> that the garment, in this shape, leaves in sight.</summary>
    private static void KeepHidden(
        bool[] hidden, (Vector3[] Positions, Vector3[] Normals) skin, Vector3[] garment, int[] triangles)
    {
        var sight = new SightLines((garment, triangles));
        for (var vertex = 0; vertex < hidden.Length; vertex++)
        {
            if (!hidden[vertex])
                continue;

            var normal = Vector3.Normalize(skin.Normals[vertex]);
            hidden[vertex] = sight.IsShut(skin.Positions[vertex] - normal * Under, normal, Reach);
        }
    }
}
