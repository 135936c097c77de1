using GateDuty.Content;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Desktop.Headset;

/// <summary>
/// A ring on the surface ahead of a hand, which closes in as the hand nears it and turns yellow once the hand is close
/// enough to act on it. A flat screen shows no depth, and this is what stands in for it.
/// </summary>
internal sealed class DepthMark
{
    private const float LeastRadius = 0.012f;
    private const float MostRadius = 0.09f;

    /// <summary>
    /// Radians across the view that the ring's radius never goes below, so that at arm's length it still reads at a glance.
    /// </summary>
    private const float LeastAngle = 0.022f;

    /// <summary>Where the light band starts and ends, between the corners of the steps into it and out.</summary>
    private const float LightFrom = 0.68f;
    private const float LightTo = 1.02f;

    /// <summary>
    /// Across the ring, of radius 1: a dark rim, the light band and another dark rim, so that it shows on light things and
    /// dark ones alike. Each step between them is narrow, since colours blend from one row of corners to the next.
    /// </summary>
    private static readonly float[] Radii = [0.52f, 0.66f, 0.7f, 1, 1.04f, 1.18f];

    /// <summary>The rims' paint, which darkens the material's colour alike whether that is white or yellow.</summary>
    private static readonly Color Rim = Palette.Ink.WithAlpha(0.7f);

    /// <summary>In the XY plane: twenty quads around, five across, in one draw.</summary>
    private static readonly Shape Ring = Shape.Sheet(20, Radii.Length - 1, (around, across) =>
    {
        var (angle, radius) = (around * MathF.Tau, Radii[(int)MathF.Round(across * (Radii.Length - 1))]);
        return new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0);
    }).Painted(point => point.Length() is > LightFrom and < LightTo ? Color.White : Rim);

    private static readonly Material Far = Look(Palette.White.WithAlpha(0.9f));
    private static readonly Material Near = Look(Palette.Yellow);
    private static readonly Material FarOnTop = OnTop(Far);
    private static readonly Material NearOnTop = OnTop(Near);

    private readonly MeshRenderer _ring;

    public DepthMark(string name)
    {
        _ring = new Entity(name).Show(Ring, Far);
        _ring.CastsShadows = _ring.ReceivesShadows = false;
        _ring.Enabled = false;
    }

    /// <summary>While it shows.</summary>
    public Transform? Shown => _ring.Enabled ? _ring.Transform : null;

    public bool IsNear => _ring.Enabled && (_ring.SharedMaterial == Near || _ring.SharedMaterial == NearOnTop);

    /// <param name="gap">Metres between the hand and the surface.</param>
    /// <param name="isOnTop">
    /// Drawn over whatever is in front of it: for a surface that is only a collider, such as a body's, inside what shows.
    /// </param>
    public void Place(RaycastHit hit, float gap, bool isNear, bool isOnTop = false) =>
        Place(hit.Point, hit.Normal, gap, isNear, isOnTop);

    public void Place(Vector3 point, Vector3 normal, float gap, bool isNear, bool isOnTop = false)
    {
        // Lifted off the surface, so that it is never half buried in it.
        _ring.Transform.Position = point + normal * 0.002f;
        _ring.Transform.Rotation = Quaternion.LookRotation(-normal);
        _ring.Transform.LocalScale = Vector3.One * RadiusAt(point, gap);
        _ring.SharedMaterial = (isNear, isOnTop) switch
        {
            (true, true) => NearOnTop,
            (true, false) => Near,
            (false, true) => FarOnTop,
            (false, false) => Far,
        };
        _ring.Enabled = true;
    }

    public void Hide() => _ring.Enabled = false;

    /// <summary>Half the gap, within bounds, and never so small on the screen that it is lost at a glance.</summary>
    private static float RadiusAt(Vector3 point, float gap)
    {
        var radius = Math.Clamp(gap * 0.5f, LeastRadius, MostRadius);
        if (Camera.Main is { } eye)
            radius = MathF.Max(radius, Vector3.Distance(eye.Transform.Position, point) * LeastAngle);
        return radius;
    }

    public void Destroy() => _ring.Entity.Destroy();

    private static Material OnTop(Material material)
    {
        var copy = material.Copy();
        copy.Queue = RenderQueue.Overlay;
        copy.DepthTest = CompareFunction.Always;
        return copy;
    }

    private static Material Look(Color color)
    {
        var material = Material.Transparent(Shader.Unlit, color);
        material.Cull = CullMode.Off;
        return material;
    }
}
