using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Hair;

/// <summary>Where hair grows, by yaw and latitude in degrees. Latitude 0 is level with the eyes and 90 is the crown.</summary>
internal static class Scalp
{
    private const float MetresPerDegree = 0.0028f;

    private static readonly Curve Edge = Curve.Smooth(
        (0, 45), (36, 42), (54, 28), (67.5f, 4), (75, -4), (82.5f, 6), (90, 13), (102, 8), (122, -26), (180, -44));

    public static float Hairline(float yaw) => Edge.Evaluate(MathF.Abs(Maths.DeltaAngle(0, yaw)));

    /// <summary>Whether a point of the head's texture is inside the hairline.</summary>
    public static bool Covers(Vector2 uv)
    {
        var spot = Skull.SpotAt(uv);
        return uv.Y > Skull.UvBottom && Skull.LatitudeOf(spot.Y) > Hairline(Skull.YawOf(spot.X));
    }

    /// <param name="lift">Metres off the skin.</param>
    public static Vector3 At(float yaw, float latitude, float lift)
    {
        var point = Skull.At(Skull.Spot(yaw, latitude));
        return point + Skull.Outward(point) * lift;
    }

    /// <summary>As <see cref="At"/>, but below the widest part of the head it falls straight down.</summary>
    public static Vector3 Falling(float yaw, float latitude, float lift) =>
        At(yaw, MathF.Max(latitude, 0), lift) + Vector3.Up * MathF.Min(latitude, 0) * MetresPerDegree;

    /// <summary>A vertex of hair whose UV is that of the nearest scalp, so that shaving the scalp takes it away.</summary>
    public static Vertex Rooted(Vector3 position, float shade)
    {
        var direction = (position - Skull.Centre).Normalized;
        var yaw = MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;
        var lowest = MathF.Max(Hairline(yaw), MathF.Max(Hairline(yaw - 4), Hairline(yaw + 4))) + 4;
        var latitude = Math.Clamp(MathF.Asin(direction.Y) * Maths.RadToDeg, lowest, 88);
        var weights = Binding.Blend(Bone.Head, Bone.Chest, 0.7f * Maths.SmoothStep(1.47f, 1.3f, position.Y));
        return new Vertex(position, weights)
        {
            Uv = Skull.UvOf(Skull.Spot(yaw, latitude)),
            Color = Shade(shade),
            Gloss = 0.14f,

            // Locks that lean the way the head faces read as one mass of hair.
            Lean = (direction with { Y = MathF.Max(direction.Y, 0) }).Normalized * 0.2f,
        };
    }

    /// <summary>Darkens warmly, as grey would turn fair hair green.</summary>
    public static Color Shade(float level) => new(level, MathF.Pow(level, 1.22f), MathF.Pow(level, 1.3f));
}
