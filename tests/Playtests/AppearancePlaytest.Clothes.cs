/*
 * Checks passengers' garments and pocket items as the player sees them, from the model's state and
 * from pixels in screenshots. Each test starts a game with a fixed day and seed, gets a passenger
 * from the queue or builds a line-up, then aims, grabs and drops through the player. Silhouette
 * tests first refill the pockets through ArriveWithFullPockets, which must finish before the
 * shift's banned items are read. Red pixels stand for contraband seen through clothes.
 */
using GateDuty.Content.Characters;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Playtests;

// What passengers wear and carry.
public sealed partial class AppearancePlaytest
{
    private static readonly Vector3 PhotoSpot = new(-1.6f, 0, -0.3f);

    [Fact]
    public void Twelve_passengers_are_all_different_and_none_is_seen_before_they_are_dressed()
    {
        using var game = Playtest.Start(day: 2, seed: 5);
        // The check runs at each poll, not just at the end, so a passenger who is visible too
        // early for a moment is caught.
        game.WaitUntil(() => NobodyIsSeenUndressed()
            && QueueController.Instance.Clients.All(client => client.IsPresentable), seconds: 0.6f);
        // Stops the queue from changing while the line-up is built and photographed.
        QueueController.Instance.Stop();
        var lineUp = LineUp(12);
        game.WaitUntil(() => NobodyIsSeenUndressed() && Array.TrueForAll(lineUp, client => client.IsBuilt));

        game.ResizeWindow(1920, 720);
        game.Player.WalkTo(PhotoSpot);
        game.Player.AimAt(PhotoSpot + new Vector3(0, 1.1f, -3));
        game.Screenshot("line-up");
        Assert.All(lineUp, client =>
            Assert.Equal(client.ClothesController.Clothes.Select(cloth => cloth.Name), client.MyClothes));
        // Name and clothes together must differ, so two passengers may share an outfit or a name
        // but not both.
        Assert.Equal(lineUp.Length, lineUp.DistinctBy(client => (client.Name, string.Join(",", client.MyClothes))).Count());
        Assert.Contains(lineUp, client => client.NoHighlightIllegalItemsSockets.Exists(socket => socket.IsAttached));
    }

    [Fact]
    public void A_jacket_comes_off_before_the_shirt_lands_in_the_hand_and_goes_back_on()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        ClothesSpawnerManager.Instance.DefaultClothesSpawner.DressSpawnChance = int.MaxValue;
        var client = game.Shift.WaitForClient();
        var clothes = client.ClothesController;
        // Garments are listed from the inside out here: the shirt is first and the jacket third.
        var (shirt, jacket) = (clothes.Clothes[0], clothes.Clothes[2]);

        AimAtChest(game, client);
        game.Screenshot("jacket-aimed-at");
        PullOff(game, jacket);
        game.Screenshot("jacket-in-hand");
        // With both on the same bone, the grab must take the jacket and leave the shirt in place.
        Assert.True(shirt.IsAttached);

        game.Player.PressWhenOffered(MobileInput.Instance.AttachButton, Key.MouseLeft);
        game.Wait(0.6f);
        Assert.Null(game.Player.Held);
        Assert.True(clothes.GetHighestCloth("Chest", out var outermost) && outermost == jacket);

        PullOff(game, jacket);
        // The jacket is laid aside because the hand must be free before the shirt can be pulled
        // off.
        game.Player.AimAt(new Vector3(-0.45f, 0.85f, 0.55f));
        game.Player.Drop();
        AimAtChest(game, client);
        PullOff(game, shirt);
        game.Screenshot("shirt-in-hand");
        Assert.False(clothes.CheckBoneForCloth("Chest"));
    }

    [Fact]
    public void Contraband_in_every_pocket_shows_through_the_clothes_and_can_be_taken()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var client = ArriveWithFullPockets(game, BaggageInspectionRuleType.Weapons);
        var contraband = game.Shift.BannedBelongings;
        // Nine items are asked for, but only four find a place.
        Assert.Equal(4, contraband.Count);

        game.Player.AimAt(client.ChestRigidbody.Position);
        game.Screenshot("pocket-silhouettes");
        Assert.All(contraband, item => Assert.True(ShowsSilhouette(item)));

        foreach (var item in contraband)
        {
            game.Player.Grab(item.Pickup);
            game.Wait(0.2f);
            game.Screenshot("pocket-item-in-hand");
            // An item in the hand is in plain view, so its silhouette has to go out as soon as it
            // is taken.
            Assert.False(ShowsSilhouette(item));
            Assert.True(item.Require<ShopItem>().SellPrice > 0);
            game.Player.AimAt(new Vector3(-0.6f, 0.85f, 0.5f));
            game.Player.Drop();
        }

        Assert.Empty(game.Shift.BannedBelongings);
        // Emptying the pockets must not have pulled a garment off along the way.
        Assert.Equal(client.MyClothes.Count, client.ClothesController.Clothes.Count);
    }

    [Fact]
    public void Contraband_shows_through_the_clothes_but_not_through_the_item_in_hand()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var client = ArriveWithFullPockets(game, BaggageInspectionRuleType.Weapons);
        game.Player.AimAt(client.ChestRigidbody.Position);
        var (taken, hidden, seen, spare) = (game.Shift.BannedBelongings[0], game.Shift.BannedBelongings[1],
            game.Shift.BannedBelongings[2], game.Shift.BannedBelongings[3]);
        game.Player.Grab(taken.Pickup);
        // The position is passed as a function because the held item moves with the view on every
        // turn.
        SeeInFrontOf(game, Player.MiddleOf(hidden), () => Player.MiddleOf(game.Player.Held!));

        var shot = game.Screenshot("pocket-behind-held-item");
        // Looks at a small patch in the middle of the held item, which now covers a hidden one; a
        // red pixel there means that the silhouette was drawn over the hand.
        var held = shot.Around(Player.MiddleOf(taken), pixels: 3).Count(IsRed);
        Assert.True(held == 0, $"{held} of the held item's pixels are red.");
        Assert.True(ShowsSilhouette(hidden) && ShowsSilhouette(seen));
        // Guards against an empty pass: if no silhouettes were drawn at all, the patch above would
        // be free of red too.
        Assert.True(shot.Around(Player.MiddleOf(seen), pixels: 20).Count(IsRed) > 50, "Nothing shows through the clothes.");

        var glove = Scene.Find("Hand Left")!.GetInChildren<SkinnedMeshRenderer>()!;
        SeeInFrontOf(game, Player.MiddleOf(spare), () => glove.Bounds.Center);
        var gloved = game.Screenshot("pocket-behind-glove").Around(glove.Bounds.Center, pixels: 3).Count(IsRed);
        Assert.True(ShowsSilhouette(spare));
        Assert.True(gloved == 0, $"{gloved} of the glove's pixels are red.");
    }

    /// <summary>Turns until something that moves with the view is seen right in front of a point behind it.</summary>
    private static void SeeInFrontOf(Playtest game, Vector3 point, Func<Vector3> near)
    {
        // The near object moves with the view, so one turn cannot line it up. Each pass extends
        // the ray through the object to the distance of the point, measures the miss there and
        // shifts the aim by it. If the object shows 0.1 to the right of the point, the aim moves
        // 0.1 to the left, and four passes shrink what is left.
        var aim = point;
        for (var i = 0; i < 4; i++)
        {
            game.Player.AimAt(aim);
            game.Wait(0.3f);
            var eye = game.Player.Eye.Position;
            var nearRay = Vector3.Normalize(near() - eye);
            aim += point - (eye + nearRay * Vector3.Distance(point, eye));
        }
    }

    private static bool IsRed(Color color) => color is { R: > 0.7f, G: < 0.3f, B: < 0.3f };

    private static ClientConfig ArriveWithFullPockets(Playtest game, BaggageInspectionRuleType type)
    {
        var client = QueueController.Instance.Clients[0];
        game.WaitUntil(() => client.IsPresentable);
        // Removes what the passenger already carries, so that the sockets are free and only the
        // chosen type is found. The step that follows lets the removal take effect before new
        // items are spawned.
        foreach (var item in client.Sockets.SelectMany(socket => socket.Socketables))
            item.Entity.Destroy();
        game.Step();

        // A range of (9, 9) fixes the number asked for, and a single possibility leaves the type
        // no room for chance.
        PocketPropsSpawner.Instance.InitClient(client, new DayDefinition
        {
            PocketItemAmountRange = (9, 9),
            PocketItemPossibilities = [new(type, 100)],
        });
        game.Shift.WaitForClient();
        game.Wait(1);
        return client;
    }

    private static bool ShowsSilhouette(Socketable item) =>
        item.Require<Prop>().MeshRenderers[0] is { Enabled: true, Entity.Layer: Layers.Default, SharedMaterial.Color.A: > 0.5f };

    /// <summary>
    /// Returns true or throws, so it can sit in a wait condition and be checked at each poll. Fewer
    /// than three garments counts as still dressing; passengers without skin are left out. Such a
    /// passenger may have an enabled body mesh only while that mesh is suppressed.
    /// </summary>
    private static bool NobodyIsSeenUndressed()
    {
        var undressed = Scene.FindAll<ClientConfig>()
            .Where(client => !client.NoSkin && client.ClothesController.Clothes.Count < 3);
        Assert.All(undressed.Where(client => client.SkinnedMeshes[0].IsActiveAndEnabled), client =>
            Assert.True(client.SkinnedMeshes[0].IsSuppressed));
        return true;
    }

    /// <summary>In a curve on the open floor behind the player.</summary>
    private static ClientConfig[] LineUp(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            // Spreads the places evenly from -48 to 48 degrees, so the count must be at least two.
            // With twelve, the first stands at -48, the last at 48, and neighbours are about 8.7
            // degrees apart.
            var facing = Quaternion.Euler(0, Maths.Lerp(-48, 48, i / (count - 1f)), 0);
            // Every other passenger stands 0.45 further back, at 3.05 instead of 2.6, so that
            // neighbours hide less of each other.
            var place = PhotoSpot + facing * Vector3.Back * (2.6f + 0.45f * (i % 2));
            return Cast.Passengers[i % Cast.Passengers.Length].Create(new Pose(place, facing));
        }),
    ];

    /// <summary>
    /// The target is a function, so the aim can follow a chest that moves.
    /// </summary>
    private static void AimAtChest(Playtest game, ClientConfig client) =>
        game.Player.AimAt(() => client.ChestRigidbody.Position + Vector3.Up * 0.01f);

    private static void PullOff(Playtest game, Cloth expected)
    {
        game.Player.PressWhenOffered(MobileInput.Instance.GrabButton, Key.E);
        // Gives the garment time to travel and shrink; the size and distance checks below hold
        // only after that.
        game.Wait(0.8f);
        Assert.Equal(expected.Pickup, game.Player.Held);
        Assert.True(expected.SkinnedMeshes[0].Bounds.Size.Length() < 1, "The garment has not shrunk into the hand.");
        // The lower bound keeps the garment out of the player's eye, and the upper one proves that
        // it has left the passenger for the hand.
        Assert.InRange(Vector3.Distance(expected.SkinnedMeshes[0].Bounds.Center, game.Player.Eye.Position), 0.2f, 0.9f);
    }
}
