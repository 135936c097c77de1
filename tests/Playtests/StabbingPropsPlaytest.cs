/*
 * Checks the two props that stab: a knife driven into the client by punching, and a doll whose
 * needles the client feels from afar. Both tests wait for a client, use the prop, measure the
 * effect on the client's body or mood, and see the client off at the end. Stab and LayOnTheFloor
 * hide the awkward preparation, and the fixed seeds keep the runs repeatable.
 */
using GateDuty.Content.Hall;
using GateDuty.Engine.Input;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Tools.Stabbing;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class StabbingPropsPlaytest
{
    [Fact]
    public void The_knife_from_the_desk_sticks_in_the_client_until_it_is_pulled_out()
    {
        using var game = Playtest.Start(day: 2, seed: 11);
        var client = game.Shift.WaitForClient();
        var knife = game.Find<Knife>();
        game.Player.Grab(knife.Pickup);
        game.Player.AimAt(client.HeadRigidbody.Position + new Vector3(0, 0.22f, 0));
        game.Screenshot("knife-held");

        // Or the main key, which lets go of the knife, would also take whatever the client has on their head.
        client.DisableInteraction = true;
        Stab(game, knife);
        game.Wait(0.25f);
        game.Screenshot("knife-in");
        game.Press(Key.E);
        game.Player.AimAt(client.HeadRigidbody.Position);
        game.Wait(2);
        game.Screenshot("knife");
        Assert.False(knife.Pickup.CheckIsGrabbed());
        Assert.Single(client.HittedByKnife);
        Assert.Equal(Emotion.Cry, client.EmotionsController.EmotionCurrent);

        client.DisableInteraction = false;
        // Grabbing only begins the pull; the knife comes free a little later, and by then the
        // client must have dropped it from the list.
        game.Player.Grab(knife.Pickup);
        game.WaitUntil(() => !knife.IsStuck, seconds: 3);
        Assert.Empty(client.HittedByKnife);
        game.SeeOff(client);
    }

    [Fact]
    public void A_needle_in_the_doll_from_the_floor_is_felt_by_the_client()
    {
        using var game = Playtest.Start(day: 2, seed: 12);
        LayOnTheFloor(game, ItemTag.ItemVoodooDoll);
        var client = game.Shift.WaitForClient();
        // There may be other dolls in the scene, so the one on the floor is picked by its ground
        // item flag.
        var doll = Scene.FindAll<VoodooDoll>().Single(found => found.VoodooGrip.Pickup.IsGroundItem);
        game.Player.Press(doll.VoodooGrip.Pickup);
        game.WatchAdvert();
        game.WaitUntil(() => game.Player.Held == doll.VoodooGrip.Pickup, seconds: 2);
        game.Player.WalkTo(HallLayout.PlayerStart.Position);
        // Compares names in order, so the doll's limbs must be listed in the same sequence as the
        // client's bones.
        Assert.Equal(client.Ragdoll.Bones.Select(bone => bone.Name), doll.BoneColliders.Select(limb => limb.Name));
        game.Player.AimAt(client.HeadRigidbody.Position);
        game.Screenshot("voodoo-held");

        // A set, so a bone hit by several needles counts once towards the four different ones
        // needed below.
        var hurt = new HashSet<string>();
        foreach (var bone in client.Ragdoll.Bones)
            bone.Body.Require<HitReciever>().HitEvent += () => hurt.Add(bone.Name);

        // One stab for each needle start position, spaced 0.55 + 0.8 = 1.35 seconds apart.
        for (var stab = 0; stab < doll.HitStartPositions.Length; stab++)
        {
            // Or the second would start a fight.
            client.PunchCounter.HitCount = 0;
            game.Player.Use();
            game.Wait(0.55f);
            // At least one bone must be knocked more than 3 cm off its animated pose, which shows
            // that the body really jerks.
            Assert.Contains(client.Ragdoll.Bones, bone => Vector3.Distance(bone.Body.Position, bone.AnimatedPose.Position) > 0.03f);
            if (stab < 3)
                game.Screenshot($"voodoo-{stab}");
            game.Wait(0.8f);
        }

        Assert.Contains("Head", hurt);
        Assert.True(hurt.Count >= 4, $"Only {string.Join(", ", hurt)} felt it.");
        game.SeeOff(client);
        // Once the client has gone, the needle must hang on the doll again and the left hand must
        // be free.
        Assert.Equal(doll.Transform, doll.NeedleRigidbody.Transform.Parent);
        Assert.False(HandsGrabber.Instance.IsGrabbedLeft);
    }

    /// <summary>The day's own floor tools are out already, so a second spawner lays this one on a spot that is left.</summary>
    private static void LayOnTheFloor(Playtest game, ItemTag tool)
    {
        // The day is narrowed to the one tool before the second spawner exists, so that spawner
        // has nothing else to lay out.
        game.Shift.Arrange(day => day with { GroundItems = [tool], GroundItemAmountRange = (1, 2) });
        var first = GroundItemsSpawner.Instance;
        new Entity("Floor Tools").Add(new GroundItemsSpawner
        {
            SpawnPoints = [first.SpawnPoints[0]],
            GroundItems = first.GroundItems,
            GroundItemTriggerTemplate = first.GroundItemTriggerTemplate,
        });
    }

    /// <summary>The hands take turns to punch.</summary>
    private static void Stab(Playtest game, Knife knife)
    {
        var punches = PunchController.Instance;
        game.Player.Punch();
        game.WaitUntil(() => punches.IsLeftHandPunching || punches.IsRightHandPunching, seconds: 1);
        // The knife strikes with the right hand. If the left one went first, its punch has to
        // finish before a second press brings the right hand's turn.
        if (punches.IsLeftHandPunching)
        {
            game.Wait(2.5f);
            game.Player.Punch();
        }

        game.WaitUntil(() => knife.IsStuck, seconds: 1);
    }
}
