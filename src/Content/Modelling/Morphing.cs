using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Modelling;

internal static class Morphing
{
    /// <summary>A mesh whose blend shape 0 is the other shape, which must be the same parts moved, turned or scaled.</summary>
    public static Mesh MorphingInto(this Shape rest, Shape other)
    {
        var (from, to) = (rest.Mesh, other.Mesh);
        if (from.Positions.Length != to.Positions.Length)
            throw new ArgumentException("The two shapes are not made of the same parts.", nameof(other));

        return new Mesh
        {
            Positions = from.Positions,
            Normals = from.Normals,
            Colors = from.Colors,
            Finishes = from.Finishes,
            Triangles = from.Triangles,
            BlendShapes = [new BlendShape("Morph", Offsets(from.Positions, to.Positions), Offsets(from.Normals, to.Normals))],
        };
    }

    private static Vector3[] Offsets(Vector3[] from, Vector3[] to) => [.. to.Zip(from, Vector3.Subtract)];
}
