/*
 * Turns a few control points into a denser line of samples. Each span between two points becomes a
 * cubic whose end tangents blend its direction with those of the spans beside it, so that spans
 * meet smoothly. Lengths and angles are taken in all four components, so a changing radius counts
 * as a turn too.
 */
namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Curves through points. W rides along, to carry a radius.</summary>
internal static class Spline
{
    private const float DegreesPerStep = 22;

    /// <summary>Samples the curve, more closely where it turns more. A point given twice is a corner.</summary>
    public static List<Vector4> Through(Vector4[] points)
    {
        var samples = new List<Vector4> { points[0] };
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            if (from == to)
                continue;

            var chord = to - from;
            // Without a neighbour, or with one in the same place, the difference is zero and the
            // tangent follows the chord alone. This is what makes a repeated point a corner.
            var leaving = Tangent(from - points[Math.Max(i - 1, 0)], chord) * chord.Length();
            var arriving = Tangent(points[Math.Min(i + 2, points.Length - 1)] - to, chord) * chord.Length();
            // In a right-angled path of three points, each span has one tangent 45° off its chord,
            // and 45 / 22 rounds up to 3 steps. A straight span gets 1.
            var steps = Math.Clamp((int)MathF.Ceiling((Angle(leaving, chord) + Angle(chord, arriving)) / DegreesPerStep), 1, 6);
            for (var step = 1; step <= steps; step++)
                samples.Add(Hermite(from, leaving, to, arriving, (float)step / steps));
        }

        return samples;
    }

    private static Vector4 Tangent(Vector4 neighbour, Vector4 chord) => Unit(Unit(neighbour) + Unit(chord));

    private static Vector4 Unit(Vector4 vector) => vector.Length() > Maths.Tiny ? Vector4.Normalize(vector) : Vector4.Zero;

    private static float Angle(Vector4 a, Vector4 b) =>
        MathF.Acos(Math.Clamp(Vector4.Dot(Unit(a), Unit(b)), -1, 1)) * Maths.RadToDeg;

    private static Vector4 Hermite(Vector4 from, Vector4 leaving, Vector4 to, Vector4 arriving, float t) =>
        Vector4.Lerp(from, to, Maths.SmoothStep(t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
}
