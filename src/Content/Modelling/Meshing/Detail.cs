namespace GateDuty.Content.Modelling.Meshing;

/// <summary>How finely curves are divided. The game must run on software OpenGL, so small things get few triangles.</summary>
internal static class Detail
{
    /// <summary>Sides of a circle: 10 at 1 cm, 18 at 5 cm, 28 from 13 cm; or those asked for.</summary>
    public static int Sides(float radius, int asked = 0) =>
        asked > 0 ? asked : Math.Clamp((int)MathF.Round(MathF.Sqrt(radius) * 36) * 2 + 2, 6, 28);

    public static int TubeSides(float radius) => Math.Clamp(Sides(radius) - 2, 5, 12);

    /// <summary>
    /// Steps in a quarter turn. One smooth-shaded step passes for round while it is small beside the whole part.
    /// </summary>
    public static int CornerSteps(float radius, float partSize) => (radius / partSize) switch
    {
        _ when radius < 0.004f => 1,
        < 0.09f => 1,
        < 0.25f => 2,
        _ => radius < 0.015f ? 2 : 3,
    };
}
