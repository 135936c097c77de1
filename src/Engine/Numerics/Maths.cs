namespace GateDuty.Engine.Numerics;

/// <summary>
/// Scalar helpers. Angles are degrees. Every <c>Lerp</c> here clamps its factor to 0..1,
/// which those of <c>System.Numerics</c> do not.
/// </summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Vectors no longer than this have no direction.</summary>
    public const float Tiny = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Where <paramref name="value"/> lies between the two ends, 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>3t² − 2t³ of the clamped factor.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="value"/> goes from one edge to the other.</summary>
    public static float SmoothStep(float edge0, float edge1, float value) => SmoothStep(InverseLerp(edge0, edge1, value));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, −180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>A critically damped spring that reaches the target in about <paramref name="smoothSeconds"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothSeconds, float deltaSeconds)
    {
        var omega = 2 / MathF.Max(smoothSeconds, 0.0001f);
        var decay = MathF.Exp(-omega * deltaSeconds);
        var offset = current - target;
        var drift = (velocity + omega * offset) * deltaSeconds;
        velocity = (velocity - omega * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float)"/>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothSeconds, float deltaSeconds) =>
        new(SmoothDamp(current.X, target.X, ref velocity.X, smoothSeconds, deltaSeconds),
            SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothSeconds, deltaSeconds),
            SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothSeconds, deltaSeconds));
}
