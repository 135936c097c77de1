using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Tests.Rendering;

/// <summary>An arm and a sleeve worn over it: tubes skinned to one bone in the same rest pose.</summary>
internal static class Sleeves
{
    public const float ArmRadius = 0.05f;

    /// <summary>Close round the arm, as cloth is, so that no glance down the gap reaches further in than about 0.3 m.</summary>
    public const float SleeveRadius = 0.054f;

    /// <summary>Far enough from both cuffs that no glance down the gap reaches the middle.</summary>
    public const float SleeveEnd = 0.45f;

    /// <summary>Loose round the arm, with a gap that a glance from the cuff sees far down.</summary>
    public const float LooseRadius = 0.065f;

    /// <summary>Short enough that, with <see cref="LooseRadius"/>, a glance down the gap may reach its middle.</summary>
    public const float ShortSleeveEnd = 0.3f;

    public static SkinnedMeshRenderer Skinned(string name, Mesh mesh, Transform bone, Material material) =>
        new Entity(name).Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone], SharedMaterial = material });

    private const int Around = 16;

    /// <summary>An open tube along Y, from −<paramref name="end"/> to <paramref name="end"/>, facing out.</summary>
    public static Mesh Tube(float radius, float end)
    {
        var rings = (int)MathF.Round(2 * end / 0.02f) + 1;
        var (positions, normals, triangles) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        for (var ring = 0; ring < rings; ring++)
        {
            for (var i = 0; i < Around; i++)
            {
                var angle = 2 * MathF.PI * i / Around;
                var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                positions.Add(outward * radius + Vector3.UnitY * (-end + 2 * end * ring / (rings - 1)));
                normals.Add(outward);
                if (ring == 0)
                    continue;

                var (here, next) = (ring * Around + i, ring * Around + (i + 1) % Around);
                triangles.AddRange([here - Around, here, next, here - Around, next, next - Around]);
            }
        }

        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Triangles = [.. triangles],
            BoneWeights = OnTheBone(positions.Count),
            BindPoses = [Matrix4x4.Identity],
        };
    }

    /// <summary>
    /// A <see cref="Tube"/> closed at both ends, as an arm is solid: looked into, an open one shows what lies past it
    /// through its own far side.
    /// </summary>
    public static Mesh ClosedTube(float radius, float end)
    {
        var tube = Tube(radius, end);
        var (positions, normals, triangles) = (tube.Positions.ToList(), tube.Normals.ToList(), tube.Triangles.ToList());
        var lastRing = positions.Count - Around;
        foreach (var (ring, side) in new[] { (0, -1f), (lastRing, 1f) })
        {
            // Each end has vertices of its own, so that its normals face along the tube.
            var centre = positions.Count;
            positions.Add(new Vector3(0, side * end, 0));
            positions.AddRange(tube.Positions.AsSpan(ring, Around));
            normals.AddRange(Enumerable.Repeat(Vector3.UnitY * side, Around + 1));
            for (var i = 0; i < Around; i++)
            {
                var (a, b) = (centre + 1 + i, centre + 1 + (i + 1) % Around);
                var facesOut = Vector3.Cross(positions[a] - positions[centre], positions[b] - positions[centre]).Y * side > 0;
                triangles.AddRange(facesOut ? [centre, a, b] : [centre, b, a]);
            }
        }

        tube.Positions = [.. positions];
        tube.Normals = [.. normals];
        tube.Triangles = [.. triangles];
        tube.BoneWeights = OnTheBone(positions.Count);
        return tube;
    }

    /// <summary>Every vertex moved by the one bone alone.</summary>
    private static BoneWeights[] OnTheBone(int vertices) =>
        [.. Enumerable.Repeat(new BoneWeights(0, 0, 0, 0, new Vector4(1, 0, 0, 0)), vertices)];
}
