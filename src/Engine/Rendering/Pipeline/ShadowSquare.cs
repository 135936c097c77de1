using GateDuty.Engine.Rendering.Gpu;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// One square of the sun's depth map. Its middle lies on a grid of whole texels across the sun's view, so that the edges
/// of shadows do not crawl as the camera moves, and so that two squares of one texel size line up texel for texel.
/// </summary>
/// <param name="Depth">How far along the sun's rays, in its view, the square's depths are measured from.</param>
/// <param name="Beyond">How far past <paramref name="Depth"/> they reach, in metres.</param>
/// <param name="Column">Where the middle lies on the grid, in texels across the sun's view.</param>
/// <param name="Row">Where the middle lies on the grid, in texels up the sun's view.</param>
/// <param name="Texels">How many texels the square is across.</param>
internal readonly record struct ShadowSquare(
    Pose Sun, FrameUniforms Uniforms, float TexelMetres, float Depth, float Beyond, int Column, int Row, int Texels)
{
    /// <summary>How far towards the sun something may be and still cast, in metres.</summary>
    public const float Reach = 30;

    private static Quaternion SunRotation => Quaternion.LookRotation(Lighting.Current.SunDirection);

    /// <summary>How far along the sun's rays a point is, to the nearest texel, for <see cref="Around"/>.</summary>
    public static float DepthOf(Vector3 point, float texel) => MathF.Round((SunRotation.Inverted * point).Z / texel) * texel;

    /// <param name="middle">Where in the world the square is centred, to the nearest texel.</param>
    public static ShadowSquare Around(Vector3 middle, float depth, float beyond, float texel, int texels)
    {
        var rotation = SunRotation;
        var across = rotation.Inverted * middle;
        var (column, row) = ((int)MathF.Round(across.X / texel), (int)MathF.Round(across.Y / texel));
        var sun = new Pose(rotation * new Vector3(column * texel, row * texel, depth), rotation);
        var projection = Projections.Orthographic(new Vector2(texels * texel / 2), -Reach, beyond);
        var uniforms = new FrameUniforms(sun, projection, new Vector2(texels));
        return new ShadowSquare(sun, uniforms, texel, depth, beyond, column, row, texels);
    }

    /// <summary>A larger square on the same grid, centred elsewhere, whose depths are this one's.</summary>
    public ShadowSquare Widened(Vector3 middle, int margin) => Around(middle, Depth, Beyond, TexelMetres, Texels + 2 * margin);

    /// <summary>Where this square's texels begin among those of <paramref name="wider"/>, which lies on the same grid.</summary>
    public (int X, int Y) CornerIn(in ShadowSquare wider) =>
        (Column - wider.Column + (wider.Texels - Texels) / 2, Row - wider.Row + (wider.Texels - Texels) / 2);
}
