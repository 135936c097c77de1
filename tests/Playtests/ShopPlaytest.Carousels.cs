/*
 * Takes items from the two carousels at the shop and checks what is given, what stays and how the
 * carousel looks meanwhile. StandBefore places the player with the button out of aim, the test
 * then aims at it, and Claim presses the key, sits through the advert and waits for the item. What
 * is on show is read from the active model, so that the item in hand is compared with what the
 * player saw. AtBooth is shared with the selling tests.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Shell.Shopping.Carousels;

namespace GateDuty.Playtests;

public sealed partial class ShopPlaytest
{
    [Fact]
    public void The_rewarded_carousel_gives_what_it_shows_down_to_the_last_item()
    {
        using var game = Playtest.Start(day: 2);
        var carousel = game.Find<RewardedCarousel>();
        StandBefore(game, carousel);
        game.Screenshot("carousels");

        // Aimed at, it keeps what it shows however long the player hesitates.
        var first = carousel.CurrentItem;
        game.Player.AimAt(carousel.Button);
        // Longer than the first switch could take if the player looked elsewhere, so an unchanged
        // item shows that aiming holds the carousel still.
        game.Wait(carousel.StartTimeSeed + carousel.SwitchTime + 1);
        Assert.Same(first, carousel.CurrentItem);

        var given = new HashSet<string>();
        while (given.Count < carousel.Items.Length)
        {
            // With a single item left, the player looks away long enough for a switch to fall due.
            // The last item has to stay on show and claimable although there is no other to change
            // to.
            if (given.Count == carousel.Items.Length - 1)
            {
                game.Player.AimAt(carousel.Transform.Position + Vector3.Up);
                game.Wait(carousel.SwitchTime + 1);
            }

            game.Player.AimAt(carousel.Button);
            // Single also checks the display: it throws when no model is active or when two are at
            // once.
            var shown = carousel.Items.Single(item => item.Model.Entity.IsActive).PlayableTemplate.Name;
            Claim(game);
            AssertHoldsUsable(game, shown);
            // Add returns false for a name already in the set, so an item given twice fails here
            // and cannot keep the loop going.
            Assert.True(given.Add(shown));
            // The hand must be empty before the next round, because Claim takes any held item for
            // the new one. The two steps let the destruction take effect.
            game.Player.Held!.Entity.Destroy();
            game.Step(2);
        }

        Assert.True(carousel.Button.Inactive);
        Assert.Equal(Vector3.Zero, carousel.Transform.LocalScale);
    }

    [Fact]
    public void A_rented_item_returns_when_lost_and_its_cell_stays_open_without_being_owned()
    {
        using var game = Playtest.Start(day: 2);
        var carousel = game.Find<RewardedCarouselAlternative>();
        StandBefore(game, carousel);
        var first = carousel.CurrentItem;
        game.WaitUntil(() => carousel.CurrentItem != first, seconds: carousel.StartTimeSeed + carousel.SwitchTime);
        // Nine steps into the change the picture catches it in motion. The half second after it
        // lets the models settle before the active one is read.
        game.Step(9);
        game.Screenshot("switching");
        game.Wait(0.5f);

        var shown = carousel.Items.Single(item => item.Model.Entity.IsActive).PlayableTemplate.Name;
        game.Player.AimAt(carousel.Button);
        Claim(game);
        AssertHoldsUsable(game, shown);
        var lost = game.Player.Held!;
        // A rented item carries no ShopItem, the component on which the selling tests set a price.
        Assert.Null(lost.Get<ShopItem>());

        game.Player.AimAt(game.Player.Position + Vector3.Right);
        game.Player.Drop();
        game.WaitUntil(() => !lost.Exists(), seconds: 20, "the dropped one to be swept up");
        game.Player.AimAt(carousel.Transform.Position);
        game.Screenshot("rented");
        // The item is back at the carousel and is taken straight from it, with no second advert.
        game.Player.Grab(carousel.CurrentPickup!);
        AssertHoldsUsable(game, shown);
        // On display the material has a render order of its own; an item in the hand must no
        // longer use it.
        Assert.NotEqual(DisplayMaterials.RenderOrder, game.Player.Held!.GetInChildren<MeshRenderer>()!.SharedMaterial.Queue);

        var id = game.Player.Held.GetId();
        game.Player.WalkTo(AtBooth);
        TurnTo(game, "Razor");
        // Renting opens the cell in the shop without unlocking the item, so the two checks must
        // give opposite answers.
        Assert.True(TurnTo(game, shown).IsOpened);
        Assert.False(ItemUnlockService.Instance.IsUnlocked(id));
    }

    [Fact]
    public void Overlapping_trembles_leave_the_advert_icon_its_size()
    {
        using var game = Playtest.Start(day: 2);
        var carousel = game.Find<RewardedCarousel>();
        (carousel.Button.IsRewardedButton, carousel.AdsIconTrembleDelay) = (false, 0.7f);
        StandBefore(game, carousel);
        game.Player.AimAt(carousel.Button);
        game.Wait(4);
        // The size must reach the power once and not build up. If trembles multiplied what they
        // found, a power of 1.2 would give 1.44 after two.
        Assert.Equal(carousel.AdsTrembleScalePower, carousel.AdsIcon.LocalScale.Y, tolerance: 0.01f);

        game.Player.AimAt(carousel.Transform.Position + Vector3.Up);
        game.Wait(3);
        Assert.Equal(1, carousel.AdsIcon.LocalScale.Y, tolerance: 0.001f);
    }

    /// <summary>Looking over the window, so that no advert starts by itself.</summary>
    private static void StandBefore(Playtest game, Carousel carousel)
    {
        game.Player.WalkTo(new Vector3(0.5f, 0, -2.8f), within: 0.3f);
        game.Player.WalkTo(carousel.Transform.Position + Vector3.Forward * 1.8f, within: 0.2f);
        game.Player.AimAt(carousel.Transform.Position + Vector3.Right * 0.8f);
    }

    /// <summary>
    /// Expects the player to aim at the carousel's button with empty hands; with something already
    /// held, the wait for the item would end at once.
    /// </summary>
    private static void Claim(Playtest game)
    {
        game.Press(Key.E);
        game.WatchAdvert();
        game.WaitUntil(() => game.Player.Held is not null, seconds: 2, "the item to arrive");
        game.Wait(0.4f);
    }
}
