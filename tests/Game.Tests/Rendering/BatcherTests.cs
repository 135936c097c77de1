/*
 * Tests the merging of many small meshes into one, mostly through a group on a turned shelf that
 * holds four triangular props. A test changes props or membership, and Pass then steps the world
 * and runs the batcher once. What counts is what ends up drawn: a merged prop's own renderer is
 * suppressed, and AssertEachDrawnOnce compares the corners of all drawing renderers with those the
 * props should have. The last tests leave the shelf aside for instanced colours, skinned meshes,
 * vertex layouts and the group hash.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Rendering.Batching;
using GateDuty.Game.Rendering.Batching.Groups;
using GateDuty.Game.Rendering.Batching.Instancing;
using GateDuty.Game.Rendering.Batching.Merging;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Tests.Rendering;

public sealed class BatcherTests : WorldTest
{
    /// <summary>
    /// Shared by the props of all tests, so a test that needs a faulty mesh must change a copy.
    /// </summary>
    private static readonly Mesh Triangle = new()
    {
        Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
        Triangles = [0, 1, 2],
    };

    private readonly TransformBasedBatchGroup _group;
    private readonly List<TransformBatchElement> _props = [];

    public BatcherTests()
    {
        // The shelf is moved and turned so that world space and group space differ; a merge that
        // mixed them up would misplace the props.
        var shelf = new Entity("scene").AddChild("shelf", new Vector3(5, 1, 0), new Vector3(0, 40, 0));
        shelf.Add<MeshRenderer>();
        _group = shelf.Add<TransformBasedBatchGroup>();
        for (var i = 0; i < 4; i++)
            _props.Add(Prop(shelf, i).Add<TransformBatchElement>());
    }

    [Fact]
    public void Resting_props_are_merged_once_and_then_cost_nothing()
    {
        // The debugger's material tells whether the latest pass merged: red after the second pass,
        // white again after one that had nothing to do.
        var lamp = Material.Default.Copy();
        new Entity("debugger").Add(new RebatchingDebugger { TargetMaterial = lamp });
        Pass();
        Pass();
        Assert.All(_props, prop => Assert.True(prop.Renderer!.IsSuppressed));
        Assert.Equal(Color.Red, lamp.Color);

        // The props and the shelf are turned, so a box through two transformed corners would cut some of them off.
        var culledBy = _group.Renderer.Bounds;
        Assert.All(_props.SelectMany(prop => CornersOf(prop.Renderer!)), corner =>
            Assert.True(Vector3.Distance(culledBy.ClosestPoint(corner), corner) < 0.0001f, $"{corner} is outside {culledBy}"));

        // The step stays outside the measured stretch, as only the batcher itself has to run
        // without allocating.
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        MirelBatcher.Instance.BatchMeshes();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((BatchState.BatchedAndStatic, Color.White), (_group.BatchState, lamp.Color));
    }

    [Fact]
    public void Whatever_happens_between_passes_each_prop_is_drawn_once_where_it_is()
    {
        // Adding a prop that is already a member, or removing one that is not, can come up too and
        // must do no harm. The shift of 0.0009 is there for creeping: the merged mesh may lag
        // behind by that much, which the tolerance in AssertEachDrawnOnce allows for.
        Action<TransformBatchElement>[] happenings =
        [
            _ => { },
            prop => prop.Transform.Position += Rng.OnUnitSphere,
            prop => prop.Transform.Position += new Vector3(0.0009f, 0, 0),
            prop => prop.Transform.Rotation = Rng.Rotation,
            _ => _props.ForEach(prop => prop.Transform.Position += Vector3.Up),
            prop => prop.Entity.SetActive(!prop.Entity.IsActiveSelf),
            _group.RemoveObjectFromGroup,
            _group.AddObjectToGroup,
            _ => _group.Enabled = !_group.Enabled,
            _ => _group.ForceReBatch(),
            Replace,
        ];
        var (merged, editsInPart) = (0, 0);
        var (version, triangles) = (-1, new List<(Vector3, Vector3, Vector3)>());
        for (var pass = 0; pass < 2000; pass++)
        {
            // Several happenings may fall between two passes, so that their combinations are tried
            // and not only each alone.
            for (var count = Rng.Range(0, 3); count > 0; count--)
                Rng.Pick(happenings)(Rng.Pick(_props));
            Pass();
            AssertEachDrawnOnce();
            merged += _props.Count(prop => prop.Renderer!.IsSuppressed);

            if (_group.BatchedMesh is not { } mesh)
                continue;
            var now = TrianglesOf(mesh);
            // LastChangeWithin describes a single edit, so it can be checked only if the version
            // rose by exactly one since the mesh was last seen. Without a box there is nothing to
            // compare.
            if (mesh.Version == version + 1 && mesh.LastChangeWithin is { } within)
                editsInPart += AssertGainedAndLostLieWithin(within, triangles, now) ? 1 : 0;
            (version, triangles) = (mesh.Version, now);
        }

        // Guards against a run that proves nothing, such as one in which no prop was ever merged.
        // Four props over 2000 passes give at most 8000 merged, and one edit a pass at most 2000.
        Assert.InRange(merged, 500, 8000);
        Assert.InRange(editsInPart, 100, 2000);

        void Replace(TransformBatchElement prop)
        {
            // The element is destroyed without leaving the group first, so the group has to notice
            // by itself. _props keeps its four entries and never holds a destroyed one when the
            // next happening picks from it.
            prop.Entity.Destroy();
            _props.Remove(prop);
            _props.Add(Prop(_group.Entity, Rng.Range(0, 9)).Add<TransformBatchElement>());
            _group.AddObjectToGroup(_props[^1]);
        }
    }

    [Fact]
    public void A_mesh_merged_again_keeps_a_prop_that_only_crept_where_it_was_and_says_only_what_moved_changed()
    {
        Pass();
        Pass();
        var (creeper, mover) = (_props[0], _props[1]);
        // Taken before the move and in group space, the space of the merged positions and of the
        // change box. The box must cover the place a prop has left, or a reader that refreshes
        // only the box would keep its old triangle.
        var (crept, left) = (InGroup(creeper), InGroup(mover));
        creeper.Transform.Position += new Vector3(0.0006f, 0, 0);
        mover.Transform.Position += Vector3.Up;
        Pass();

        var mesh = _group.BatchedMesh!;
        var within = mesh.LastChangeWithin!.Value.Grown(0.0001f);
        Assert.All(left, corner => Assert.True(within.Contains(corner), $"{corner} left outside {within}"));
        // A creep of 0.0006 is too small to be followed, so the creeper's old corners must lie
        // outside the box and still be found in the mesh.
        Assert.All(crept, corner => Assert.False(within.Contains(corner), $"{corner} is said to have changed"));
        Assert.All(crept, corner => Assert.Contains(mesh.Positions, other => Vector3.Distance(corner, other) < 0.00001f));

        // Further, and the merged mesh follows it.
        creeper.Transform.Position += new Vector3(0.0006f, 0, 0);
        // The second creep is as small as the first, yet it is followed: the distance counts from
        // where the prop was merged, now 0.0012 away, and not from the previous pass. Otherwise a
        // slow drift would never be caught up with.
        Pass();
        within = _group.BatchedMesh!.LastChangeWithin!.Value.Grown(0.0001f);
        Assert.All(InGroup(creeper), corner => Assert.True(within.Contains(corner), $"{corner} moved outside {within}"));
        AssertEachDrawnOnce();

        List<Vector3> InGroup(TransformBatchElement prop) => [.. CornersOf(prop.Renderer!).Select(_group.Transform.InverseTransformPoint)];
    }

    [Fact]
    public void The_last_request_between_two_passes_wins()
    {
        Pass();
        var visitor = Prop(_group.Entity, 9).Add<TransformBatchElement>();

        // Each pair of calls cancels itself out before the batcher runs. The group must then be
        // registered exactly once and the visitor must not be a member.
        _group.Enabled = false;
        _group.Enabled = true;
        _group.AddObjectToGroup(visitor);
        _group.RemoveObjectFromGroup(visitor);
        Pass();

        Assert.Equal([_group], MirelBatcher.Instance.Groups);
        Assert.Equal(_props, _group.Elements);
    }

    [Theory]
    [InlineData("no mesh")]
    [InlineData("an index past its vertices")]
    [InlineData("a sub-mesh past its indices")]
    [InlineData("a colour for one vertex only")]
    [InlineData("no normals")]
    [InlineData("coordinates for one vertex only")]
    public void A_mesh_that_would_merge_wrongly_is_left_to_draw_itself(string fault)
    {
        var broken = fault == "no mesh" ? null : Triangle.Copy();
        switch (fault)
        {
            case "an index past its vertices":
                // The triangle has vertices 0 to 2, so index 3 would reach into the next prop's
                // vertices once the meshes are joined.
                broken!.Triangles = [0, 1, 3];
                break;
            case "a sub-mesh past its indices":
                // Claims six indices where the mesh has three.
                broken!.SubMeshes = [new SubMesh(0, 6)];
                break;
            case "a colour for one vertex only":
                broken!.Colors = [Color.Red];
                break;
            case "no normals":
                broken!.Normals = [];
                break;
            case "coordinates for one vertex only":
                broken!.Uvs = [Vector2.One];
                break;
        }

        var odd = Prop(_group.Entity, 9);
        odd.Get<MeshRenderer>()!.Mesh = broken;
        _group.AddObjectToGroup(odd.Add<TransformBatchElement>());
        Pass();
        Pass();

        // The odd prop is refused alone: the four sound ones are still merged, and it keeps
        // drawing with its own renderer.
        Assert.Equal(_props, _group.Elements);
        Assert.All(_props, prop => Assert.True(prop.Renderer!.IsSuppressed));
        Assert.False(odd.Get<MeshRenderer>()!.IsSuppressed);
    }

    [Fact]
    public void A_mirrored_prop_is_merged_facing_the_way_that_it_draws_itself()
    {
        var mirrored = Prop(_group.Entity, 5);
        // A negative scale on one axis reverses the winding of a triangle, so the merge has to
        // turn the index order round again or the face would point away from its normal.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        _group.AddObjectToGroup(mirrored.Add<TransformBatchElement>());
        Pass();
        Pass();

        var merged = _group.Renderer.Mesh!;
        Assert.True(mirrored.Get<MeshRenderer>()!.IsSuppressed);
        Assert.Equal(_props.Count + 1, merged.Triangles.Length / 3);
        Assert.All(merged.Triangles.Chunk(3), corners =>
        {
            // With this winding the cross product of two edges points to the front, so its dot
            // product with the normal is positive exactly when the two agree.
            var (a, b, c) = (merged.Positions[corners[0]], merged.Positions[corners[1]], merged.Positions[corners[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), merged.Normals[corners[0]]) > 0, "A triangle faces away from its normal.");
        });
    }

    [Fact]
    public void An_instancing_group_writes_each_elements_own_values_into_its_vertices()
    {
        var root = new Entity("tinted");
        root.Add<MeshRenderer>();
        root.Add(new InstancingAttributesProvider { Entries = [new(InstancingAttributesProvider.AttributeType.Color, 4)] });
        var group = root.Add<TintGroup>();
        group.AddObjectToGroup(Prop(root, 0).Add(new TintElement(Color.Red)));
        group.AddObjectToGroup(Prop(root, 1).Add(new TintElement(Color.Blue)));

        Pass();

        // Each element's colour is repeated for its three vertices, in the order in which the
        // elements were added.
        Assert.Equal([Color.Red, Color.Red, Color.Red, Color.Blue, Color.Blue, Color.Blue], group.BatchedMesh!.Colors);
    }

    [Fact]
    public void Skinned_meshes_share_the_bones_that_have_one_bind_pose()
    {
        var (hip, knee) = (Matrix4x4.CreateTranslation(0, -1, 0), Matrix4x4.CreateTranslation(0, -0.5f, 0));

        // Both meshes hang wholly on their bone 1, which is the knee in the first and the hip in
        // the second. The merged list is hip, knee, so the weights become 1 for the first three
        // vertices and 0 for the rest, and the second mesh's indices move up by three.
        var merged = SkinnedBatchJob.Execute([Skinned(hip, knee), Skinned(knee, hip)]);

        Assert.Equal([hip, knee], merged.BindPoses);
        Assert.Equal([1, 1, 1, 0, 0, 0], merged.BoneWeights.Select(weights => (int)weights.Bone0));
        Assert.Equal([0, 1, 2, 3, 4, 5], merged.Triangles);

        static Mesh Skinned(params Matrix4x4[] bindPoses) => new()
        {
            Positions = Triangle.Positions,
            Triangles = Triangle.Triangles,
            BoneWeights = [.. Enumerable.Repeat(BoneWeights.Rigid(1), 3)],
            BindPoses = bindPoses,
        };
    }

    [Fact]
    public void A_layout_lists_its_attributes_in_order_and_refuses_skin_weights()
    {
        var layout = new List<VertexAttributeDescriptor>();
        // 31 sets the five lowest flags together; reading the flags back from the layout must give
        // the same five.
        BatcherUtils.CreateAttributes(layout, (VertexAttributeFlags)31);
        Assert.Equal((52, (VertexAttributeFlags)31), (BatcherFastUtils.CalculateAttributesSize(layout), BatcherFastUtils.FlagsOf(layout)));

        var refusal = Assert.Throws<NotSupportedException>(() => BatcherUtils.CreateAttributes(layout, VertexAttributeFlags.BlendWeight));
        Assert.Equal("Attribute BlendWeight, not implemented", refusal.Message);
    }

    /// <summary>
    /// Pins exact results, one of them for a negative value, so that any change to the calculation
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 15035937063367930872)]
    [InlineData(new[] { -1 }, 17855104530284392093)]
    public void The_group_hash_has_known_values(int[] values, ulong expected) =>
        Assert.Equal(expected, BatcherFastUtils.ComputeArrayFNVHash(values));

    private static Entity Prop(Entity parent, int place)
    {
        // Place 3 stands at x = 6, turned by 150 degrees. Two props may share a place; the count
        // of corners still tells whether both are drawn.
        var prop = parent.AddChild("prop", new Vector3(place * 2, 0, 0), new Vector3(0, 0, place * 50));
        prop.Add(new MeshRenderer { Mesh = Triangle });
        return prop;
    }

    private static List<(Vector3, Vector3, Vector3)> TrianglesOf(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Triangles);
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        for (var i = 0; i + 2 < indices.Length; i += 3)
            triangles.Add((positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]));
        return triangles;
    }

    /// <summary>Whether any triangle was gained or lost; each of those must lie within the box.</summary>
    private static bool AssertGainedAndLostLieWithin(
        Bounds within, List<(Vector3, Vector3, Vector3)> before, List<(Vector3, Vector3, Vector3)> after)
    {
        // Counts each triangle up for before and down for after, so a non-zero balance means a
        // change: two copies before and one after leave 1. Positions are compared exactly, so a
        // triangle rewritten slightly differently counts as one lost and one gained, and both must
        // lie in the box.
        var balance = before.CountBy(triangle => triangle).ToDictionary();
        foreach (var triangle in after)
            balance[triangle] = balance.GetValueOrDefault(triangle) - 1;

        var changed = balance.Where(pair => pair.Value != 0).Select(pair => pair.Key).ToList();
        var box = within.Grown(0.0001f);
        Assert.All(changed, triangle => Assert.True(
            box.Contains(triangle.Item1) && box.Contains(triangle.Item2) && box.Contains(triangle.Item3),
            $"{triangle} changed outside {within}"));
        return changed.Count > 0;
    }

    /// <summary>
    /// Gives a corner for each index, not for each vertex, so that shared vertices count once for
    /// every triangle using them; a renderer without a mesh gives none.
    /// </summary>
    private static IEnumerable<Vector3> CornersOf(MeshRenderer renderer) =>
        renderer.Mesh?.Triangles.Select(index => renderer.Transform.TransformPoint(renderer.Mesh.Positions[index])) ?? [];

    private void Pass()
    {
        // The step comes first, so that components added or changed since the last pass have had
        // their frame before the batcher looks at them.
        Step();
        MirelBatcher.Instance.BatchMeshes();
    }

    private void AssertEachDrawnOnce()
    {
        var drawing = Scene.FindAll<MeshRenderer>().Where(renderer => renderer is { Enabled: true, IsSuppressed: false });
        var drawn = drawing.SelectMany(CornersOf).ToList();
        var wanted = _props.Where(prop => prop.Entity.IsActive).SelectMany(prop => CornersOf(prop.Renderer!)).ToList();

        // The count catches a prop drawn both by itself and in the merged mesh, which adds three
        // corners; the search below catches one that is missing or misplaced. Neither check would
        // do alone.
        Assert.Equal(wanted.Count, drawn.Count);
        Assert.All(wanted, corner => Assert.Contains(drawn, other => Vector3.Distance(corner, other) < 0.002f));
    }

    private sealed class TintElement(Color tint) : BatchableInstancingBehaviour<TransformBatchSharedData, Color>
    {
        protected override Color CreateDefaultInstanceData() => tint;

        protected override TransformBatchSharedData CreateDefaultSharedData() => new(BatchState.CannotBeBatched, Sample);
    }

    private sealed class TintGroup : BatchInstancingGroup<TintElement, TransformBatchSharedData, TransformSelectorJob, Color>;
}
