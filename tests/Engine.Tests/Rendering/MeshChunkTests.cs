/*
 * Checks that a mesh far wider than the view is drawn only in part, and that the picture does not
 * change for it. Each picture test draws the same strips twice: once in order along the row, where
 * a run of neighbours can be left out whole, and once dealt out so that no run can. Equal pixels
 * show that nothing visible was lost, and the pass's triangle counts show that something was left
 * out. The counts are read after each picture, so measuring is switched on before the first.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class MeshChunkTests : PictureTest
{
    /// <summary>Strips along X from −30 m to 30 m, of which the 4 m view sees a fifteenth.</summary>
    private const int Strips = 600;

    [Theory]
    [InlineData(Pass.Opaque)]
    [InlineData(Pass.Shadows)]
    public void A_mesh_spread_far_past_a_pass_draws_only_the_runs_in_it_and_the_same_pixels_as_drawing_all(Pass pass)
    {
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, -1, 1), ContactShadowStrength = 0 });
        // The backdrop casts no shadow, so the row alone makes the shadows that the last check
        // looks for.
        Show(Material.Default, z: 6, size: 4).CastsShadows = false;
        var row = new Entity("Row") { Transform = { Position = new Vector3(0, 0, 5) } }
            .Add(new MeshRenderer { Mesh = Row(Enumerable.Range(0, Strips), spacing: 0.1f), SharedMaterial = Material.Default });
        RenderWorld.Current.MeasuresPasses = true;

        var culled = Shoot();
        // The index sends strips 0, 1, 2 to places 0, 30, 60, up to 570 for strip 19, and strip 20
        // to place 1. Each place is used once, so the picture holds the same strips.
        var culledTriangles = RenderWorld.Current.PassCosts[(int)pass].Triangles;
        // Dealt out so that every run holds strips from all along the row, the same strips leave out nothing.
        row.Mesh = Row(Enumerable.Range(0, Strips).Select(strip => strip % 20 * (Strips / 20) + strip / 20), spacing: 0.1f);
        var whole = Shoot();
        var wholeTriangles = RenderWorld.Current.PassCosts[(int)pass].Triangles;

        Assert.InRange(wholeTriangles, 2 * Strips, 4 * Strips + 4);
        Assert.InRange(culledTriangles, 1, wholeTriangles / 3);
        Assert.Equal(whole.Pixels, culled.Pixels);
        // Without this, equal pixels could mean that no shadow of the row was in view at all.
        row.CastsShadows = false;
        Assert.NotEqual(whole.Pixels, Shoot().Pixels);
    }

    [Fact]
    public void A_mesh_whose_vertices_move_leaves_out_the_runs_that_are_out_of_view_where_they_are_now()
    {
        var row = new Entity("Row") { Transform = { Position = new Vector3(0, 0, 5) } }
            .Add(new MeshRenderer { Mesh = Row(Enumerable.Range(0, Strips), spacing: 0.1f), SharedMaterial = Flat(Color.White) });
        RenderWorld.Current.MeasuresPasses = true;
        // Draws the row where it first stands, so that bounds kept from this picture would be
        // wrong for the next.
        Shoot();

        // Twenty metres along, other strips are in view, and the first picture's runs are not.
        var dealt = Row(Enumerable.Range(0, Strips).Select(strip => strip % 20 * (Strips / 20) + strip / 20), spacing: 0.1f);
        foreach (var mesh in new[] { row.Mesh!, dealt })
        {
            for (var i = 0; i < mesh.Positions.Length; i++)
                mesh.Positions[i] += new Vector3(20.013f, 0, 0);
            mesh.MarkChanged();
        }

        var moved = Shoot();
        var movedTriangles = RenderWorld.Current.PassCosts[(int)Pass.Opaque].Triangles;
        row.Mesh = dealt;

        Assert.Equal(Shoot().Pixels, moved.Pixels);
        // At most 240 triangles, a fifth of the 1,200 that two for each strip make.
        Assert.InRange(movedTriangles, 1, 2 * Strips / 5);
        // Counts white pixels along the middle line, since two empty pictures would also be equal.
        var across = Enumerable.Range(0, moved.Width).Select(x => moved.GetPixel(x, moved.Height / 2)).ToArray();
        Assert.InRange(across.Count(pixel => pixel.R > 0.5f), moved.Width / 5, moved.Width * 3 / 5);
    }

    [Theory]
    [InlineData("toon", true)]
    [InlineData("unlit", true)]
    [InlineData("people/skin", true)]
    [InlineData("people/hair", false)]
    [InlineData("tools/stream", false)]
    [InlineData("dropping", false)]
    [InlineData("screen-sheet", false)]
    [InlineData("passes/outline", false)]
    public void Only_shaders_that_leave_vertices_where_the_mesh_has_them_may_leave_runs_out(string shader, bool keeps) =>
        Assert.Equal(keeps, Shader.Named(shader).KeepsPositions);
}
