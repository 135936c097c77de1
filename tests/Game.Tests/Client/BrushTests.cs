/*
 * Drives the painting brushes against small test layers and reads the paint back. A brush's Draw
 * registers a stroke with the shared painting feature, stepping the world renders it, and RedAt
 * then samples the layer's texture at a UV point. A stroke that gets no further Draw ends by
 * itself after a few frames, so the number of steps between a draw and an assertion matters.
 * Layers are found through the Easel of the entity drawn on, and filtered by the brush's category.
 */
using GateDuty.Content.Appearance;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Client.Painting.Layout;

namespace GateDuty.Game.Tests.Client;

public sealed class BrushTests : PaintingTest
{
    /// <summary>
    /// The one instance that holds the running strokes. IsPainting asks about one brush and layer,
    /// while IsActive tells whether any stroke is left at all.
    /// </summary>
    private static TexturePainterRenderFeature Feature => TexturePainterRenderFeature.Instance;

    /// <summary>
    /// The midpoint of a 0.09 jump lies 0.045 from either dab, beyond the pen's size of 0.025, so
    /// red there can only come from joining the dabs. At 0.2 the gap is too wide and the midpoint,
    /// 0.6, stays blank.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 1)]
    [InlineData(0.2f, 0)]
    public void A_stroke_joins_near_dabs_ends_by_itself_and_is_then_measured(float jump, float redBetween)
    {
        var (layer, brush) = (AddSquare(), Pen());
        // Draw takes world positions: the layer moves to Z 5 and the points below follow it, while
        // RedAt still uses UVs within the square.
        layer.Transform.Position = Vector3.Forward * 5;
        brush.Draw(layer.Entity, new Vector3(0.5f, 0.5f, 5));
        Step();
        brush.Draw(layer.Entity, new Vector3(0.5f + jump, 0.5f, 5));
        Step();
        // One step after the second dab the stroke is still open, and progress is not measured
        // before it has ended.
        Assert.True(Feature.IsPainting(brush, layer));
        Assert.Equal(Paintable.NotMeasured, layer.Progress);

        // No Draw comes in these frames, which lets the stroke close and the measurement finish.
        // The result must be above zero yet tiny, as a fine pen covers little of the square.
        Step(4);
        Assert.False(Feature.IsActive);
        Assert.InRange(layer.Progress, 0.001f, 0.01f);
        // Samples the first dab, the middle of the jump, and a point 0.1 above the dab that must
        // stay blank.
        Assert.Equal(
            (1, redBetween, 0), (RedAt(layer, 0.5f, 0.5f), RedAt(layer, 0.5f + jump / 2, 0.5f), RedAt(layer, 0.5f, 0.6f)));
    }

    [Fact]
    public void A_brush_keeps_to_its_category_and_to_the_container_that_it_last_drew_on()
    {
        var (first, second, tattoo, brush) = (AddSquare(), AddSquare(), AddSquare(PaintableCategory.Tatoo), Pen());
        // Puts the tattoo on the same easel as the second layer, so that only its category can
        // keep the pen off it.
        second.Require<Easel>().Paintables.Add(tattoo);
        brush.Draw(first.Entity, Vector3.Zero);
        brush.Draw(second.Entity, Vector3.Zero);
        // The wall has no easel. Drawing on it registers nothing and does not end the stroke on
        // the second layer, whereas moving from the first container to the second did drop the
        // first.
        brush.Draw(new Entity("Wall"), Vector3.Zero);
        Assert.Equal([second], new[] { first, second, tattoo }.Where(layer => Feature.IsPainting(brush, layer)));
    }

    [Theory]
    [InlineData("brush destroyed")]
    [InlineData("brush put away")]
    [InlineData("layer destroyed")]
    [InlineData("layer taken off")]
    public void Nothing_stays_registered_when_a_stroke_is_cut_short(string how)
    {
        var (layer, brush) = (AddSquare(), Pen());
        // The stroke has to be registered before the cut, or the final check would pass without
        // proving anything.
        brush.Draw(layer.Entity, Vector3.Zero);
        Action cut = how switch
        {
            "brush destroyed" => () => brush.Entity.Destroy(),
            "brush put away" => () => brush.Entity.SetActive(false),
            "layer destroyed" => () => layer.Entity.Destroy(),
            _ => layer.Require<Easel>().Paintables.Clear,
        };
        cut();
        Step(3);
        Assert.False(Feature.IsActive);
    }

    /// <summary>
    /// The spray covers 0.3 around the corner at the origin: (0.1, 0.1) is 0.14 away and gets hair,
    /// (0.6, 0.6) is 0.85 away and stays bare. The clipper's radius of 2 spans the whole square, so
    /// it must lower the first point to Stubble without raising the second from 0.
    /// </summary>
    [Fact]
    public void A_clipper_only_ever_shortens()
    {
        var (hair, clipper) = (AddSquare(PaintableCategory.Hair), new Entity("Clipper").Add(Brushes.Clipper(radius: 2)));
        var spray = Pen(PaintableCategory.Hair);
        spray.Draw(hair.Entity, Vector3.Zero, size: 0.3f);
        // Lets the spray reach the texture first, because the clipper works on the hair that is
        // already there.
        Step(3);
        clipper.Draw(hair.Entity, Vector3.Zero);
        Step(3);
        Assert.Equal(Brushes.Stubble, RedAt(hair, 0.1f, 0.1f), 0.005f);
        Assert.Equal(0, RedAt(hair, 0.6f, 0.6f));
    }

    [Fact]
    public void Layers_clipped_in_one_frame_each_shorten_their_own_hair()
    {
        BodyPaintable[] heads = [AddSquare(PaintableCategory.Hair), AddSquare(PaintableCategory.Hair)];
        // Three units apart, a clipper of radius 2 on one head cannot reach the other.
        heads[1].Transform.Position = Vector3.Right * 3;
        var spray = Pen(PaintableCategory.Hair);
        spray.Draw(heads[0].Entity, heads[0].Transform.Position, size: 0.3f);
        Step(3);
        spray.Draw(heads[1].Entity, heads[1].Transform.Position, size: 0.3f);
        Step(3);

        // Both clippers draw before the next step, so their strokes are rendered in the same frame
        // and must not read each other's hair.
        foreach (var head in heads)
            new Entity("Clipper").Add(Brushes.Clipper(radius: 2)).Draw(head.Entity, head.Transform.Position);
        Step(3);
        Assert.All(heads, head => Assert.Equal(Brushes.Stubble, RedAt(head, 0.1f, 0.1f), 0.005f));
        Assert.All(heads, head => Assert.Equal(0, RedAt(head, 0.6f, 0.6f)));
    }

    /// <summary>
    /// A skinned layer draws only the runs of its triangles that the stroke may reach, so the stroke must reach back to
    /// where it came from: a metre-long strip of twelve runs takes the same paint as a plain one.
    /// </summary>
    [Fact]
    public void A_skinned_layer_takes_the_whole_stroke_that_a_plain_one_does()
    {
        var plain = AddLayer(new MeshRenderer { Mesh = Strip() });
        var skinned = AddLayer(new SkinnedMeshRenderer { Mesh = Strip() });
        // The only bone is the layer's own transform, and the bind pose is the identity, so
        // skinning leaves the strip exactly where the plain one lies.
        skinned.Require<SkinnedMeshRenderer>().Bones = [skinned.Transform];
        foreach (var layer in new[] { plain, skinned })
        {
            // A new pen for each layer keeps the second strip's stroke from starting where the
            // first strip's ended.
            var brush = Pen();
            // Twelve equal runs of the strip are about 0.083 long. This dab falls in the first run
            // and the next, at 0.13, in the second, so the joining stroke must still draw the run
            // that it came from.
            brush.Draw(layer.Entity, new Vector3(0.05f, 0.025f, 0));
            Step();
            brush.Draw(layer.Entity, new Vector3(0.13f, 0.025f, 0));
            Step(4);
        }

        // Makes sure that there is paint at all, since two blank textures would also be equal.
        Assert.Equal(1, RedAt(plain, 0.06f, 0.5f));
        Assert.Equal(Graphics.Read(plain.PaintTexture).Pixels, Graphics.Read(skinned.PaintTexture).Pixels);
    }

    [Fact]
    public void The_UV_brush_paints_only_the_given_renderer_wherever_it_is()
    {
        var (chosen, other) = (AddSquare(), AddSquare());
        // Both squares share an easel, so only the renderer passed to Draw can tell them apart.
        chosen.Require<Easel>().Paintables.Add(other);
        // Far from the origin, the stroke lands correctly only if it goes by UV and ignores the
        // world position.
        chosen.Transform.Position = Vector3.One * 9;
        var brush = new Entity("Brush").Add(new UVBrush { PaintMaterial = Brushes.With(Brushes.Dab, "_BRUSH_UV") });
        brush.Draw(chosen.Entity, new Vector2(0.25f, 0.75f), chosen.GetPaintableRenderer(), brushMultiplier: 2);
        Step(3);
        Assert.Equal((1, 0, 0), (RedAt(chosen, 0.28f, 0.75f), RedAt(chosen, 0.75f, 0.25f), RedAt(other, 0.25f, 0.75f)));
    }

    [Fact]
    public void The_ray_brush_follows_its_target_and_paints_while_it_touches()
    {
        var entity = new Entity("Test surface");
        entity.Add(new MeshRenderer { Mesh = Square });
        // The box reaches from Z 0 to 0.1, so its front face coincides with the square, and the
        // tip starts 0.005 in front of it.
        entity.Add(new BoxCollider { Center = new Vector3(0.5f, 0.5f, 0.05f), Size = new Vector3(1, 1, 0.1f) });
        var surface = entity.Add(new TestSurface { DefaultColor = Color.Black, Resolution = 64 });
        var (tip, hand) = (new Entity("Tip"), new Entity("Hand").Transform);
        hand.Position = tip.Transform.Position = new Vector3(0.7f, 0.3f, -0.005f);
        tip.Add(new Rigidbody { IsKinematic = true });
        tip.Add(new BrushMove { Target = hand });
        // With AutoDrawOn the brush paints by itself: the test never calls Draw.
        tip.Add(new Brush
        {
            AutoDrawOn = true,
            PaintMaterial = Brushes.With(Brushes.Dab, "_BRUSH_RAY"),
            LayerMask = LayerMask.All,
            BrushSize = 0.1f,
        });
        Step(3);
        Assert.Equal((true, 1, 0), (Feature.IsActive, RedAt(surface, 0.7f, 0.3f), RedAt(surface, 0.3f, 0.7f)));

        // Only the hand is moved. The tip must follow it one unit away from the surface, after
        // which the stroke runs out.
        hand.Position += Vector3.Back;
        Step(6);
        Assert.False(Feature.IsActive);
    }

    [Fact]
    public void Expanded_coordinates_are_applied_only_to_a_mesh_that_they_fit()
    {
        var renderer = AddSquare().Require<MeshRenderer>();
        var data = new UVExpanderData();
        // Three coordinates cannot fit the four corners of a square, so adding the expander logs
        // the mismatch and leaves the mesh's second UVs empty.
        data.SetUVs(1, new Vector2[3], 64);
        var expander = renderer.Entity.Add(new UVExpander { Data = data });
        Assert.Equal("UV array length (3) does not match vertex count (4). Mesh: Square", Assert.Single(Logged).Message);
        Assert.Empty(renderer.Mesh!.SecondUvs);

        data.SetUVs(1, new Vector2[4], 64);
        // With four entries the array is accepted, and the mesh refers to that same array.
        expander.SetData(renderer, data);
        Assert.Same(data.Uvs, renderer.Mesh.SecondUvs);
    }

    /// <summary>A metre along X and 5 cm up, in 384 quads, with its UVs across it, bent wholly by one bone at rest.</summary>
    private static Mesh Strip()
    {
        const int quads = 384;
        // Goes round one quad; the triangles 0-1-2 and 0-2-3 rely on this order. Quads share no
        // corners, which makes 384 × 4 = 1536 vertices.
        var corners = new[] { Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX };
        var uvs = Enumerable.Range(0, quads)
            .SelectMany(quad => corners.Select(corner => new Vector2((quad + corner.X) / quads, corner.Y)));
        return new Mesh
        {
            Name = "Strip",
            Uvs = [.. uvs],
            Positions = [.. uvs.Select(uv => new Vector3(uv.X, uv.Y * 0.05f, 0))],
            BoneWeights = [.. Enumerable.Repeat(BoneWeights.Rigid(0), quads * 4)],
            BindPoses = [Matrix4x4.Identity],
            Triangles = [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => quad * 4 + i))],
        };
    }

    /// <summary>
    /// Full hardness gives dabs without a soft edge, which lets tests expect exactly 0 or 1. A size
    /// passed to Draw replaces the 0.025 for that stroke.
    /// </summary>
    private static WorldspacePainter Pen(PaintableCategory category = PaintableCategory.Default) =>
        new Entity("Pen").Add(
            new WorldspacePainter { Category = category, PaintMaterial = Brushes.Dab, BrushSize = 0.025f, BrushHardness = 1 });
}
