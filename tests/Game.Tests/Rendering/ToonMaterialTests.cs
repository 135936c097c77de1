/*
 * Checks that the toon material helpers write the state that the engine reads from a plain
 * Material: blend factors, queue, depth writing, keyword and stored mode values. One test goes
 * through the static SetRenderingMode, the other through the properties of a wrapper around the
 * material.
 */
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Rendering.Toon;

namespace GateDuty.Game.Tests.Rendering;

public sealed class ToonMaterialTests
{
    /// <summary>
    /// The factors are source and destination for colour, then for alpha. A transparent mode asked
    /// for with transparency 0 is stored as 1, while the opaque mode stores 0 whatever was asked
    /// for, here 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3000, false, 1, new[] { 5, 10, 1, 10 })]
    [InlineData(1, 2, 3000, true, 2, new[] { 1, 10, 1, 10 })]
    [InlineData(1, 3, 3000, true, 3, new[] { 1, 1, 1, 10 })]
    [InlineData(1, 4, 3000, true, 4, new[] { 2, 0, 1, 0 })]
    [InlineData(0, 3, 2000, false, 0, new[] { 1, 0, 1, 0 })]
    public void A_rendering_mode_sets_the_state_that_the_engine_draws_with(
        int mode, int transparency, int queue, bool premultiplies, int stored, int[] factors)
    {
        var material = new Material();
        // Starts from another mode, so that any state which the second call fails to reset shows
        // up, above all in the opaque row.
        TarvoToonMaterial.SetRenderingMode(TarvoRenderingMode.Transparent, TransparencyMode.Multiply, material);

        TarvoToonMaterial.SetRenderingMode((TarvoRenderingMode)mode, (TransparencyMode)transparency, material);

        var (source, destination, alphaSource, alphaDestination) = material.Blend;
        Assert.Equal(factors, new[] { (int)source, (int)destination, (int)alphaSource, (int)alphaDestination });
        Assert.Equal((queue, mode == 0), (material.Queue, material.WritesDepth));
        Assert.Equal(premultiplies, material.HasKeyword("_ALPHAPREMULTIPLY_ON"));
        Assert.Equal((mode, stored), (material.GetFloat("_RenderingMode"), material.GetFloat("_TransparencyMode")));
    }

    [Fact]
    public void The_wrapper_reaches_the_stencil_and_the_texture_offset()
    {
        var material = new Material();
        var toon = new TarvoToonMaterial(material)
        {
            StencilReference = 3,
            StencilCompareOp = CompareFunction.Equal,
            StencilPassOp = StencilOp.Replace,
        };

        toon.SetMainTextureOffset(0.5f, 1);

        Assert.Equal(new Stencil(3, CompareFunction.Equal, StencilOp.Replace), material.Stencil);
        Assert.Equal((new Vector2(0.5f, 1), Vector2.One), (material.TextureOffset, material.TextureScale));
    }
}
