using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Hair;

/// <summary>What hair styles are made of: a cap that gives the mass, and chunky locks laid over it.</summary>
internal sealed class Barber(Sculpt sculpt)
{
    private static readonly float[] CapRows = [0, 0.001f, 0.05f, 0.16f, 0.3f, 0.45f, 0.6f, 0.74f, 0.87f, 1];
    private static readonly float[] LockStops = [0, 0.1f, 0.24f, 0.4f, 0.56f, 0.72f, 0.87f, 1];
    private static readonly Curve LockGirth = Curve.Smooth((0, 0.4f), (0.35f, 1), (0.62f, 0.92f), (0.87f, 0.5f), (1, 0.04f));

    private int _locks;

    /// <summary>Hair that follows the skull down to the hairline.</summary>
    /// <param name="thickness">Metres, by yaw and latitude.</param>
    public void Cap(Func<float, float, float> thickness) => sculpt.Loft(48, CapRows, (u, row) =>
    {
        var yaw = u * 360 - 180;
        var latitude = Maths.Lerp(Scalp.Hairline(yaw), 90, row);
        var lift = row == 0 ? -0.004f : thickness(yaw, latitude) * Maths.Lerp(0.45f, 1, row / 0.16f);
        return Scalp.Rooted(Scalp.At(yaw, latitude, lift), 0.76f + 0.14f * row);
    });

    /// <summary>Hair that hangs all round the back of the head, from one cheek to the other.</summary>
    public void Curtain(float fromYaw, float hem, float thickness) => sculpt.Loft(16, Sculpt.Steps(-0.25f, 1, 5), (u, row) =>
    {
        var yaw = Maths.Lerp(fromYaw, 360 - fromYaw, u);
        var lift = row < 0 ? -0.075f : thickness * (row == 0 ? 0.2f : 1);
        return Scalp.Rooted(Scalp.Falling(yaw, Maths.Lerp(hem, 30, row), lift), 0.68f);
    });

    /// <summary>A tapering lock through points given as yaw, latitude and lift. Its width is a radius in metres.</summary>
    public void Lock(float width, params (float Yaw, float Latitude, float Lift)[] path) =>
        Tress(width, width * 0.5f, [.. path.Select(point => Scalp.Falling(point.Yaw, point.Latitude, point.Lift))]);

    /// <summary>A tapering lock through points in space.</summary>
    public void Tress(float width, float height, params Vector3[] path)
    {
        var shade = NextShade();
        var (start, middle, end) = (path[0], Form.Spline(0.5f, path), path[^1]);
        var across = Vector3.Cross(end - start, middle - Skull.Centre).Normalized;
        sculpt.Sweep(6, LockStops, t =>
        {
            var along = Form.Spline(t + 0.02f, path) - Form.Spline(t - 0.02f, path);
            var centre = Scalp.Rooted(Form.Spline(t, path), shade * Maths.Lerp(0.86f, 1, t * 3));
            var girth = LockGirth.Evaluate(t);
            return new SweepPoint(centre, Vector3.Cross(across, along).Normalized, width * girth, height * girth);
        });
    }

    public void Curl(Vector3 centre, float radius, int sides = 8) => sculpt.Ball(Scalp.Rooted(centre, NextShade()), new Vector3(radius), sides);

    public void OnBothSides(Action model) => sculpt.OnBothSides(model);

    private float NextShade() => 0.87f + 0.13f * Noise.Hash(_locks++);
}
