/*
 * These tests place a few flat squares before a camera, draw the scene and check the colour seen
 * at chosen points. Positions are picked so that each point tells one outcome from another, such
 * as inside a shadow or just outside an edge. Rendering settings and materials are changed between
 * pictures, so a test that reads a colour before and after a change also checks that nothing stale
 * is kept.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class DrawingTests : PictureTest
{
    [Theory]
    [InlineData(AntiAliasing.Multisample, 1)]
    [InlineData(AntiAliasing.EdgeFilter, 0.5f)]
    [InlineData(AntiAliasing.EdgeFilter, 1)]
    [InlineData(AntiAliasing.None, 1.5f)]
    public void Things_appear_where_a_turned_perspective_camera_says_they_are(AntiAliasing smoothing, float scale)
    {
        (RenderWorld.Current.AntiAliasing, RenderWorld.Current.RenderScale) = (smoothing, scale);
        // Clearing the orthographic size turns the camera to perspective.
        Camera.OrthographicSize = null;
        Camera.Transform.EulerAngles = new Vector3(5, -8, 0);
        var square = Show(Flat(Color.Red), x: 1, y: 1);

        var pixel = Camera.WorldToScreenPoint(square.Transform.Position);
        var ray = Camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));

        Assert.True(pixel is { X: > 130, Y: > 130, Z: > 0 });
        // The square's position serves as a direction here, which works only while the camera is
        // at the origin.
        Assert.InRange(Vector3.Angle(ray.Direction, square.Transform.Position), 0, 0.01f);
        AssertColor(Color.Red, Seen(1, 1));
        AssertColor(Color.Black, Seen(-1, -1));
    }

    [Fact]
    public void Back_faces_are_culled_and_a_mirrored_model_keeps_its_front()
    {
        Show(Flat(Color.Red), x: -1).Transform.EulerAngles = new Vector3(0, 180, 0);
        // A negative scale on one axis reverses the winding of the triangles, so culling must
        // allow for it or the front would vanish.
        Show(Flat(Color.Red), x: 1).Transform.LocalScale = new Vector3(-1, 1, 1);

        AssertColor(Color.Black, Seen(-1));
        AssertColor(Color.Red, Seen(1));
    }

    [Fact]
    public void What_is_out_of_view_masked_or_suppressed_costs_no_draw()
    {
        Shoot();
        // The draws of an empty picture are counted first, so that the final check sees only what
        // the renderers add.
        var empty = RenderWorld.Current.DrawCalls;
        Camera.CullingMask = LayerMask.All.Without(25);
        Show(Material.Default, x: 60);
        Show(Material.Default).Entity.Layer = 25;
        Show(Material.Default).IsSuppressed = true;
        // This is the one renderer that should be drawn; without a shadow it costs a single draw.
        Show(Material.Default).CastsShadows = false;

        Shoot();

        Assert.Equal(empty + 1, RenderWorld.Current.DrawCalls);
    }

    [Fact]
    public void Private_materials_and_property_blocks_change_one_renderer_only()
    {
        var shared = Flat(Color.Red);
        // Reading Material gives this renderer a copy of its own, so the green does not reach the
        // others that share the original.
        Show(shared, x: -1.2f).Material.Color = Color.Green;
        Show(shared).Properties.SetColor("_BaseColor", Color.Blue);
        Show(shared, x: 1.2f);

        AssertColor(Color.Green, Seen(-1.2f));
        AssertColor(Color.Blue, Seen());
        // The third square shows that neither change leaked into the shared material.
        AssertColor(Color.Red, Seen(1.2f));
    }

    [Fact]
    public void Transparent_things_blend_far_to_near_and_a_stencil_confines_them()
    {
        // The nearer square is added first, so blending in order of creation would give the wrong
        // mix. Drawn far to near, half red over blue gives (0.5, 0, 0.5).
        Show(Material.Transparent(Shader.Unlit, Color.Red.WithAlpha(0.5f)), z: 4);
        Show(Material.Transparent(Shader.Unlit, Color.Blue), z: 6, size: 3).Material.Stencil = Stencil.Inside(7);
        // This square is invisible and only marks the stencil as far as 1 from the centre. The
        // blue reaches 1.5, so it shows at 0.8 but is cut off at 1.3; the mark has to be drawn
        // before it.
        Show(new Material(Shader.Unlit) { WritesColor = false, WritesDepth = false, Stencil = Stencil.Write(7) }, size: 2);

        AssertColor(new Color(0.5f, 0, 0.5f), Seen());
        AssertColor(Color.Blue, Seen(0.8f));
        AssertColor(Color.Black, Seen(1.3f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void The_sun_casts_a_cool_shadow_near_and_far_unless_the_caster_opts_out(float distance)
    {
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, 0, 1), ContactShadowStrength = 0 });
        Show(Material.Default, z: distance + 1, size: 4);
        // Light travelling along (1, 0, 1) carries the shadow one unit right for each unit of
        // depth, from x = -1 to x = 0 on the square one unit behind.
        var caster = Show(Material.Default, x: -1, z: distance);

        var shaded = Seen();
        caster.CastsShadows = false;
        var lit = Seen();

        // The shadow must be clearly darker than the lit surface but far from black.
        Assert.InRange(shaded.R, 0.6f, lit.R - 0.1f);
        // Shade leans to blue and sunlight to red, so the comparison of channels flips between the
        // two.
        Assert.True(shaded.B > shaded.R && lit.B < lit.R);
    }

    [Fact]
    public void A_shadow_kept_while_all_stands_still_follows_its_caster_when_it_moves_or_stops_casting()
    {
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, 0, 1), ContactShadowStrength = 0 });
        Show(Material.Default, z: 6, size: 4);
        var caster = Show(Material.Default, x: -1, z: 5);
        // The walker starts too low for its shadow to reach the point being read, and is raised
        // into line only after the caster has stopped casting.
        var walker = Show(Material.Default, x: -1, y: -1.5f, z: 5, size: 0.5f);
        var shaded = SeenAfterStandingStill();

        // Raising the caster by 3 takes its shadow off the point, so this reading is the fully lit
        // colour.
        caster.Transform.Position += Vector3.Up * 3;
        var moved = Seen();
        caster.Transform.Position -= Vector3.Up * 3;
        var back = SeenAfterStandingStill();
        caster.CastsShadows = false;
        var gone = Seen();
        walker.Transform.Position += Vector3.Up * 1.5f;
        var walkedIn = Seen();

        AssertColor(shaded, back);
        Assert.InRange(shaded.R, 0.6f, moved.R - 0.1f);
        AssertColor(moved, gone);
        // The small walker now throws its shadow on the same point, so a shadow map kept from the
        // pictures before would fail here.
        AssertColor(shaded, walkedIn);

        Color SeenAfterStandingStill()
        {
            // Repeated pictures of an unchanged scene give the renderer time to start reusing its
            // shadow, so the next change is tested against a kept one.
            for (var picture = 0; picture < 15; picture++)
                Seen();
            return Seen();
        }
    }

    [Fact]
    public void A_layer_that_a_renderer_or_its_material_is_given_after_its_first_picture_shows_in_the_next()
    {
        var ink = Texture.Generate(2, 2, _ => new Color(0, 1, 0));
        var byRenderer = Show(new Material(Shader.Named("people/skin")) { Color = Color.White }, x: -1);
        var byMaterial = Show(new Material(Shader.Named("people/skin")) { Color = Color.White }, x: 1);
        // This picture is taken before any tattoo is set, so the layer has to appear on renderers
        // that were already drawn without it.
        var bare = Seen(-1);

        byRenderer.Properties.SetTexture("_TattooMap", ink);
        byMaterial.Material.SetTexture("_TattooMap", ink);
        var tattooed = (Seen(-1), Seen(1));
        // Setting the texture to null in the property block takes the layer away again, and the
        // skin must return to its bare colour.
        byRenderer.Properties.SetTexture("_TattooMap", null);

        Assert.True(bare.R > 0.5f);
        // The ink is pure green, so covering white skin takes the red away.
        Assert.True(tattooed.Item1.R < 0.2f && tattooed.Item2.R < 0.2f, $"{tattooed}");
        AssertColor(bare, Seen(-1));
    }

    [Theory]
    [InlineData(OutlineMode.Always, true, true, false)]
    [InlineData(OutlineMode.Visible, true, false, false)]
    [InlineData(OutlineMode.Hidden, false, true, false)]
    [InlineData(OutlineMode.WithSilhouette, true, true, true)]
    [InlineData(OutlineMode.Silhouette, false, false, true)]
    public void An_outline_on_a_half_hidden_thing_follows_its_mode(OutlineMode mode, bool open, bool hidden, bool filled)
    {
        Show(Flat(Color.Blue)).Entity.Add(new Outline { Color = Color.Red, Width = 50, Mode = mode });
        // The black square covers x from 0 to 2 in front of the blue one, which reaches 0.5 to
        // each side. So -0.6 reads the open outline, 0.6 the hidden outline, and 0.25 the hidden
        // inside.
        Show(Flat(Color.Black), x: 1, z: 3, size: 2);

        Assert.Equal((open, hidden, filled), (Seen(-0.6f).R > 0.5f, Seen(0.6f).R > 0.5f, Seen(0.25f).R > 0.5f));
        // The visible part of the thing keeps its own colour in every mode.
        AssertColor(Color.Blue, Seen(-0.25f));
    }

    [Theory]
    [InlineData(false, 0, AntiAliasing.Multisample)]
    [InlineData(true, 0, AntiAliasing.Multisample)]
    [InlineData(true, 0, AntiAliasing.EdgeFilter)]
    [InlineData(true, 300, AntiAliasing.Multisample)]
    public void An_outline_shows_through_what_hides_it_but_not_through_the_foreground(
        bool isForeground, int earlierOutlines, AntiAliasing smoothing)
    {
        RenderWorld.Current.AntiAliasing = smoothing;

        // Enough outlines before it to use up the stencil's marks and clear it again.
        for (var i = 0; i < earlierOutlines; i++)
            Show(Flat(Color.Blue), z: 6, size: 0.1f).Entity.Add(new Outline { Color = Color.Green, Width = 1 });
        Show(Flat(Color.Blue)).Entity.Add(new Outline { Color = Color.Red, Width = 50, Mode = OutlineMode.WithSilhouette });
        Show(Flat(Color.Black), x: 1, z: 3, size: 2).IsForeground = isForeground;

        var seen = (Seen(-0.6f).R > 0.5f, Seen(0.6f).R > 0.5f, Seen(0.25f).R > 0.5f);
        // The outline on the open side stays in both cases, while the hidden outline and the
        // silhouette must both give way to a foreground square.
        Assert.Equal((true, !isForeground, !isForeground), seen);
    }

    [Fact]
    public void What_is_drawn_in_front_of_the_foreground_after_it_takes_its_place()
    {
        Show(Flat(Color.Blue)).Entity.Add(new Outline { Color = Color.Red, Width = 50, Mode = OutlineMode.Always });
        var foreground = Show(Flat(Color.Black), x: 1, z: 3, size: 2);
        (foreground.IsForeground, foreground.SortingOrder) = (true, -1);
        // This small square covers x from 0.45 to 0.75, nearer than the foreground and sorted
        // after it, so there the foreground's claim on the picture ends and the outline may show
        // again.
        Show(Flat(Color.Black), x: 0.6f, z: 2, size: 0.3f).SortingOrder = 1;

        Assert.True(Seen(0.6f).R > 0.5f, "The outline is kept off what is in front of the foreground.");
        Assert.True(Seen(0.9f).R < 0.5f, "The outline is drawn over the foreground.");
    }

    [Fact]
    public void A_material_drawn_through_everything_stays_behind_the_foreground()
    {
        var through = Material.Transparent(Shader.Unlit, Color.Red);
        (through.DepthTest, through.Stencil) = (CompareFunction.Always, Stencil.BehindForeground);
        Show(through, size: 3);
        // Both black squares are nearer than the red one. With its depth test always passing, red
        // covers the ordinary square on the left, and only the stencil keeps it off the foreground
        // square on the right.
        Show(Flat(Color.Black), x: -1, z: 3, size: 2);
        Show(Flat(Color.Black), x: 1, z: 3, size: 2).IsForeground = true;

        AssertColor(Color.Red, Seen(-0.5f));
        AssertColor(Color.Black, Seen(0.5f));
    }

    [Fact]
    public void A_texture_camera_draws_with_its_replacement_and_effects()
    {
        Show(Flat(Color.Red));
        var target = new RenderTexture(32, 32);
        var scanner = new Entity("Scanner").Add(new Camera { Target = target, Replacement = Flat(Color.White) });
        scanner.Effects.Add(new Material(Shader.Blit) { Color = new Color(1, 1, 0) });
        // The effects multiply in turn: white by (1, 1, 0) and then by (0, 1, 1) leaves green.
        // Either alone would give yellow or cyan, and the red square without its replacement would
        // come out black.
        scanner.Effects.Add(new Material(Shader.Blit) { Color = new Color(0, 1, 1) });

        AssertColor(Color.Red, Seen());
        AssertColor(Color.Green, Graphics.Read(target).GetPixel(16, 16));
        // A camera that draws to a texture must not take over as the main camera.
        Assert.Same(Camera, Camera.Main);
    }
}
