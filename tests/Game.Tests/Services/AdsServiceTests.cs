/*
 * Checks when AdsService shows an interstitial, counting game seconds against a scripted format.
 * The constructor adds the service before StartAdverts starts the framework, and the tests then
 * step time and compare the wait with an expected number. An advert stays up until the test calls
 * Hide.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Tests.Services;

public sealed class AdsServiceTests : AdvertsTest
{
    private readonly AdsService _adverts;

    public AdsServiceTests()
    {
        _adverts = new Entity("Adverts").Add<AdsService>();
        // With 1 stored here, scheduling is not held back by the rate-us popup; the first test
        // sets 0 again to see it held.
        Preferences.SetInt("WasRateUsShown", 1);
    }

    [Fact]
    public void The_interval_starts_after_the_rate_us_popup_and_stands_still_in_a_pause()
    {
        Preferences.SetInt("WasRateUsShown", 0);
        StartAdverts(""" "between_interstitial": 60 """);
        StepSeconds(100);
        Assert.False(_adverts.IsScheduling);

        Preferences.SetInt("WasRateUsShown", 1);
        Time.Scale = 0.00001f;
        StepSeconds(100);
        Time.Scale = 1;
        Assert.Equal(61, SecondsUntilInterstitial());

        // The advert is up for these 3 seconds, and a full 61 still follow Hide, so the interval
        // runs from the closing.
        StepSeconds(3);
        Interstitials.Hide();
        Assert.Equal(61, SecondsUntilInterstitial());
    }

    [Fact]
    public void A_refusal_costs_a_whole_interval_and_ten_seconds_and_is_logged_once()
    {
        // Tries fall at 61, 132 and 203 seconds. The first two come before 150 and are refused,
        // yet one log entry is expected.
        StartAdverts(""" "between_interstitial": 60, "after_start": 150 """);
        Assert.Equal(61 + 71 + 71, SecondsUntilInterstitial());
        Assert.Single(Logged, entry => entry.Message == "[AdsService] Interstitial not shown: SDK timing gate not open");
    }

    [Fact]
    public void A_popup_puts_the_interstitial_off_five_seconds_at_a_time()
    {
        SoundPlayer.Template.Create();
        var root = new Entity("Popup");
        var popup = root.Add(new Notice { Container = root.AddChild("Content"), PopupGroup = root.Add<CanvasGroup>() });
        root.Add<PopupsManager>();
        StartAdverts();

        // Tries at 36 and 41 meet the popup. It closes at 43, so the try at 46 succeeds, 3 seconds
        // later.
        popup.ShowPopup();
        StepSeconds(43);
        popup.Close();
        Assert.Equal((0, 36 + 5 + 5 - 43), (Interstitials.Shows, SecondsUntilInterstitial()));
    }

    [Fact]
    public void A_reward_is_refused_under_a_promotion_but_still_restarts_the_interval()
    {
        StartAdverts();
        StepSeconds(20);
        bool? result = null;
        _adverts.IsCrossPromoShowing = true;
        _adverts.ShowRewardedAd("open", success => result = success);
        _adverts.IsCrossPromoShowing = false;

        Assert.Equal((false, 0), (result, Rewards.Shows));
        // Without the restart, 36 - 20 = 16 seconds would be left.
        Assert.Equal(46, SecondsUntilInterstitial());
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(120, 181)]
    public void A_promotion_is_followed_by_an_interstitial_unless_the_start_delay_outlasts_it(int startDelay, int seconds)
    {
        // At 20 seconds a start delay of 30 gives a new wait of 30; with 120 the ordinary wait
        // stays, 201 - 20 = 181.
        StartAdverts($""" "between_interstitial": 200, "after_start": {startDelay} """);
        StepSeconds(20);
        _adverts.ArmPostPromotionInterstitial();
        Step();

        Assert.Equal(seconds, _adverts.CurrentTimeToAd, tolerance: 0.2f);
        Assert.Equal(seconds, SecondsUntilInterstitial());
    }

    private float SecondsUntilInterstitial()
    {
        var shown = Interstitials.Shows;
        return SecondsUntil(() => Interstitials.Shows > shown);
    }

    private sealed class Notice : BasePopup;
}
