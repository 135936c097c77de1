namespace GateDuty.Content.Effects;

/// <summary>How a particle's size or alpha goes over its life.</summary>
internal static class LifeCurves
{
    /// <summary>Springs up, holds, and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.6f, 0.85f), (1, 0));

    public static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0.55f), (0.7f, 0.9f), (1, 0));

    /// <summary>Fast at first.</summary>
    public static readonly Curve Grow = Curve.Linear((0, 0.25f), (0.2f, 0.6f), (0.5f, 0.85f), (1, 1));

    public static readonly Curve ShrinkLate = Curve.Linear((0.7f, 1), (1, 0));

    public static readonly Curve FadeOut = Curve.Linear((0.3f, 1), (1, 0));

    public static readonly Curve FadeInAndOut = Curve.Smooth((0, 0), (0.15f, 1), (1, 0));
}
