/*
 * Checks that merging the hall's props into shared meshes saves draws without changing the
 * picture. One test photographs the same view with the batch groups on and then off. The other
 * follows a single stamp while it is merged, lifted, put down and destroyed, with
 * FaultsOfThisFrame hooked to the painting phase so that faults gather in a list that must be
 * empty at the end.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items.Instruments;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Rendering.Batching;
using GateDuty.Game.Rendering.Batching.Groups;

namespace GateDuty.Playtests;

public sealed class BatchingPlaytest
{
    private const int FullDeskDay = 21;

    [Theory]
    [InlineData("desk")]
    [InlineData("shelves")]
    public void The_hall_looks_the_same_in_fewer_draws(string place)
    {
        using var game = Playtest.Start(FullDeskDay);
        game.Wait(4);
        if (place == "shelves")
            game.Player.WalkTo(HallLayout.Shop.Front.Position, within: 2.4f);
        game.Player.AimAt(place == "desk" ? HallLayout.Desk.ToolPlaces[8].Position : HallLayout.Shop.Cell(4).Position);
        FrameRenderer.Current.Draw();
        game.Step();

        var batched = game.Screenshot($"{place}-batched");
        // Kept before the groups are switched off, because the same counter is read again after
        // the second screenshot.
        var batchedDraws = RenderWorld.Current.DrawCalls;
        Scene.FindAll<TransformBasedBatchGroup>().ForEach(group => group.Enabled = false);
        var separate = game.Screenshot($"{place}-separate");

        // Batching must save at least eight draws: if the separate picture takes 40, the batched
        // one may take 32 at most. The lower bound rules out a frame in which nothing was drawn.
        Assert.InRange(batchedDraws, 1, RenderWorld.Current.DrawCalls - 8);
        Assert.InRange(ShareThatDiffers(batched, separate), 0, 0.002);
    }

    [Fact]
    public void A_prop_is_drawn_once_and_in_its_place_while_it_is_lifted_moved_put_down_and_destroyed()
    {
        var setup = new PlaytestSetup { Day = FullDeskDay, Options = options => options with { IsDebug = true } };
        using var game = Playtest.Start(setup);
        game.ResizeWindow(320, 240);
        game.Wait(4);
        var stamp = Scene.FindAll<Pickup>().Single(pickup => pickup.Entity.Source == Stamps.Approve);
        var model = stamp.GetInChildren<MeshRenderer>()!;
        var element = model.Require<TransformBatchElement>();
        var batch = Scene.Find("Desk batch")!.Require<TransformBasedBatchGroup>();
        var lamp = Scene.Find("Rebatching lamp")!.Require<RebatchingDebugger>().TargetMaterial;
        var faults = new List<string>();
        var lampColours = new HashSet<Color>();
        // Registered before the stamp is touched, so the frames of every later step are inspected
        // too.
        game.World.On(FramePhase.Painting, () => faults.AddRange(FaultsOfThisFrame(batch, model)));
        game.World.On(FramePhase.Painting, () => lampColours.Add(lamp.Color));

        game.WaitUntil(() => element.IsMerged, seconds: 1);
        var firstPlace = model.Transform.Position;
        game.Player.Grab(stamp);
        // No wait comes between the grab and this check, so the stamp must have left the merged
        // mesh by the time Grab returns.
        Assert.False(element.IsMerged);

        game.Player.AimAt(HallLayout.Desk.ToolPlaces[9].Position);
        game.Player.Drop();
        game.WaitUntil(() => element.IsMerged, seconds: 15);
        Assert.NotEqual(firstPlace, model.Transform.Position);

        // Counted while the stamp is merged, so that its own vertices can be subtracted once it is
        // destroyed.
        var vertices = batch.BatchedMesh!.Positions.Length;
        stamp.Entity.Destroy();
        game.Step(2);
        Assert.InRange(batch.BatchedMesh.Positions.Length, 1, vertices - model.Mesh!.Positions.Length);
        Assert.Empty(faults);
        Assert.Equal(new HashSet<Color> { Color.White, Color.Red }, lampColours);
    }

    /// <summary>Looks in the merged mesh itself for the model's vertices, where they are now.</summary>
    private static IEnumerable<string> FaultsOfThisFrame(TransformBasedBatchGroup batch, MeshRenderer model)
    {
        FrameRenderer.Current.Draw();
        // A disabled batch counts as empty, in which case no element may be hidden either.
        var merged = batch.Renderer.Enabled ? batch.BatchedMesh!.Positions : [];
        // A suppressed part does not draw itself, so its vertices must be in the merged mesh:
        // hidden parts of 24 and 36 vertices call for exactly 60. Destroyed parts are left out.
        var hidden = batch.Elements.Select(element => element.Renderer!).Where(part => part.Exists() && part.IsSuppressed);
        if (merged.Length != hidden.Sum(part => part.Mesh!.Positions.Length))
            yield return $"Frame {Time.Frame}: the merged mesh holds more or less than what is hidden.";
        if (!model.Exists())
            yield break;

        // One vertex stands for the whole prop. It is searched for only to within 0.002, and its
        // absence matters only while the prop is suppressed.
        var vertex = model.Transform.TransformPoint(model.Mesh!.Positions[0]);
        var isMergedHere = merged.Any(point => Vector3.Distance(point, vertex) < 0.002f);
        if (model.IsSuppressed && !isMergedHere)
            yield return $"Frame {Time.Frame}: the prop is missing from its place.";
    }

    /// <summary>
    /// Counts differing channel values, not whole pixels, and ignores differences of up to 24. With
    /// the limit of 0.002, 2,000 values in a million may differ.
    /// </summary>
    private static double ShareThatDiffers(Texture a, Texture b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 24) / (double)a.Pixels.Length;
}
