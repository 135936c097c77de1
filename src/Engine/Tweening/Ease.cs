/*
 * Derives most eases from a few ease-ins: Reversed turns one into its ease-out, and BothWays plays
 * it at double speed up to the middle and mirrored after it. Static fields are initialised from
 * top to bottom, so an ease-in must stand above the fields that are built from it.
 */
namespace GateDuty.Engine.Tweening;

/// <summary>The usual eases: each maps progress 0..1 to a blend factor that starts at 0 and ends at 1.</summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;

    public static readonly Func<float, float> Linear = t => t;

    public static readonly Func<float, float> InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Func<float, float> OutSine = Reversed(InSine);
    public static readonly Func<float, float> InOutSine = BothWays(InSine);

    public static readonly Func<float, float> InQuad = t => t * t;
    public static readonly Func<float, float> OutQuad = Reversed(InQuad);
    public static readonly Func<float, float> InOutQuad = BothWays(InQuad);

    public static readonly Func<float, float> InCubic = t => t * t * t;
    public static readonly Func<float, float> OutCubic = Reversed(InCubic);
    public static readonly Func<float, float> InOutCubic = BothWays(InCubic);

    /// <summary>
    /// The power runs from 1 to 1024, so taking off 1 and dividing by 1023 makes the ends exactly 0
    /// and 1.
    /// </summary>
    public static readonly Func<float, float> InExpo = t => (MathF.Pow(2, 10 * t) - 1) / 1023;
    public static readonly Func<float, float> OutExpo = Reversed(InExpo);

    /// <summary>
    /// Dips below 0 before it rises, to about -0.088 at t = 0.5, so what it drives must accept
    /// factors outside 0..1.
    /// </summary>
    public static readonly Func<float, float> InBack = t => t * t * ((BackOvershoot + 1) * t - BackOvershoot);
    public static readonly Func<float, float> OutBack = Reversed(InBack);
    public static readonly Func<float, float> InOutBack = BothWays(InBack);

    public static readonly Func<float, float> OutElastic = t => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);
    public static readonly Func<float, float> OutBounce = Bounce;

    private static Func<float, float> Reversed(Func<float, float> ease) => t => 1 - ease(1 - t);

    /// <summary>
    /// With InQuad, 0.25 gives 0.5² / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static Func<float, float> BothWays(Func<float, float> ease) =>
        t => t < 0.5f ? ease(2 * t) / 2 : 1 - ease(2 - 2 * t) / 2;

    /// <summary>A ball that is dropped and comes back up a quarter as high each time.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apexTime, apexHeight) = time switch
        {
            < 1 => (0, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        // Neighbouring arcs meet at 1: at time 1 the second gives 1 - 1/4 + 0.5² = 1.
        return 1 - apexHeight + (time - apexTime) * (time - apexTime);
    }
}
