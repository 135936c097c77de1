/*
 * Plays the shop wall through a simulated player and checks buying, claiming, tab paging and
 * whether the labels can be read. Each test starts its own game on day 2, and those about a
 * particular ware reach it through TurnTo, which walks to the wall, opens the ware's tab if needed
 * and returns its cell. CellOf and TabOf search the running Shop.Instance, so cells are looked up
 * again after a restart. AssertHoldsUsable is the shared check on what ends up in the hand.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Shopping;
using GateDuty.Engine.Input;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Tools;

namespace GateDuty.Playtests;

public sealed partial class ShopPlaytest
{
    /// <summary>
    /// Its Z is also the line TurnTo uses to decide whether the player needs a waypoint on the way
    /// to the shop.
    /// </summary>
    private static readonly Vector3 BehindDesk = new(-0.3f, 0, -1.1f);
    private static readonly Vector3 AtShop = new(-3.5f, 0, -2.6f);

    private static int Savings => SalaryService.Instance.Savings;

    [Fact]
    public void A_purchase_is_paid_once_flies_to_the_hand_and_outlasts_a_restart()
    {
        using var game = Playtest.Start(day: 2, savings: 100);
        // Costs more than the 100 saved, so the press must change nothing: cell shut, hand empty,
        // savings whole.
        var dear = TurnTo(game, "Jetpack");
        game.Player.Press(dear.Button);
        game.Wait(0.5f);
        Assert.False(dear.IsOpened);
        Assert.Null(game.Player.Held);
        Assert.Equal(100, Savings);

        var cell = TurnTo(game, "Pigeon");
        // Remembered before the purchase, to prove that the very object on the shelf reaches the
        // hand and not a copy of it.
        var shown = cell.Items[0].Instance;
        game.Player.Press(cell.Button);
        game.Wait(0.25f);
        game.Screenshot("bought");
        game.WaitUntil(() => game.Player.Held == shown, seconds: 2);
        game.Wait(0.3f);
        AssertHoldsUsable(game, "Pigeon");
        Assert.Null(shown!.Get<ShopItem>());
        // The price is 80, taken once: 100 - 80 = 20. The same 20 is expected after all the later
        // grabs, since further copies are free.
        Assert.Equal(20, Savings);

        // The fifth is taken and a sixth put out, at the cost of the first.
        for (var taken = 1; taken < 5; taken++)
        {
            // Gives the shelf time to put out the next copy, which is why Items[0].Instance is
            // read anew in each round.
            game.Wait(0.5f);
            game.Player.Grab(cell.Items[0].Instance!);
        }

        Assert.False(shown.Exists());
        Assert.Equal(20, Savings);

        game.Restart();
        // The earlier cell dates from before the restart, so it has to be found again.
        cell = TurnTo(game, "Pigeon");
        game.Player.AimAt(TabOf(cell));
        Assert.True(game.Shows("1/9"));
        // Grabbed straight from the shelf without pressing the button, which works only if the
        // purchase was remembered.
        game.Player.Grab(cell.Items[0].Instance!);
        Assert.Equal(20, Savings);
    }

    [Fact]
    public void A_tool_bought_before_its_day_says_on_the_desk_which_day_brings_it_there()
    {
        using var game = Playtest.Start(day: 2, savings: 1000);
        // Single also fails the test if no sign, or more than one, carries the sponge's tag.
        var sign = Scene.FindAll<ArrivalSign>().Single(sign => sign.Tag == ItemTag.ItemSponge);
        Assert.False(sign.Label.Entity.IsActive);

        game.Player.Press(TurnTo(game, "Sponge").Button);
        game.WaitUntil(() => game.Player.Held?.Name == "Sponge", seconds: 2);
        // A waypoint behind the middle of the desk, passed on the way from the shop to the
        // starting position.
        game.Player.WalkTo(BehindDesk with { X = 0 }, within: 0.3f);
        game.Player.WalkTo(HallLayout.PlayerStart.Position, within: 0.2f);
        game.Player.AimAt(HallLayout.Desk.ToolPlaces[2].Position);
        game.Screenshot("bought sponge on the desk");
        Assert.True(sign.Label.Entity.IsActive);
        Assert.Equal("Day 4", sign.Label.Text);

        game.Restart();
        game.Wait(1.5f);
        game.Player.AimAt(HallLayout.Desk.ToolPlaces[2].Position);
        game.Screenshot("bought sponge after a restart");
        sign = Scene.FindAll<ArrivalSign>().Single(sign => sign.Tag == ItemTag.ItemSponge);
        Assert.True(sign.Label.Entity.IsActive);
        // The sponge's sign is the only one that may be lit; a sign for a tool that was not bought
        // must stay dark.
        Assert.All(Scene.FindAll<ArrivalSign>().Where(other => other != sign), other => Assert.False(other.Label.Entity.IsActive));
    }

    [Fact]
    public void A_days_reward_is_claimed_in_its_cell_from_the_next_day_on()
    {
        using var game = Playtest.Start(day: 2, savings: 0);
        var later = TurnTo(game, "Egg");
        // A reward whose day has not come shows that day in place of "Claim", and its button is
        // inactive.
        Assert.StartsWith("Day ", later.RewardedLabel.Text);
        Assert.False(later.Button.Entity.IsActive);

        var cell = TurnTo(game, "Banana Peel");
        Assert.Equal("Claim", cell.RewardedLabel.Text);
        // Compares whole sequences, so exactly one tab may be highlighted and it must be the one
        // with the claimable reward.
        Assert.Equal([TabOf(cell)], Shop.Instance.ShopCellCounters.Where(tab => tab.IsHighlighted));
        game.Player.AimAt(HallLayout.Shop.Cell(4).Position);
        game.Screenshot("reward");
        game.Player.Press(cell.Button);
        // Leaving the advert early must grant nothing; the same button then has to work again for
        // the full viewing below.
        game.SkipAdvert();
        Assert.False(cell.IsOpened);

        game.Wait(0.5f);
        game.Player.Press(cell.Button);
        game.WatchAdvert();
        game.WaitUntil(() => game.Player.Held is not null, seconds: 2);
        AssertHoldsUsable(game, "Banana Peel");
        Assert.True(ItemUnlockService.Instance.IsUnlocked(nameof(ItemTag.ItemBananaPeal)));
        Assert.False(TabOf(cell).IsHighlighted);
    }

    [Fact]
    public void Every_ware_can_be_had_and_stays_on_its_shelf_until_then()
    {
        // The loop buys ware after ware with nothing earned in between, so the savings must cover
        // them all together.
        using var game = Playtest.Start(day: 2, savings: 10000);
        foreach (var tab in Shop.Instance.ShopCellCounters)
        {
            // Asking for a tab's first ware is enough to open its page.
            TurnTo(game, tab.Cells[0].ItemName);
            game.Player.AimAt(HallLayout.Shop.Cell(4).Position);
            game.Wait(0.5f);
            game.Screenshot(tab.Name);
            Assert.All(tab.Cells, cell => Assert.Single(cell.Items[0].Queue));
            // Unbought wares must not be within reach: no enabled collider within 1.2 of the
            // middle cell may belong to a pickup that can be aimed at. Selecting the text makes a
            // failure name the culprits.
            Assert.Empty(
                from collider in Scene.FindAll<Collider>()
                where collider.Enabled && Vector3.Distance(collider.Transform.Position, HallLayout.Shop.Cell(4).Position) < 1.2f
                where collider.GetInParents<Pickup>() is { CanBeAimedAt: true }
                select collider.ToString());
            // Rewarded cells are left out because they are claimed through an advert, not bought.
            foreach (var cell in tab.Cells.Where(cell => !cell.Rewarded))
            {
                game.Player.AimAt(cell.Transform.Position);
                game.Press(Key.E);
                game.WaitUntil(() => game.Player.Held?.Name == cell.ItemName, seconds: 2, $"{cell.ItemName} to arrive");
                game.Step(5);
                AssertHoldsUsable(game, cell.ItemName);

                // For wares made of several jointed bodies: each body joined to the held one must
                // have come along, and not be left at the shelf or flung away.
                Assert.All(Scene.FindAll<Joint>().Where(joint => joint.ConnectedBody == game.Player.Held!.Rigidbody), joint =>
                    Assert.True(Vector3.Distance(joint.Transform.Position, game.Player.Held!.Transform.Position) < 0.6f, $"{joint}"));

                // Dropped, some of these would go off.
                game.Player.Held!.Entity.Destroy();
                game.Step(2);
            }
        }
    }

    [Fact]
    public void The_wares_names_can_be_read_from_where_the_whole_cabinet_is_in_view()
    {
        using var game = Playtest.Start(day: 2);
        game.Player.WalkTo(AtShop + Vector3.Forward, within: 0.2f);
        game.Player.AimAt(HallLayout.Shop.Cell(4).Position);
        game.Screenshot("a few steps back");

        var camera = Camera.Main!;
        foreach (var cell in Enumerable.Range(0, 9))
        {
            // The middle of the cell's lower front edge, in the cell's own space: half a cell down
            // and half its depth towards negative Z.
            var name = HallLayout.Shop.Cell(cell) * new Vector3(0, -HallLayout.Shop.CellSize.Y / 2, -HallLayout.Shop.CellSize.Z / 2);
            var (bottom, top) = (camera.WorldToScreenPoint(name), camera.WorldToScreenPoint(name + Vector3.Up * ShopWall.NameHeight));
            Assert.InRange(bottom.X, 0, Screen.Width);
            Assert.InRange(bottom.Y, 0, Screen.Height);
            // Height is the difference between two projected points, so it shrinks with distance
            // and with a smaller NameHeight. Screen Y grows upwards here.
            Assert.True(top.Y - bottom.Y >= 8.5f, $"The name under cell {cell} is {top.Y - bottom.Y:F1} pixels tall.");
        }
    }

    [Fact]
    public void Every_tab_answers_a_tap_with_the_cursor_free_from_a_few_steps_back()
    {
        using var game = Playtest.Start(day: 2);
        game.Player.WalkTo(AtShop + Vector3.Forward * 1.2f, within: 0.2f);
        game.Player.AimAt(HallLayout.Shop.Cell(4).Position);
        // Going backwards leaves the first tab until last, when another page is open, so its tap
        // must really switch pages.
        foreach (var tab in Shop.Instance.ShopCellCounters.Reverse())
        {
            game.Player.Tap(tab.Require<UIButton>());
            game.Wait(0.3f);
            Assert.True(tab.Cells[0].Entity.IsActive, $"{tab.Name} did not open its page.");
        }
    }

    /// <summary>
    /// Searches all tabs, shown or not. A name must occur exactly once, or Single throws.
    /// </summary>
    private static ShopCellMulti CellOf(string name) =>
        Shop.Instance.ShopCellCounters.SelectMany(tab => tab.Cells).Single(cell => cell.ItemName == name);

    private static ShopCellCounter TabOf(ShopCellMulti cell) => Shop.Instance.ShopCellCounters.Single(tab => tab.Cells.Contains(cell));

    /// <summary>Walks to the shop and presses the ware's tab, unless that is showing.</summary>
    private static ShopCellMulti TurnTo(Playtest game, string name)
    {
        // From the hall side, say Z = 0, the player goes by way of (-2, -2.2) first; already at
        // the shop, at Z = -2.6, that detour is skipped.
        if (game.Player.Position.Z > BehindDesk.Z)
            game.Player.WalkTo(new Vector3(-2, 0, -2.2f), within: 0.3f);
        game.Player.WalkTo(AtShop, within: 0.2f);
        var cell = CellOf(name);
        // A cell is active only while its tab's page is showing, so this tells whether the tab
        // needs pressing.
        if (!cell.Entity.IsActive)
        {
            game.Player.AimAt(TabOf(cell).Require<UIButton>());
            game.Press(Key.E);
            game.WaitUntil(() => cell.Entity.IsActive, seconds: 1);
        }

        return cell;
    }

    private static void AssertHoldsUsable(Playtest game, string name)
    {
        // IsType fails on null as well as on a type derived from Pickup.
        var held = Assert.IsType<Pickup>(game.Player.Held);
        Assert.Equal(name, held.Name);
        // World scale, so shrinking by a parent would show up too.
        Assert.Equal(1, held.Transform.LossyScale.X, tolerance: 0.001f);
        Assert.False(held.Rigidbody.IsKinematic, $"{name} is frozen in the hand.");
        // Passes as well when there is no Interactable, since null does not match the pattern.
        Assert.False(held.Get<Interactable>() is { WatchAdToUse: true }, $"{name} asks for an advert.");
    }
}
