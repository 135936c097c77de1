using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Content.Checkpoint;

/// <summary>The lit halves of lamps whose dull lenses are part of the furniture. All start switched off.</summary>
internal static class Lamps
{
    private static readonly Shape Ball = Shape.Sphere(1, sides: 20);

    /// <summary>A lit ball that just covers a lens of this radius.</summary>
    public static Entity AddBulb(this Entity parent, string name, Color color, Vector3 position, float radius) =>
        parent.AddBall(name, new Material(Shader.Unlit) { Color = color.Lighter(0.25f) }, position, radius * 1.06f);

    /// <summary>The light round a bulb of this radius.</summary>
    public static Entity AddHalo(this Entity parent, string name, Color color, Vector3 position, float radius)
    {
        var haze = Material.Transparent(Shader.Unlit, color.WithAlpha(0.22f));
        var halo = parent.AddBall(name, haze, position, radius * 2.4f);
        foreach (var share in new[] { 0.6f, 0.8f })
            halo.AddBall(name, haze, Vector3.Zero, share).SetActive(true);
        return halo;
    }

    /// <summary>A bulb and its halo as one.</summary>
    public static Entity AddLamp(this Entity parent, string name, Color color, Vector3 position, float radius)
    {
        var lamp = parent.AddChild(name, position);
        lamp.AddBulb("Bulb", color, Vector3.Zero, radius).SetActive(true);
        lamp.AddHalo("Halo", color, Vector3.Zero, radius).SetActive(true);
        lamp.SetActive(false);
        return lamp;
    }

    private static Entity AddBall(this Entity parent, string name, Material material, Vector3 position, float radius)
    {
        var ball = parent.AddChild(name, position);
        ball.Transform.LocalScale = new Vector3(radius);
        ball.Show(Ball, material).CastsShadows = false;
        ball.SetActive(false);
        return ball;
    }
}
