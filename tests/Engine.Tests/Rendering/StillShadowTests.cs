using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

/// <summary>The sun's kept depth of what stands, while the camera stands or only turns.</summary>
public sealed class StillShadowTests : PictureTest
{
    public StillShadowTests()
    {
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, 0, 1), ContactShadowStrength = 0 });
        RenderWorld.Current.MeasuresPasses = true;
        Show(Material.Default, x: 2, z: 6, size: 6);
        Show(Material.Default, x: -1, z: 5);
    }

    private static int ShadowTriangles => RenderWorld.Current.PassCosts[(int)Pass.Shadows].Triangles;

    [Fact]
    public void Turning_the_view_draws_none_of_what_stands_and_shows_its_shadows_even_where_it_was_out_of_view()
    {
        // Its shadow, a metre further along +X on the wall behind, comes into view only once the camera turns.
        var aside = Show(Material.Default, x: 3.5f, z: 5);
        StandStill();

        Camera.Transform.EulerAngles = new Vector3(0, 30, 0);
        var turned = Shoot();
        var turnedTriangles = ShadowTriangles;
        var drawnAfresh = ShotAfterStepping();
        aside.CastsShadows = false;
        var without = ShotAfterStepping();

        Assert.Equal(0, turnedTriangles);
        Assert.True(ShadowTriangles > 0, "Having stepped away, the camera draws every caster again.");
        Assert.NotEqual(without.Pixels, turned.Pixels);
        Assert.Equal(drawnAfresh.Pixels, turned.Pixels);
    }

    [Fact]
    public void What_settles_among_kept_casters_is_added_to_their_depth_without_drawing_them_again()
    {
        StandStill();
        var newcomer = Show(Material.Default, x: 1, z: 5, size: 0.5f);

        var most = 0;
        for (var picture = 0; picture < 15; picture++)
        {
            Shoot();
            most = Math.Max(most, ShadowTriangles);
        }

        var settled = Shoot();
        var settledTriangles = ShadowTriangles;
        newcomer.CastsShadows = false;
        var without = ShotAfterStepping();
        newcomer.CastsShadows = true;
        var drawnAfresh = ShotAfterStepping();

        Assert.Equal(0, settledTriangles);
        Assert.InRange(most, 1, ShadowTriangles - 1);
        Assert.NotEqual(without.Pixels, settled.Pixels);
        Assert.Equal(drawnAfresh.Pixels, settled.Pixels);
    }

    [Fact]
    public void Keeping_afresh_draws_no_more_than_a_moving_camera_and_what_is_out_of_view_follows()
    {
        // Out of view to the right, with shadows further out still, though within the square kept around the camera.
        for (var i = 0; i < 12; i++)
            Show(Material.Default, x: 3.2f, y: i * 0.25f - 1.5f, z: 5, size: 0.2f);
        StandStill();

        Camera.Transform.Position += Vector3.Right;
        Shoot();
        Camera.Transform.Position -= Vector3.Right;
        Shoot();
        var moving = ShadowTriangles;
        Shoot();
        var keptAfresh = ShadowTriangles;
        StandStill();
        Camera.Transform.EulerAngles = new Vector3(0, 30, 0);
        Shoot();

        Assert.Equal(moving, keptAfresh);
        Assert.Equal(0, ShadowTriangles);
    }

    [Fact]
    public void A_shaken_camera_draws_none_of_what_stands()
    {
        StandStill();

        Camera.Transform.Position += new Vector3(0.03f, 0.05f, -0.02f);
        var shaken = Shoot();
        var shakenTriangles = ShadowTriangles;
        var drawnAfresh = ShotAfterStepping();

        Assert.Equal(0, shakenTriangles);
        Assert.Equal(drawnAfresh.Pixels, shaken.Pixels);
    }

    public enum KeptChange
    {
        Moves,
        StopsCasting,
        IsEditedInPart,
    }

    [Theory]
    [InlineData(KeptChange.Moves)]
    [InlineData(KeptChange.StopsCasting)]
    [InlineData(KeptChange.IsEditedInPart)]
    public void A_kept_caster_that_changes_has_only_its_own_texels_drawn_again(KeptChange change)
    {
        // Seen from the sun, the small one stands over a row of strips 40 m long, whose shadow falls on the wall, so
        // both reach the texels that it leaves. Only the row's runs near it reach them.
        var small = Show(Material.Default, x: 0.2f, y: 0.1f, z: 4.5f, size: 0.4f);
        var row = new Entity("Row") { Transform = { Position = new Vector3(0, 0, 5) } }
            .Add(new MeshRenderer { Mesh = Row(Enumerable.Range(0, 4000), spacing: 0.01f), SharedMaterial = Material.Default });
        StandStill();
        var all = ShotAfterStepping();
        var allTriangles = ShadowTriangles;
        StandStill();

        if (change == KeptChange.Moves)
            small.Transform.Position += new Vector3(0.3f, 0.2f, 0);
        else if (change == KeptChange.StopsCasting)
            small.CastsShadows = false;
        else
            LiftStrips(row.Mesh!, first: 2010, count: 50, by: 0.6f);
        var changed = Shoot();
        var changedTriangles = ShadowTriangles;
        var drawnAfresh = ShotAfterStepping();

        Assert.InRange(changedTriangles, 1, allTriangles / 4);
        Assert.NotEqual(all.Pixels, changed.Pixels);
        Assert.Equal(drawnAfresh.Pixels, changed.Pixels);
    }

    /// <summary>Edits strips of a row in place, clear of where they were, and says where.</summary>
    private static void LiftStrips(Mesh row, int first, int count, float by)
    {
        var corners = row.Positions.AsSpan(first * 4, count * 4);
        var before = Bounds.Of(corners);
        foreach (ref var corner in corners)
            corner.Y += by;
        row.MarkChanged(before.Including(Bounds.Of(corners)));
    }

    private static void StandStill()
    {
        for (var picture = 0; picture < 15; picture++)
            Shoot();
    }

    /// <summary>A picture from where the camera is, drawn after one from a step aside, so that nothing is kept for it.</summary>
    private Texture ShotAfterStepping()
    {
        Camera.Transform.Position += Vector3.Right;
        Shoot();
        Camera.Transform.Position -= Vector3.Right;
        return Shoot();
    }
}
