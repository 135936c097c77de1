/*
 * Checks textures on their way between drawings, encoded files, pixels in memory and the screen.
 * The first three tests put a material on show and judge the rendered colour through Seen, while
 * the last works on a render target through Graphics alone. Row 0 is the bottom row of a texture,
 * so a high y in GetPixel lies near the top of the drawing.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class TextureTests : PictureTest
{
    private const string RedOverNothing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 20"><rect width="10" height="10" fill="red"/></svg>
        """;

    [Fact]
    public void A_drawing_stays_upright_through_files_and_on_screen_with_no_dark_fringe()
    {
        var drawn = Texture.FromSvg(RedOverNothing, width: 16);
        var decoded = Texture.Decode(drawn.EncodePng())!;
        Show(Material.Transparent(Shader.Unlit, Color.White, decoded));

        Assert.Equal(new Vector2(16, 32), decoded.Size);
        // The view box is scaled by 16 / 10, so its 20 units become 32 rows, of which red fills
        // the upper 16. Row 2 is clear but still carries red, so filtering across the edge mixes
        // red with red and not with black.
        Assert.Equal(Color.Red.WithAlpha(0), drawn.GetPixel(8, 2));
        AssertColor(Color.Red, Texture.Decode(drawn.EncodeJpeg())!.GetPixel(8, 28));
        AssertColor(Color.Red, Seen(y: 0.3f));
        AssertColor(Color.Black, Seen(y: -0.3f));
        Assert.Null(Texture.Decode("no picture"u8));
    }

    [Fact]
    public void An_edited_or_freed_texture_is_uploaded_again()
    {
        var texture = Texture.Solid(Color.Red);
        Show(new Material(Shader.Unlit) { Texture = texture });
        // Draws the texture while it is still red, so the checks below pass only if its pixels are
        // uploaded afresh.
        Shoot();

        texture.SetPixel(0, 0, Color.Green);
        texture.MarkChanged();
        AssertColor(Color.Green, Seen());
        texture.Dispose();
        AssertColor(Color.Green, Seen());
    }

    [Fact]
    public void A_texture_seen_from_afar_shows_the_mean_of_its_pixels()
    {
        // Odd sides, halved down to a single pixel: a level missing anywhere would leave the texture undrawable.
        var checks = Texture.Generate(65, 33, uv => ((int)(uv.X * 65) + (int)(uv.Y * 33)) % 2 == 0 ? Color.Red : Color.Blue);
        Show(new Material(Shader.Unlit) { Texture = checks }, size: 0.05f);

        AssertColor(new Color(0.5f, 0, 0.5f), Seen());
    }

    [Fact]
    public void A_read_back_delivers_later_what_was_there_when_it_was_asked_for()
    {
        using var target = new RenderTexture(4, 4);
        var result = new Texture(4, 4);
        var calls = 0;
        Graphics.Blit(Texture.Solid(Color.Blue), target);

        Graphics.ReadAsync(target, result, () => calls++);
        // The target turns red before the callback has run, yet blue must be delivered.
        Graphics.Clear(target, Color.Red);
        Assert.Equal(0, calls);
        Step(5);

        Assert.Equal((1, Color.Blue), (calls, result.GetPixel(2, 2)));
        Assert.Equal(Color.Red, Graphics.Read(target).GetPixel(2, 2));
    }
}
