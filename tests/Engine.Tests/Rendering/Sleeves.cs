using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Tests.Rendering;

/// <summary>An arm and a sleeve worn over it: open tubes skinned to one bone in the same rest pose.</summary>
internal static class Sleeves
{
    public const float ArmRadius = 0.05f;
    public const float SleeveRadius = 0.065f;
    public const float SleeveEnd = 0.3f;

    public static SkinnedMeshRenderer Skinned(string name, Mesh mesh, Transform bone, Material material) =>
        new Entity(name).Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone], SharedMaterial = material });

    /// <summary>An open tube along Y, from −<paramref name="end"/> to <paramref name="end"/>, facing out.</summary>
    public static Mesh Tube(float radius, float end)
    {
        const int Around = 16;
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
            BoneWeights = [.. positions.Select(_ => new BoneWeights(0, 0, 0, 0, new Vector4(1, 0, 0, 0)))],
            BindPoses = [Matrix4x4.Identity],
        };
    }
}
