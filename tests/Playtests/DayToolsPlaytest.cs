/*
 * Checks which tools a day puts on the desk and the floor, and which of them cost an advert. Two
 * tests build a small checkpoint with Stage, where Day decides what appears and Toy supplies plain
 * boxes whose Clicker counts uses. The third plays the real campaign to see when the water pistol
 * is padlocked. Pickups are looked up in the live scene through Tool, so it can be called again
 * after a restart.
 */
using GateDuty.Content;
using GateDuty.Content.Campaign;
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Hall;
using GateDuty.Content.Hands;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Sounds;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Water;

namespace GateDuty.Playtests;

public sealed class DayToolsPlaytest
{
    /// <summary>
    /// Fever calls for the thermometer but not for the polaroid, which gives one free tool and one
    /// padlocked tool. The amount range asks for more floor items than the two listed, so the list
    /// sets the limit.
    /// </summary>
    private static readonly DayDefinition Day = new()
    {
        Constraints = [BaggageInspectionRuleType.Fever],
        AvailableTools = [ItemTag.ItemThermometer, ItemTag.ItemPolaroid],
        GroundItems = [ItemTag.ItemBat, ItemTag.ItemEgg],
        GroundItemAmountRange = (9, 10),
    };

    [Fact]
    public void The_desk_has_the_days_tools_and_one_that_the_rules_do_not_need_is_unlocked_once_for_good()
    {
        using var game = Playtest.StartIn(Stage);
        Assert.Equal([true, true, false], game.Find<ToolsSpawner>().Tools.Select(tool => tool.Pickup.IsActive));
        Assert.Equal([false, false, true], game.Find<ToolsSpawner>().Tools.Select(tool => tool.Transparent.IsActive));
        game.Player.Grab(Tool(ItemTag.ItemThermometer));
        game.Player.Use();
        Assert.Equal(1, game.Player.Held!.Require<Clicker>().Clicks);

        var padlock = Tool(ItemTag.ItemPolaroid).GetInParents<UnlockableTool>()!.UiButton;
        game.Player.Press(padlock);
        game.SkipAdvert();
        // Closing the advert early must leave the tool locked; the same padlock then has to accept
        // a second try.
        Assert.False(Tool(ItemTag.ItemPolaroid).Enabled);
        game.Screenshot("locked");
        game.Wait(0.3f);
        game.Player.Press(padlock);
        game.WatchAdvert();
        game.WaitUntil(() => game.Player.Held == Tool(ItemTag.ItemPolaroid), seconds: 2);

        // The polaroid is grabbed after the restart with no advert in between, which works only if
        // the unlock outlived the scene.
        game.Restart();
        game.Player.Grab(Tool(ItemTag.ItemPolaroid));
        game.Player.Use();
    }

    [Fact]
    public void A_floor_tool_waits_on_its_spot_and_costs_an_advert_only_the_first_time()
    {
        using var game = Playtest.StartIn(Stage);
        Assert.Equal(2, Scene.FindAll<Pickup>().Count(pickup => pickup.IsGroundItem));
        var bat = Tool(ItemTag.ItemBat);
        var respawns = 0;
        // Counting starts after a second, so movement while the scene settles is left out. Six
        // quiet seconds then show that the bat rests on its spot and is not being put back again
        // and again.
        game.Wait(1);
        bat.OnRespawned += () => respawns++;
        game.Wait(6);
        Assert.Equal(0, respawns);

        // An advert closed early gives nothing, and the next try asks for one again.
        game.Player.Press(bat);
        game.SkipAdvert();
        game.Wait(1);
        Assert.Equal((null, true), (game.Player.Held, bat.WatchAdToPickup));
        game.Screenshot("declined");

        game.Player.Press(bat);

        // Whatever is under the aim when the advert ends, the reward is what was asked for.
        var egg = GroundItemsSpawner.Instance.HoveredPickup = Tool(ItemTag.ItemEgg);
        (bat.Transform.Pose, egg.Transform.Pose) = (egg.Transform.Pose, bat.Transform.Pose);
        game.WatchAdvert();
        game.WaitUntil(() => game.Player.Held == bat, seconds: 2);
        // In the hand the bat must have its full size, whatever scale it had on the floor.
        Assert.Equal(1, bat.Transform.LossyScale.X, 0.01f);
        game.Player.Use();

        game.Player.Drop();
        game.Wait(1.5f);
        // This bat has been paid for, so picking it up again must not open an advert.
        game.Player.Grab(bat);
        Assert.False(game.IsAdvertShowing);
    }

    [Fact]
    public void The_real_water_pistol_is_padlocked_only_on_a_day_that_can_do_without_it()
    {
        // Keeps the first day that requires the pistol and the first that does not. The count of 2
        // makes sure the loop below meets both cases and cannot pass on one alone.
        var days = DayCampaign.Config.DayEntries.Index()
            .Where(entry => entry.Item.Day.AvailableTools.Contains(ItemTag.ItemWaterGun))
            .DistinctBy(entry => ToolsSpawner.IsRequired(ItemTag.ItemWaterGun, entry.Item.Day))
            .ToList();
        Assert.Equal(2, days.Count);

        foreach (var (index, entry) in days)
        {
            // Declared inside the loop, so one game is disposed before the next day starts.
            using var game = Playtest.Start(day: index + 1);
            game.Wait(1);
            var pistol = Scene.FindAll<UnlockableTool>().Single(tool => tool.Interactable is WaterGun);
            Assert.Equal(ToolsSpawner.IsRequired(ItemTag.ItemWaterGun, entry.Day), pistol.Pickup.Enabled);
            if (pistol.Pickup.Enabled)
                continue;

            game.Player.AimAt(pistol.UiButton);
            game.Screenshot("padlock");
            game.Player.Press(pistol.UiButton);
            game.WatchAdvert();
            game.WaitUntil(() => game.Player.Held == pistol.Pickup, seconds: 2);
            game.Player.Use();
        }
    }

    /// <summary>
    /// Single throws when no pickup or more than one has the id, so each tag may be on stage just
    /// once.
    /// </summary>
    private static Pickup Tool(ItemTag tag) => Scene.FindAll<Pickup>().Single(pickup => pickup.GetId() == tag.ToString());

    /// <summary>
    /// The tag's text becomes the item's name, and Tool finds the pickup by that same text.
    /// </summary>
    private static Template<Pickup> Toy(ItemTag tag) =>
        new Item(tag.ToString(), 0.5f, Shape.Box(0.16f, 0.06f, 0.08f).Painted(Palette.Coral))
        {
            Tag = tag,
            Extras = (pickup, _) => pickup.Entity.Add<Clicker>(),
        };

    /// <summary>
    /// Puts up the hall, the player, the adverts and a campaign made of Day alone. Sponge and dart
    /// are offered to ToolsArea but missing from Day, so the tests can see them left out. All desk
    /// tools are passed as locked; the thermometer is free only because the rule requires it.
    /// </summary>
    private static void Stage()
    {
        SoundPlayer.Template.Create();
        Layers.SetUpCollisions();
        AirportHall.Build();
        WorkingDay.Build().GameConfigDefinition = new([new(Day)], Day);
        PlayerRig.Build();
        Belongings.Build();
        new Entity("Adverts").Add<AdsService>();
        ItemTag[] desk = [ItemTag.ItemThermometer, ItemTag.ItemPolaroid, ItemTag.ItemSponge];
        ItemTag[] floor = [ItemTag.ItemBat, ItemTag.ItemEgg, ItemTag.ItemDart];
        ToolsArea.Build(
            desk.Select(tag => new DeskTool(tag, Toy(tag), IsLocked: true)),
            [.. floor.Select(tag => new GroundItem(tag, Toy(tag)))]);
    }

    private sealed class Clicker : Interactable
    {
        public int Clicks { get; private set; }

        protected override void OnInteract() => Clicks++;
    }
}
