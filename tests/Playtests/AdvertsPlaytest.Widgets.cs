/*
 * Plays through the prompts and HUD widgets that surround adverts: the money offer, the rating
 * prompt, the promo popup, the banner, the countdown and the hover ring. Each test starts its own
 * game, with configuration changed beforehand where needed, because the backend's values are set
 * before the game launches. WaitUntil returns the time it waited, so many assertions check when
 * something appears as well as that it does.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.CrossPromo.Promotions;
using GateDuty.Game.Phone.Vip;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Rating;
using GateDuty.Game.Services.Widgets;
using GateDuty.Game.Tests.Services;

namespace GateDuty.Playtests;

// The game's own prompts and the widgets on its HUD.
public sealed partial class AdvertsPlaytest
{
    [Fact]
    public void As_shipped_a_player_sees_the_offer_of_money_and_once_the_rating_prompt()
    {
        using var game = Playtest.Start(new PlaytestSetup { Day = 2, Savings = 0, AsksForRating = true });
        var offer = game.Find<AdMoneyWidget>();
        var prompt = game.Find<RateUSMobileController>();

        game.WaitUntil(() => QueueController.Instance.IsClientIdle);
        // The prompt is due ten seconds after the first client stands idle, measured from the wait
        // on the line above.
        Assert.Equal(10, game.WaitUntil(() => prompt.Visible), tolerance: 0.1f);
        game.Wait(1);
        game.Screenshot("rating");
        game.Click("Yes, rate it");
        Assert.Single(LoggedEvent.Named("rate_popup", service: "library"));
        game.Wait(1);

        game.Press(Key.M);
        // A skipped advert pays nothing, and the offer must still be there for the next key press.
        game.SkipAdvert();
        Assert.Equal(0, SalaryService.Instance.Savings);
        game.Press(Key.M);
        game.WatchAdvert();
        game.Wait(1);
        // The offer has been used, so this press must neither pay again nor open an advert:
        // savings stay at 50.
        game.Press(Key.M);
        Assert.Equal((50, false), (SalaryService.Instance.Savings, game.IsAdvertShowing));
        Assert.True(offer.Container.Transform.Position.X > Screen.Width);
        // One second has already passed since the advert, so 59 more make the minute after which
        // the offer slides back on screen.
        Assert.Equal(59, game.WaitUntil(() => offer.Container.Transform.Position.X < Screen.Width, seconds: 60), tolerance: 0.3f);

        Assert.False(game.Find<PromoPopup>().Visible || game.Shows("Advert in") || HexwellAds.Banner.IsShowing);
        Assert.True(RateUSMobileController.WasShown && !prompt.Visible);
    }

    [Fact]
    public void The_rating_prompt_waits_for_its_day()
    {
        using var game = Playtest.Start(new PlaytestSetup { Day = 1, AsksForRating = true });
        var prompt = game.Find<RateUSMobileController>();

        game.WaitUntil(() => QueueController.Instance.IsClientIdle);
        // Two seconds longer than the prompt takes on day two, so its absence is not just
        // lateness.
        game.Wait(12);

        Assert.False(prompt.Visible || RateUSMobileController.WasShown);
    }

    [Fact]
    public void The_promo_popup_takes_the_games_in_the_configured_order_until_its_count_is_spent()
    {
        var config = _backend.Configuration["game_config"]!;
        (config["promoSequence"], config["promoPopupTimer"], config["promoShowCount"]) = ("2,0,3,1", 1, 4);
        using var game = Playtest.Start(Online with { Day = 2 });
        var popup = game.Find<PromoPopup>();

        foreach (var name in new[] { "Toast Patrol", "Llama Laundry", "Crab Cab", "Moon Plumber" })
        {
            game.WaitUntil(() => popup.Visible);
            game.Wait(0.5f);
            game.Screenshot($"promo-{name.Split(' ')[0].ToLowerInvariant()}");
            Assert.Equal(name, popup.Promos.Single(promo => promo.PromoObject.IsActive).GameName);
            // Only Crab Cab is accepted, so exactly one store page may open; the others are
            // dismissed.
            game.Press(name == "Crab Cab" ? Key.Enter : Key.Escape);
        }

        // Popups come one second apart here, so five quiet seconds show that the count is spent.
        game.Wait(5);
        Assert.False(popup.Visible);
        Assert.Equal([StorePage], game.OpenedLinks);
        Assert.Equal(4, Preferences.GetInt(PromoPopup.PromoGlobalShowCountKey));
    }

    [Fact]
    public void The_banner_and_the_countdown_wait_for_the_rating_prompt()
    {
        var (config, pacing) = (_backend.Configuration["game_config"]!, _backend.Configuration["ad_config"]!);
        (config["doNotShowAdsUntilRateUs"], config["dayToShowRateUs"], config["rateUsShowTime"]) = (true, 1, 6);
        (pacing["after_start"], pacing["between_interstitial"], config["remainingTimeBeforeShowAdTimer"]) = (1, 6, 5);
        using var game = Playtest.Start(Online with { AsksForRating = true });

        game.WaitUntil(() => game.Find<RateUSMobileController>().Visible);
        Assert.False(game.Shows("Fly Wobble Air") || game.Shows("Advert in"));
        game.Click("No thanks");
        game.Wait(1);
        // Closing the prompt brings the banner back at once, but the countdown starts only when
        // its advert is near.
        Assert.True(game.Shows("Fly Wobble Air") && !game.Shows("Advert in"));

        game.WaitUntil(() => game.Shows("00:03"), seconds: 4);
        game.Screenshot("hud");
        // The clock read 00:03 when the wait began, so the advert must follow three seconds later.
        Assert.Equal(3, game.WaitUntil(() => game.IsAdvertShowing), tolerance: 0.1f);
    }

    [Fact]
    public void Resting_the_aim_on_a_rewarded_button_fills_the_ring_and_starts_its_advert()
    {
        using var game = Playtest.Start(
            new PlaytestSetup { ConfirmsByHover = true, Arrange = () => HexwellConfig.RemoteConfig.VipClientTurn = 1 });
        var ring = game.Find<TimedAdsWidget>();
        game.WaitUntil(() => Scene.Find<VipUIController>() is { AcceptAdButton.IsActiveAndEnabled: true });
        var button = game.Find<VipUIController>().AcceptAdButton;
        // Longer than the ring needs to fill, so an aim that merely happens to rest on the button
        // must not count.
        game.Wait(4);
        Assert.False(game.IsAdvertShowing, "The offer lies under the aim of a player who has not moved.");

        game.Player.AimAt(button);
        game.Wait(2);
        game.Screenshot("hover-ring");
        // Turning away after two seconds, before the ring is full, must empty and hide it.
        game.Player.Turn(right: 60, up: 0);
        game.Wait(0.5f);
        Assert.Equal((0, 0), (ring.FillImage.FillAmount, ring.CanvasGroup.Alpha));

        game.Player.AimAt(button);
        // The hover starts from nothing: had the earlier two seconds been kept, the advert would
        // come after about one second instead of three.
        Assert.InRange(game.WaitUntil(() => game.IsAdvertShowing), 2.5f, 3.5f);
    }
}
