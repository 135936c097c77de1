using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Layout;

namespace GateDuty.Game.Client.Hair.Authoring;

/// <summary>Bakes how far a hair mesh stands off the head into a picture in the head's layout.</summary>
internal sealed class HairGenerator : Component
{
    /// <summary>Is shown the result.</summary>
    internal required Renderer HairRenderer;

    /// <summary>The head inside the hair.</summary>
    internal required MeshCollider HairConvex;

    /// <summary>The hair that is measured.</summary>
    internal required MeshRenderer MeshFilter;

    /// <summary>The metres of hair that are baked as full red.</summary>
    internal float TargetBumpPower = 0.1f;

    internal int ImageSize = 512;

    /// <summary>Pixels across each dab.</summary>
    internal int PointSize = 5;

    /// <summary>A dab's strength from its edge (0) to its middle (1).</summary>
    internal Curve PointCurve = Curve.Linear((0, 0), (1, 1));

    internal bool TextureCoord2;

    private const int FileNames = 100_000;

    /// <summary>A triangle that spans more of the picture than this lies across a seam, and would smear over it.</summary>
    private const float WidestTriangle = 0.3f;

    /// <summary>Bakes the map, shows it, saves it in the data folder and answers the file's path.</summary>
    public string Generate()
    {
        var map = Texture.Generate(ImageSize, ImageSize, _ => Color.Black);
        var mesh = MeshFilter.Mesh ?? throw new InvalidOperationException($"{MeshFilter} has no mesh to measure.");
        var samples = Array.ConvertAll(mesh.Positions, Measure);
        foreach (var triangle in mesh.Triangles.Chunk(3))
        {
            if (samples[triangle[0]] is { } a && samples[triangle[1]] is { } b && samples[triangle[2]] is { } c)
                Fill(map, a, b, c);
        }

        HairRenderer.SetSharedTexture("_HeightMap", map);
        var path = Path.Combine(Application.DataFolder, $"R_{Rng.Range(0, FileNames)}.png");
        map.SavePng(path);
        Log.Info($"{new FileInfo(path).Length / 1024}Kb was saved as: {Application.DataFolder}");
        return path;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Sample? Measure(Vector3 vertex)
    {
        var point = MeshFilter.Transform.TransformPoint(vertex);
        var inwards = HairConvex.ClosestPoint(point) - point;
        var ray = new Ray(point - inwards / 2, inwards.Normalized);
        if (inwards.Length() < Maths.Tiny || !HairConvex.Raycast(ray, out var hit, 2 * inwards.Length()))
            return null;

        var uv = MeshPicking.UvUnder(ray, HairConvex.Mesh, HairConvex.Transform, TextureCoord2) ?? default;
        var pixel = Vector2.Round(uv * ImageSize);
        return pixel == Vector2.Zero ? null : new Sample(pixel, Vector3.Distance(point, hit.Point));
    }

    private void Fill(Texture map, Sample a, Sample b, Sample c)
    {
        var min = Vector2.Min(a.Pixel, Vector2.Min(b.Pixel, c.Pixel));
        var max = Vector2.Max(a.Pixel, Vector2.Max(b.Pixel, c.Pixel));
        if (max.X - min.X > ImageSize * WidestTriangle || max.Y - min.Y > ImageSize * WidestTriangle)
            return;

        var area = Cross(b.Pixel - a.Pixel, c.Pixel - a.Pixel);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x, y) - a.Pixel;
                var (toB, toC) = (Cross(offset, c.Pixel - a.Pixel) / area, Cross(b.Pixel - a.Pixel, offset) / area);
                if (toB >= 0 && toC >= 0 && toB + toC <= 1)
                    DrawPixel(map, x, y, a.Height * (1 - toB - toC) + b.Height * toB + c.Height * toC);
            }
        }
    }

    private void DrawPixel(Texture map, int centreX, int centreY, float height)
    {
        var (half, target) = (PointSize / 2, Maths.Clamp01(height / TargetBumpPower));
        foreach (var (x, y, away) in Texels.Around(map, centreX, centreY, half))
        {
            var old = map.GetPixel(x, y);
            var strength = PointCurve.Evaluate(1 - Maths.Clamp01(away));
            map.SetPixel(x, y, old with { R = Maths.Lerp(old.R, MathF.Max(old.R, target), strength) });
        }
    }

    private readonly record struct Sample(Vector2 Pixel, float Height);
}
