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
    private const float MostRadius = 0.07f;

    /// <summary>Of radius 1, in the XY plane: twenty quads.</summary>
    private static readonly Shape Ring = Shape.Sheet(20, 1, (around, outwards) =>
    {
        var (angle, radius) = (around * MathF.Tau, Maths.Lerp(0.8f, 1, outwards));
        return new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0);
    });

    private static readonly Material Far = Look(Palette.White.WithAlpha(0.75f));
    private static readonly Material Near = Look(Palette.Yellow.WithAlpha(0.95f));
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
        _ring.Transform.LocalScale = Vector3.One * Math.Clamp(gap * 0.5f, LeastRadius, MostRadius);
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
