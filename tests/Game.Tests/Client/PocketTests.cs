/*
 * Checks how a client's pockets are filled, opened and emptied, and how forbidden belongings are
 * shown. Most tests dress the client called First, describe a day with the Day helper and let
 * PocketPropsSpawner fill the sockets, which are then read through FullPockets or the jacket.
 * Settings of the spawner, such as FillsFlapPockets and TestProp, must be made before InitClient,
 * which uses them. The last test looks at the campaign's content and not at a client.
 */
using GateDuty.Content.Campaign;
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Items.Accessories;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone;
using static GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Game.Tests.Client;

public sealed class PocketTests : DressingRoomTest
{
    private static PocketPropsSpawner Spawner => PocketPropsSpawner.Instance;

    /// <summary>
    /// Searches the sockets anew on each read and keeps their order in the client's list, on which
    /// the tests for the first pocket rely.
    /// </summary>
    private static List<SocketBase> FullPockets =>
        First.Sockets.FindAll(socket =>
            socket is { Category: SocketCategory.Pocket or SocketCategory.PocketBig, IsAttached: true });

    [Fact]
    public void The_big_pocket_is_filled_first_with_the_first_possibility_that_comes_up()
    {
        // Pets have a chance of 0 and can't come up, and guns at 100 are certain. Food is certain
        // too but stands later, so both pockets must hold guns.
        Spawner.InitClient(First, Day(items: 2, new(Pets, 0), new(Guns, 100), new(Food, 100)));

        Assert.Equal([SocketCategory.PocketBig, SocketCategory.Pocket], FullPockets.Select(pocket => pocket.Category));
        Assert.All(FullPockets, pocket =>
            Assert.True(pocket.Socketables[0].Type == Guns && pocket.Socketables[0].Fits(pocket.Category)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Nothing_is_put_under_a_flap_unless_the_player_has_two_hands(bool hasTwoHands, int filled)
    {
        var jacket = Wear("Navy blazer");
        Spawner.FillsFlapPockets = hasTwoHands;
        // Nine items are more than the two flap pockets can take, so the setting decides the
        // result and not a lack of items.
        Spawner.InitClient(First, Day(items: 9, new ItemPossibility(Food, 100)));

        Assert.Equal(filled, jacket.ClothPocketInfos[0].ClothPockets.Count(pocket => pocket.Socket.IsAttached));
    }

    [Fact]
    public void A_flap_pocket_is_open_only_while_it_is_held_and_empties_when_the_jacket_comes_off()
    {
        var jacket = Wear("Navy blazer");
        var pocket = jacket.ClothPocketInfos[0].ClothPockets[0];
        var item = Spawner.GetTagSockets(Guns)![0].Create();
        Step();
        // The flap is closed, so this attempt must be refused. The same call succeeds further
        // down, once the left hand holds the flap.
        pocket.Socket.TryAttach(item);
        Assert.False(item.IsAttached || pocket.Pickup.CanBeAimedAt);

        HandsGrabber.Instance.Grab(pocket.Pickup.MainGrip, HandType.Left);
        // The hand's joint is tied to the body of the spine, so holding the flap means holding on
        // to the client.
        Assert.Same(First.Ragdoll.Find("Spine")!.Body, HandsGrabber.Instance.GripJoint(HandType.Left).ConnectedBody);
        pocket.Socket.TryAttach(item);
        StepSeconds(0.3f);
        Assert.InRange(pocket.ArmatureBone!.LocalPosition.Length(), 0.02f, 0.07f);

        HandsGrabber.Instance.Drop(HandType.Left);
        StepSeconds(1);
        Assert.True(item.IsHeldFast);
        Assert.Equal(Layers.ClosedPocket, item.Colliders![0].Entity.Layer);
        // A full pocket doesn't close flat: its bone rests at the share of the way to EndPoint
        // that Fullness gives.
        Assert.InRange(Vector3.Distance(pocket.EndPoint.LocalPosition * pocket.Fullness, pocket.ArmatureBone.LocalPosition), 0,
            0.001f);

        // Taking the jacket off must undo all of it: the socket leaves the client's list, and the
        // item comes loose and returns to the layer of ordinary pickups.
        jacket.Undress(immediately: true, unparent: true);
        Assert.DoesNotContain(pocket.Socket, First.Sockets);
        Assert.Equal((false, Layers.Pickup), (item.IsAttached, item.Colliders[0].Entity.Layer));
    }

    [Fact]
    public void The_tablet_takes_over_from_the_silhouettes_but_not_from_the_outlines()
    {
        Scene.Build(() => WorkingDay.Build());
        Step();
        BaggageInspectionRules.Instance.GenerateRules(new DayDefinition { Constraints = [Guns, BaggageInspectionRuleType.Hats] });
        // The hat is set as the test prop so that the client surely wears one, next to the gun in
        // the pocket. Both kinds are forbidden by the rules above.
        Spawner.TestProp = Possessions.Worn[0].Template;
        Spawner.InitClient(First, Day(items: 1, new ItemPossibility(Guns, 100)));
        var hat = First.Sockets.Find(socket => socket.Category == SocketCategory.Hat)!.Socketables[0].Pickup;
        var shell = FullPockets[0].Socketables[0].Require<Prop>().MeshRenderers[0].Entity;

        XRayService.Instance.XRayEquipped = true;
        Spawner.ShowIllegalItemSilhouettes(First);
        // With the tablet in hand the gun is drawn for the scanner and the hat gets no outline.
        Assert.Equal((Layers.ScannerOnly, false), (shell.Layer, hat.ShowIllegalOutline));

        XRayService.Instance.XRayEquipped = false;
        Assert.Equal((Layers.Default, true), (shell.Layer, hat.ShowIllegalOutline));

        // Taking the tablet up again moves the gun back to the scanner's layer, but an outline
        // that is already showing stays.
        XRayService.Instance.XRayEquipped = true;
        Assert.Equal((Layers.ScannerOnly, true), (shell.Layer, hat.ShowIllegalOutline));
    }

    [Fact]
    public void Belongings_stay_on_an_owner_who_lies_on_the_floor()
    {
        var hat = Possessions.Worn[0].Template.Create();
        First.Sockets.Find(socket => socket.Category == hat.Category)!.ForceAttach(hat);
        First.Ragdoll.SetState("dead");
        StepSeconds(8);

        // The hat ends up below its RespawnHeight, so that height must not take an item away while
        // it is attached.
        Assert.True(hat.Exists() && hat.IsAttached && hat.Transform.Position.Y < hat.Pickup.RespawnHeight);
    }

    [Fact]
    public void Whatever_a_day_can_put_in_a_pocket_comes_in_a_size_for_the_smallest()
    {
        // The endless day stands apart from the list of entries and has to be added by hand. A
        // kind of item that is new to a day needs at least one template of the Pocket category, or
        // this fails.
        var days = DayCampaign.Config.DayEntries.Select(entry => entry.Day).Append(DayCampaign.Config.EndlessDay);
        Assert.All(days.SelectMany(day => day.PocketItemPossibilities), possibility =>
            Assert.Contains(Spawner.GetTagSockets(possibility.Type)!, template =>
                template.Prototype.Category == SocketCategory.Pocket));
    }

    /// <summary>
    /// Both ends of the range are the same, which fixes the number of items and leaves no chance in
    /// it.
    /// </summary>
    private static DayDefinition Day(int items, params ItemPossibility[] possibilities) =>
        new() { PocketItemAmountRange = (items, items), PocketItemPossibilities = possibilities };
}
