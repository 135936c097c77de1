/*
 * Checks what can be done to a client's looks: mud, bruises, flies, hair, teeth, swellings and
 * hats. Most tests first wait for built clients at the head of the queue, then call a creator or
 * controller directly and step until its effect has run. Painted layers are judged by reading
 * their textures back and counting strong texels. Several tests work on two clients at once,
 * because the painting services are shared and one client's work must not disturb another's.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Items;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Injuries;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Tests.Client;

public sealed class AppearanceTests : CrowdTest
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_VIP_has_a_condition_only_on_a_day_that_forces_it(bool isVip, bool isForced, bool expected)
    {
        First.IsVip = isVip;
        var day = new DayDefinition { Constraints = isForced ? [BaggageInspectionRuleType.Flies] : [] };
        // One in one is certain, so the result depends only on the VIP flag and the day's
        // constraints.
        Assert.Equal(expected, Chance.Afflicts(First, day, BaggageInspectionRuleType.Flies, oneIn: 1));
    }

    [Fact]
    public void Mud_bruises_and_wipes_end_quietly_when_their_client_goes_and_free_the_brush_for_the_next()
    {
        var (gone, next, dirt) = (Built(), Queue.Clients[1], DirtCreator.Instance);
        dirt.Run(dirt.CreateDirt(gone));
        dirt.Run(dirt.CreateDirt(next));
        dirt.Clear(gone.Root);
        BruisesCreator.Instance.CreateBruise(gone, gone.HeadRigidbody.Position);
        // Mud, wipe and bruise have all been started on this client when it goes. An exception
        // logged by any of them would fail the test as the world is disposed, which is how a quiet
        // end is checked.
        Queue.RemoveFromQueue(gone);
        gone.Entity.Destroy();
        StepSeconds(1.5f);
        Assert.True(next.IsDirty);
        // The second client's mud must still be painted after the first has gone, so its progress
        // has to be below the level that counts as never muddy.
        Assert.InRange(next.GetPaintableProgress(PaintableCategory.Default), 0.2f, PaintLayers.NeverMuddy - 0.001f);
    }

    [Fact]
    public void Two_clients_whose_wash_finishes_together_are_both_wiped_clean()
    {
        var (first, second, dirt) = (Built(), Queue.Clients[1], DirtCreator.Instance);
        dirt.Run(dirt.CreateDirt(first));
        dirt.Run(dirt.CreateDirt(second));
        StepSeconds(1.5f);
        // Confirms that both are really muddy before the wash; otherwise the zero counts at the
        // end would prove nothing.
        Assert.All(new[] { first, second }, client => Assert.NotEqual(0, Showing(client, PaintableCategory.Default)));

        dirt.Clear(first.Root);
        dirt.Clear(second.Root);
        StepSeconds(2.5f);
        Assert.All(new[] { first, second }, client => Assert.Equal(0, Showing(client, PaintableCategory.Default)));
    }

    [Fact]
    public void Two_clients_struck_together_both_bruise()
    {
        var (first, second) = (Built(), Queue.Clients[1]);
        BruisesCreator.Instance.CreateBruise(first, first.HeadRigidbody.Position);
        // No step lies between the two calls, so both bruises are asked for in the same frame.
        BruisesCreator.Instance.CreateBruise(second, second.HeadRigidbody.Position);
        StepSeconds(0.5f);
        Assert.All(new[] { first, second }, client => Assert.NotEqual(0, Showing(client, PaintableCategory.Bruises)));
    }

    [Fact]
    public void Flies_take_a_point_each_and_one_that_is_used_from_afar_dies_once()
    {
        var client = Built();
        // The number of flies varies from call to call, so this tries again until there are as
        // many as points. The old ones are destroyed first, and the step lets them leave the list
        // before new ones are made.
        while (client.Flies.Count != client.FlyPoints.Length)
        {
            client.Flies.ForEach(fly => fly.Entity.Destroy());
            Step();
            DirtCreator.Instance.CreateFlies(client);
        }

        // With equal counts, equal sets mean that no two flies share a point.
        Assert.Equal(client.FlyPoints.ToHashSet(), client.Flies.Select(fly => fly.AttachedTo!).ToHashSet());
        var deaths = 0;
        client.Flies[0].OnDeath += _ => deaths++;
        client.Flies[0].Interact();
        StepSeconds(0.4f);
        // The fly does not die at once when used: death must come between 0.4 and 0.6 seconds, and
        // be announced once.
        Assert.Equal(0, deaths);
        StepSeconds(0.2f);
        Assert.Equal((1, client.FlyPoints.Length - 1), (deaths, client.Flies.Count));
    }

    [Fact]
    public void A_fly_that_was_too_far_away_to_be_heard_buzzes_once_it_is_near_and_gives_its_source_back()
    {
        var perch = new Entity("Perch").AddChild("Point", new Vector3(0, 1.6f, -4.5f)).Transform;
        var fly = Flies.Fly.Create(perch.Pose);
        (fly.AttachedTo, fly.UnfreezeTime) = (perch, 0);
        StepSeconds(0.5f);
        Assert.Empty(Buzzing());

        // The fly was made out of earshot and made no sound. Bringing its perch closer must start
        // the buzz on the same fly.
        perch.Position = new Vector3(0, 1.6f, -1);
        StepSeconds(4);
        var source = Assert.Single(Buzzing(), source => Vector3.Distance(source.Transform.Position, perch.Position) < 1);

        fly.Entity.Destroy();
        Step(3);
        // The source belongs to a shared pool, so destroying the fly has to return it for others
        // to use.
        Assert.Contains(source, AudioManager.Instance.FreeAudioSources);

        static List<AudioSource> Buzzing() =>
            Scene.FindAll<AudioSource>().FindAll(source => source.IsPlaying && Flies.Buzz.Clips.Contains(source.Clip));
    }

    [Fact]
    public void Hair_that_is_sprayed_back_on_is_finished_off_again_by_the_next_shave()
    {
        var (client, finishes) = (Built(), 0);
        client.GetInChildren<LastTraces>()!.Clearing += _ => finishes++;

        // Nearly black stands for shaved hair and white for hair that is fully back. The white
        // pass arms the finish again, which is why two are expected.
        foreach (var hair in new[] { Color.Gray(0.05f), Color.White, Color.Gray(0.05f) })
        {
            PaintingUtils.ClearRenderTexture(client.HairPaintable.PaintTexture, hair);
            // The texture is filled directly and not by a brush, so the coverage has to be
            // measured by hand.
            client.HairPaintable.Measure();
            StepSeconds(1.2f);
        }

        Assert.Equal(2, finishes);
    }

    [Fact]
    public void A_hard_blow_takes_the_grill_from_anywhere_and_a_tooth_from_near_and_a_blast_takes_the_rest()
    {
        var jaw = Built().TeethBreakers[0];
        TeethCreator.Instance.GrilzzSpawnChance = 1;
        TeethCreator.Instance.InitClient(First);
        var (front, farAway) = (jaw.Teeth[2].Collider.Bounds.Center, jaw.Transform.Position + Vector3.Up * 2);
        jaw.HitReciever.Hit(null, front, Vector3.Forward * 1.99f);
        // The pair is the number of teeth left and whether the grill is present. A blow of 1.99
        // does nothing. One of 2 from far away takes only the grill, and the same blow close to a
        // tooth then takes that tooth.
        Assert.Equal((6, true), Left());
        jaw.HitReciever.Hit(null, farAway, Vector3.Forward * 2);
        Assert.Equal((6, false), Left());
        jaw.HitReciever.Hit(null, front, Vector3.Forward * 2);
        Assert.Equal([jaw.Teeth[2]], jaw.Teeth.Where(tooth => !tooth.IsPresent));

        jaw.BreakAllTeeth(farAway, Vector3.Zero);
        // A blast also needs to be near: from far away the five remaining teeth stay.
        Assert.Equal((5, false), Left());
        jaw.BreakAllTeeth(front, Vector3.Zero);
        Assert.Equal((0, false), Left());
        Assert.InRange(Scene.FindAll<ToothBreaked>().Count, 8, 9);

        (int, bool) Left() => (jaw.Teeth.Count(tooth => tooth.IsPresent), jaw.Grillz.IsPresent);
    }

    [Fact]
    public void A_swelling_grows_to_its_limit_and_heals_by_the_given_hits()
    {
        var client = Built();
        client.Invulnerable = true;
        var (bruises, lump) = (client.BruisesController, client.BruisesController.BruiseShapes[0]);
        // Runs one hit more than is needed for full growth, so the 100 below also shows that the
        // swelling stops at its limit.
        for (var hits = 0; hits <= lump.HitsToGrow; hits++)
        {
            client.HeadRigidbody.Require<HitReciever>().Hit(null, lump.Position, Vector3.Forward * 2);
            StepSeconds(0.25f);
        }

        Assert.Equal(100, bruises.Renderer.GetBlendShapeWeight(lump.Blendshape));
        // One unit away is out of reach, so even a strong heal changes nothing here.
        bruises.HealShapes(lump.Position + Vector3.Up, 0.5f, healMultiplier: 9);
        // One hit is worth 100 / HitsToGrow, so this multiplier takes off 75 and leaves 25,
        // whatever the number of hits is.
        bruises.HealShapes(lump.Position, 0.01f, healMultiplier: lump.HitsToGrow * 0.75f);
        Assert.Equal(25, bruises.Renderer.GetBlendShapeWeight(lump.Blendshape));
    }

    [Fact]
    public void A_hat_presses_the_hair_down_until_it_is_taken_off()
    {
        var client = Built();
        var socket = client.Sockets.First(socket => socket.Category == SocketCategory.Hat);
        var cap = Belongings.Cap.Create().Require<Socketable>();
        // Empties the socket first, since the client may already be wearing a hat.
        socket.ForceUnattach(dueToDisabling: false);
        socket.ForceAttach(cap);
        Assert.InRange(AtTheCrown(), 0, 0.2f);
        socket.ForceUnattach(dueToDisabling: false);
        Assert.Equal(1, AtTheCrown());

        // Reads the clamp texture afresh on each call at one texel near its upper edge: 1 leaves
        // the hair free, and values near 0 press it down.
        float AtTheCrown() =>
            Graphics.Read((RenderTexture)client.HairRenderer.SharedMaterial.GetTexture(HairClampController.HairClampTex)!)
            .GetPixel(32, 60).R;
    }

    /// <summary>The texels that the layers' shaders draw: both mud and bruises are in the green.</summary>
    private static int Showing(ClientConfig client, PaintableCategory category) => client.Paintables
        .Where(layer => layer.Category == category)
        .Sum(layer => Graphics.Read(layer.PaintTexture).Pixels.Where(IsStrongGreen).Count());

    /// <summary>
    /// The pixels are a flat run of bytes, so the remainder picks the second byte of each texel,
    /// its green. Levels up to 110 are taken as not showing.
    /// </summary>
    private static bool IsStrongGreen(byte level, int index) => index % Texture.BytesPerPixel == 1 && level > 110;

    private ClientConfig Built()
    {
        // Makes dirt of the clients' own practically impossible, so the mud in a test is what the
        // test created. It has to be set before the clients are built.
        DirtCreator.Instance.DirtSpawnChance = int.MaxValue;
        // Waits for two built clients and not one, because callers also use the second in the
        // queue.
        StepUntil(() => Queue.Clients.Count > 1 && Queue.Clients.Take(2).All(client => client.IsBuilt));
        return First;
    }
}
