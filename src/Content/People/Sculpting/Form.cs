namespace GateDuty.Content.People.Sculpting;

/// <summary>The small functions that organic shapes are made of.</summary>
internal static class Form
{
    /// <summary>1 at zero, about a third at ±1, and gone by ±2.5.</summary>
    public static float Bell(float x, float y = 0) => x * x + y * y > 9 ? 0 : MathF.Exp(-x * x - y * y);

    /// <summary>The height of a unit superellipse at <paramref name="x"/>; a power of 2 is a circle, more is squarer.</summary>
    public static float Arch(float x, float power = 2) =>
        MathF.Abs(x) >= 1 ? 0 : MathF.Pow(1 - MathF.Pow(MathF.Abs(x), power), 1 / power);

    /// <summary>The level unit vector at a yaw in degrees from the front.</summary>
    public static Vector3 Heading(float yaw) => new(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180));

    /// <summary>The point of a level unit superellipse at a yaw in degrees.</summary>
    public static Vector3 Rounded(float yaw, float power)
    {
        var heading = Heading(yaw);
        return heading / MathF.Pow(MathF.Pow(MathF.Abs(heading.X), power) + MathF.Pow(MathF.Abs(heading.Z), power), 1 / power);
    }

    /// <summary>A smooth path through every point as <paramref name="t"/> goes from 0 to 1.</summary>
    public static Vector3 Spline(float t, params ReadOnlySpan<Vector3> points)
    {
        var scaled = Maths.Clamp01(t) * (points.Length - 1);
        var i = Math.Min((int)scaled, points.Length - 2);
        var (from, to, f) = (points[i], points[i + 1], scaled - i);
        var leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        var arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, Maths.SmoothStep(f)) + f * (1 - f) * (leaving * (1 - f) - arriving * f);
    }
}
