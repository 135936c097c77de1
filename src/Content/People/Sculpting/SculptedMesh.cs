/*
 * Builds a mesh by running a sculpting callback once with the rest settings and once more for each
 * blend shape. The rest run fixes the triangles, the welds and the base positions. The later runs
 * reuse them, so a shape is stored as differences from the rest, vertex by vertex. The local
 * functions share those arrays, so triangles and welds must be set before normals are computed.
 */
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Sculpting;

/// <summary>Turns sculpts into skinned meshes. A blend shape is the same model sculpted again with other settings.</summary>
internal static class SculptedMesh
{
    /// <summary>Metres within which vertices count as one for shading.</summary>
    private const float WeldDistance = 0.0001f;

    public static Mesh Of(string name, Action<Sculpt> model) => Of(name, 0, [], (sculpt, _) => model(sculpt));

    /// <summary><paramref name="model"/> must make the same patches whatever its settings.</summary>
    public static Mesh Of<T>(
        string name, T rest, IEnumerable<(string Name, T Settings)> shapes, Action<Sculpt, T> model, float packedHeight = 1)
    {
        var sculpt = Make(rest);
        var positions = BoundPositions(sculpt);
        // Found once, from the rest settings: vertices that touch there go on sharing a normal
        // even in a shape that pulls them apart.
        var welds = Welds(positions);
        int[] triangles = [.. sculpt.Patches.SelectMany(patch => patch.Triangles())];
        var normals = Normals(sculpt, positions);
        return new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = normals,
            Triangles = triangles,
            Uvs = UvPacker.Pack(sculpt, packedHeight),
            SecondUvs = [.. sculpt.Vertices.Select(vertex => vertex.Weave)],
            Colors = [.. sculpt.Vertices.Select(vertex => vertex.Color)],
            Finishes = [.. sculpt.Vertices.Select(vertex => new Vector2(vertex.Gloss, 0))],
            BoneWeights = [.. sculpt.Vertices.Select(vertex => vertex.Weights)],
            BindPoses = Binding.BindPoses,
            BlendShapes = [.. shapes.Select(shape => Difference(shape.Name, Make(shape.Settings)))],
        };

        Sculpt Make(T settings)
        {
            var made = new Sculpt();
            model(made, settings);
            return made;
        }

        BlendShape Difference(string shapeName, Sculpt changed)
        {
            // Differences pair vertices by index, so a sculpt with another number of them has
            // nothing to be compared with.
            if (changed.Vertices.Count != positions.Length)
                throw new InvalidOperationException($"The shape {shapeName} changes the patches of {name}.");

            var moved = BoundPositions(changed);
            return new BlendShape(shapeName, Subtract(moved, positions), Subtract(Normals(changed, moved), normals));
        }

        Vector3[] Normals(Sculpt of, Vector3[] points)
        {
            // Triangles point at the first vertex of each weld here, so faces on both sides of a
            // seam add to one normal. The finished mesh keeps its unwelded triangles, which lets
            // colours and texture coordinates differ across the seam.
            var smooth = new Mesh { Positions = points, Triangles = Array.ConvertAll(triangles, i => welds[i]) };
            smooth.RecalculateNormals();
            return [.. of.Vertices.Select((vertex, i) => Leaning(smooth.Normals[welds[i]], vertex.Lean))];
        }
    }

    /// <summary>
    /// A lean of length 0 leaves the normal alone and one of length 1 replaces it. At 0.25, three
    /// quarters of the normal is mixed with the lean.
    /// </summary>
    private static Vector3 Leaning(Vector3 normal, Vector3 lean) => (normal * (1 - lean.Length()) + lean).Normalized;

    private static Vector3[] BoundPositions(Sculpt sculpt) => [.. sculpt.Vertices.Select(Binding.BoundPosition)];

    private static Vector3[] Subtract(Vector3[] from, Vector3[] values) => [.. from.Zip(values, Vector3.Subtract)];

    /// <summary>For every vertex, the first one in the same place.</summary>
    private static int[] Welds(Vector3[] positions)
    {
        var firsts = new Dictionary<Vector3, int>();
        var welds = new int[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            // Rounding sorts points into grid cells: 0.00012 and 0.00014 both become 1, while
            // 0.00016 becomes 2.
            var cell = Vector3.Round(positions[i] / WeldDistance);
            welds[i] = firsts.TryAdd(cell, i) ? i : firsts[cell];
        }

        return welds;
    }
}
