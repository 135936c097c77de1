using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Hair;

/// <summary>What hair styles are made of: a cap that gives the mass, and chunky locks laid over it.</summary>
internal sealed class Barber(Sculpt sculpt)
{
    private static readonly float[] CapRows = [0, 0.001f, 0.05f, 0.16f, 0.3f, 0.45f, 0.6f, 0.74f, 0.87f, 1];
    private static readonly Curve LockGirth = Curve.Smooth((0, 0.45f), (0.3f, 1), (0.6f, 0.95f), (0.85f, 0.58f), (1, 0.06f));
    private static readonly Curve SpikeGirth = Curve.Linear((0, 1), (0.4f, 0.85f), (0.8f, 0.38f), (1, 0.04f));

    private int _locks;

    /// <summary>Hair that follows the skull down to the hairline.</summary>
    /// <param name="thickness">Metres, by yaw and latitude.</param>
    public void Cap(Func<float, float, float> thickness) => sculpt.Loft(48, CapRows, (u, row) =>
    {
        var yaw = u * 360 - 180;
        var latitude = Maths.Lerp(Scalp.Hairline(yaw), 90, row);
        var lift = row == 0 ? -0.004f : thickness(yaw, latitude) * Maths.Lerp(0.45f, 1, row / 0.16f);
        var comb = float.CosPi(yaw / 11.25f) * float.SinPi(row);
        return Scalp.Rooted(Scalp.At(yaw, latitude, lift + 0.0016f * comb), 0.8f + 0.12f * row + 0.04f * comb);
    });

    /// <summary>Hair that hangs all round the back of the head, from one cheek to the other, behind the locks.</summary>
    public void Curtain(float fromYaw, float hem) => sculpt.Loft(16, Sculpt.Steps(0, 1, 4), (u, row) =>
    {
        var yaw = Maths.Lerp(fromYaw, 360 - fromYaw, u);
        return Scalp.Rooted(Scalp.Falling(yaw, Maths.Lerp(hem, 30, row), Maths.Lerp(-0.022f, 0.012f, row * 3)), 0.7f);
    });

    /// <summary>A tapering lock through points given as yaw, latitude and lift. Its width is a radius in metres.</summary>
    public void Lock(float width, params (float Yaw, float Latitude, float Lift)[] path)
    {
        Vector3[] points = [.. path.Select(point => Scalp.Falling(point.Yaw, point.Latitude, point.Lift))];
        Vector3[] ranges = [.. points.Select(point => Vector3.Up * Vector3.Distance(point, Skull.Centre))];

        // A plain spline would cut corners through the skull.
        Strand(width, width * 0.46f, LockGirth, t =>
            Skull.Centre + (Form.Spline(t, points) - Skull.Centre).Normalized * Form.Spline(t, ranges).Y);
    }

    /// <summary>A round tapering lock through points in space.</summary>
    public void Tress(float radius, params Vector3[] path) => Strand(radius, radius, LockGirth, t => Form.Spline(t, path));

    /// <summary>A lock that is thickest at its root.</summary>
    public void Spike(float radius, params Vector3[] path) =>
        Strand(radius, radius * 0.8f, SpikeGirth, t => Form.Spline(t, path));

    /// <summary>The outer side of a ball of tight curls.</summary>
    public void Curl(Vector3 centre, float radius)
    {
        var (shade, outward) = (NextShade(), (centre - Skull.Centre).Normalized);
        sculpt.Sweep(8, [0, 0.3f, 0.58f, 0.82f, 1], t =>
        {
            var angle = Maths.Lerp(-0.26f, 0.5f, t);
            var middle = Scalp.Rooted(centre + outward * radius * 0.8f * float.SinPi(angle), shade * Maths.Lerp(0.8f, 1, t));
            var girth = radius * float.CosPi(angle);
            return new SweepPoint(middle with { Gloss = 0, Lean = outward * 0.45f }, outward.Perpendicular, girth, girth);
        });
    }

    public void OnBothSides(Action model) => sculpt.OnBothSides(model);

    private void Strand(float width, float height, Curve girth, Func<float, Vector3> path)
    {
        var shade = NextShade();
        var length = Vector3.Distance(path(0), path(0.5f)) + Vector3.Distance(path(0.5f), path(1));
        var across = Vector3.Cross(path(1) - path(0), path(0.5f) - Skull.Centre).Normalized;
        sculpt.Sweep(6, Sculpt.Steps(0, 1, 4 + (int)(length / 0.04f)), t =>
        {
            var up = Vector3.Cross(across, path(t + 0.02f) - path(t - 0.02f)).Normalized;
            var centre = Scalp.Rooted(path(t), shade * Maths.Lerp(0.9f, 1, t * 3));
            var size = girth.Evaluate(t);
            return new SweepPoint(centre, up, width * size, height * size) { Underside = Scalp.Shade(0.76f) };
        });
    }

    private float NextShade() => 0.96f + 0.12f * Noise.Hash(_locks++);
}
