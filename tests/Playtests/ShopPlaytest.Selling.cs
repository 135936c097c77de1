/*
 * Sells props at the booth and provokes the man behind the counter. A sale needs both a place and
 * an aim, so the first test tries each without the other before pressing the key, then checks
 * money, coins, effect, voice line and gesture together. The second leaves the seller alone until
 * he sleeps and follows his animator through two punches and back to an idle trick. AtBooth and
 * SellersChest also serve the other shop tests.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Hall;
using GateDuty.Engine.Input;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Phone.Money;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Shell.Shopping.Selling;
using GateDuty.Game.Voice;

namespace GateDuty.Playtests;

public sealed partial class ShopPlaytest
{
    private static readonly Vector3 AtBooth = new(-0.3f, 0, -2.2f);
    private static readonly Vector3 SellersChest = HallLayout.Booth.Seller.Position + Vector3.Up * 1.3f;

    /// <summary>
    /// The price of 0 is a case of its own: savings stay at 10, yet the prop still goes, and a
    /// different effect plays.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(0)]
    public void A_prop_sells_once_for_its_price_and_only_at_the_counter(int price)
    {
        using var game = Playtest.Start(day: 2, savings: 10);
        var (seller, player) = (Seller.Instance, game.Player);
        var prop = LuggageProps.ByName.Values.First().Create(Pose.At(0.2f, 0.9f, 0.6f)).Require<Pickup>();
        prop.Require<ShopItem>().SellPrice = price;
        player.Grab(prop);
        player.AimAt(SellersChest);
        // The prop is held and the aim is right, but the player is not yet at the booth, so
        // nothing can be sold.
        Assert.False(seller.CanSellSomething);

        player.WalkTo(AtBooth);
        Assert.True(game.Shows($"+${price}"));
        Assert.False(seller.CabinMan.IsAsleep);
        // Now the place is right and the aim is not: the offer must disappear along with the
        // ability to sell.
        player.AimAt(Vector3.Up);
        Assert.False(seller.CanSellSomething || game.Shows($"+${price}"));

        player.AimAt(SellersChest);
        // Coins in flight are taken from this pool, so a lower free count after the sale shows
        // that some are flying.
        var idleCoins = ImagesPool.Instance.FreeCount;
        // If the press reaches Sell already, this handler makes it run twice. A price of 25 must
        // still turn 10 into 35 and not 60.
        MobileInput.Instance.OnSellPressed += seller.Sell;
        game.Press(Key.MouseLeft);
        game.Wait(0.45f);
        game.Screenshot($"sold for {price}");
        Assert.Equal(10 + price, Savings);
        Assert.False(prop.Exists());
        Assert.True(ImagesPool.Instance.FreeCount < idleCoins);
        Assert.True((price > 0 ? Shop.Instance.SellEffect : Shop.Instance.DestroyEffect)!.IsAlive);
        Assert.Equal("Shop sell", VoiceLinePrompter.Instance.LastCustomVoiceline);
        Assert.Matches("ThumbsUp|Cheer", seller.CabinMan.Animator.CurrentState());
    }

    [Fact]
    public void The_seller_dozes_off_wakes_at_a_punch_and_resents_the_next()
    {
        using var game = Playtest.Start(day: 2);
        var (man, player) = (Seller.Instance.CabinMan, game.Player);
        player.WalkTo(HallLayout.Booth.Counter.Position, within: 0.65f);
        player.AimAt(SellersChest);
        // The limit comes from the seller's own setting plus a second, so the test keeps working
        // when that time is tuned.
        game.WaitUntil(() => man.IsAsleep, seconds: man.TimeToSleep + 1);
        game.Wait(2);
        game.Screenshot("asleep");

        player.Punch();
        game.WaitUntil(() => !man.IsAsleep, seconds: 1, "the punch to wake him");
        game.Wait(1.5f);
        // The same punch now finds him awake, and that is what must make him shake his fist.
        player.Punch();
        game.WaitUntil(() => man.Animator.CurrentState() == "ShakeFist", seconds: 1);
        game.Wait(0.8f);
        game.Screenshot("angry");

        // Anger has to pass: within two idle periods and a second he must be back to flipping his
        // coin.
        game.WaitUntil(() => man.Animator.CurrentState() == "FlipCoin", seconds: 2 * man.TimeToIdleTrick + 1);
        game.Wait(0.75f);
        game.Screenshot("trick");
    }
}
