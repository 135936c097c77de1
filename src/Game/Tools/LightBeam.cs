using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Game.Tools;

/// <summary>A visible ray from a tool, and the spot of light in which it ends.</summary>
/// <param name="maxDistance">Its length in metres when it meets nothing.</param>
internal sealed class LightBeam(Transform origin, LineRenderer line, Transform spot, float maxDistance = 3)
{
    private const float SpotLift = 0.001f;

    public Ray Ray => new(origin.Position, origin.Forward);

    public float MaxDistance => maxDistance;

    public bool IsShown => line.Enabled;

    public void Show(RaycastHit? hit)
    {
        line.Enabled = true;
        line.Points[0] = origin.Position;
        line.Points[1] = hit?.Point ?? origin.Position + origin.Forward * maxDistance;
        spot.Entity.SetActive(hit is not null);
        if (hit is { Point: var point, Normal: var normal })
            spot.Pose = new Pose(point + normal * SpotLift, Quaternion.LookRotation(-normal));
    }

    public void Hide()
    {
        line.Enabled = false;
        spot.Entity.SetActive(false);
    }
}
