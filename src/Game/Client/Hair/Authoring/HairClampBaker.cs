using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting.Layout;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client.Hair.Authoring;

/// <summary>Makes a clamp's mask from its shape: the nearer it comes to the hair, the darker.</summary>
internal sealed class HairClampBaker : HairClampTool
{
    /// <summary>The grey where a clamp touches the hair.</summary>
    internal float DistanceOffset;

    /// <summary>The metres over which the grey rises by 1.</summary>
    internal float DistanceCoef = 1;

    /// <summary>Samples to each of a clamp's triangles.</summary>
    internal int Density = 1;

    private readonly List<Texture> _masks = [];

    public static void Setup() => PutOn(Scene.FindAll<Socketable>());

    /// <summary>Bakes every clamp in the scene, each into a mask of its own.</summary>
    public void Bake()
    {
        foreach (var clamp in Scene.FindAll<Socketable>())
        {
            if (clamp.GetInChildren<MeshRenderer>() is { } model)
                Bake(model, clamp.Name);
        }
    }

    public Texture Bake(MeshRenderer model, string name)
    {
        var mask = Texture.Generate(Resolution, Resolution, _ => Color.White);
        mask.Name = name;
        var hair = new Mesh();
        SkinnedMeshRenderer.Bake(hair);
        foreach (var point in Scatter(model.Mesh ?? new Mesh()))
        {
            var local = SkinnedMeshRenderer.Transform.InverseTransformPoint(model.Transform.TransformPoint(point));
            var search = new FindUVOnSkinned.GetUVOnSkinnedJob(hair.Positions, local);
            search.Run();
            var nearest = search.Nearest;
            Darken(mask, hair.Uvs[nearest.Index], Maths.Clamp01(nearest.Distance / DistanceCoef + DistanceOffset));
        }

        _masks.Add(mask);
        return mask;
    }

    /// <summary>Writes the masks baked since the last save, shows the last of them, and answers their paths.</summary>
    public List<string> Save()
    {
        var paths = _masks.ConvertAll(mask => SavePng(mask, mask.Name));
        if (_masks is [.., var last])
            Show(last);
        _masks.Clear();
        return paths;
    }

    private IEnumerable<Vector3> Scatter(Mesh mesh)
    {
        foreach (var corners in mesh.Triangles.Select(index => mesh.Positions[index]).Chunk(3))
        {
            for (var i = 0; i < Density; i++)
            {
                var (u, v) = (Rng.Value, Rng.Value);
                if (u + v > 1)
                    (u, v) = (1 - u, 1 - v);
                yield return corners[0] * u + corners[1] * v + corners[2] * (1 - u - v);
            }
        }
    }

    private void Darken(Texture mask, Vector2 uv, float grey)
    {
        foreach (var (x, y, away) in Texels.Under(mask, uv, BrushRadius))
        {
            var old = mask.GetPixel(x, y).R;
            mask.SetPixel(x, y, Color.Gray(MathF.Min(old, Maths.Lerp(old, grey, 1 - away))));
        }
    }
}
