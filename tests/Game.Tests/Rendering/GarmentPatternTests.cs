using GateDuty.Content.Wardrobe;
using GateDuty.Content.Wardrobe.Cuts;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Game.Tests.Rendering;

public sealed class GarmentPatternTests : WorldTest
{
    private const int Pixels = 64;

    /// <summary>The cloth is black and the motif white, so whatever is bright is the pattern.</summary>
    [Theory]
    [InlineData("Plain", false)]
    [InlineData("Stripes", true)]
    [InlineData("Pinstripes", true)]
    [InlineData("Checks", true)]
    [InlineData("Dots", true)]
    [InlineData("Flowers", true)]
    [InlineData("Zigzag", true)]
    [InlineData("Diamonds", true)]
    public void Each_pattern_but_plain_weaves_its_motif_into_the_cloth(string pattern, bool showsMotif)
    {
        var woven = Enum.Parse<Pattern>(pattern);
        var garment = new Garment("Sample", Tops.TShirt, Color.Black, Color.Black, woven, Color.White);
        Screen.Resize(Pixels, Pixels);
        new Entity("Camera").Add(new Camera { OrthographicSize = 0.5f, Background = Color.Black });
        var cloth = new Entity("Cloth");
        cloth.Transform.Position = new Vector3(0, 0, 2);
        cloth.Add(new MeshRenderer { Mesh = Swatch(), SharedMaterial = garment.CreateMaterial() });

        var picture = FrameRenderer.Current.Capture();

        var bright = 0;
        for (var y = 0; y < Pixels; y++)
        {
            for (var x = 0; x < Pixels; x++)
                bright += picture.GetPixel(x, y).ToVector().X > 0.3f ? 1 : 0;
        }

        if (showsMotif)
            Assert.InRange(bright, Pixels * Pixels / 50, Pixels * Pixels * 49 / 50);
        else
            Assert.Equal(0, bright);
    }

    /// <summary>
    /// A metre square facing the camera, all cloth by its vertex alpha, with the weave's UVs running half a metre
    /// across it, several repeats of any pattern.
    /// </summary>
    private static Mesh Swatch() => new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Colors = [.. Enumerable.Repeat(Color.White.WithAlpha(0), 4)],
        SecondUvs = [Vector2.Zero, new(0, 0.5f), new(0.5f, 0.5f), new(0.5f, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };
}
