using System.Text.Json.Nodes;
using GateDuty.Desktop.StandIns;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Tests.Services;

public sealed class AdLayerTests : AdvertsTest
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 30)]
    public void Interstitials_wait_for_the_start_delay_and_then_for_each_gap(int hasSeenAnAdvert, int startDelay)
    {
        Preferences.SetInt("firstInstallation", hasSeenAnAdvert);
        StartAdverts(""" "after_first_start": 60, "between_interstitial_array": [20, 40], "after_rewarded": 0 """);

        var waits = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            waits.Add(SecondsUntil(() => Hexwell.InterstitialAvailable("open")));
            Assert.True(Hexwell.ShowInterstitial("open"));
            Interstitials.Hide();
        }

        // The start delay is followed by the two listed gaps; once the list is used up, the wait
        // is 35.
        Assert.Equal([startDelay, 20, 40, 35], waits);
    }

    [Fact]
    public void A_rewarded_advert_replaces_the_start_delay_with_its_own_gap()
    {
        StartAdverts();
        StepSeconds(10);
        Hexwell.ShowRewarded("open", null);
        Rewards.Hide();
        // The full 45 seconds count from the closing of the rewarded advert, and the ten already
        // waited do not shorten them.
        Assert.Equal(45, SecondsUntil(() => Hexwell.InterstitialAvailable("open")));
    }

    [Fact]
    public void Show_always_neither_obeys_nor_moves_the_pacing()
    {
        StartAdverts(""" "after_rewarded": 0 """);
        StepSeconds(10);
        var closes = 0;
        // A refused show still calls its callback at once, so callers can carry on; a shown one
        // calls it when the advert is hidden.
        Assert.False(Hexwell.ShowInterstitial("open", () => closes++));
        Assert.True(Hexwell.ShowInterstitial("open", () => closes++, showAlways: true));
        Assert.Equal(1, closes);

        Interstitials.Hide();
        // Ten seconds waited and 25 still to go make the 35 of the start delay, so the forced show
        // has neither restarted nor ended it.
        Assert.Equal((2, 25), (closes, SecondsUntil(() => Hexwell.InterstitialAvailable("open"))));
        Assert.False(Hexwell.InterstitialAvailable("shouted") || Hexwell.RewardedAvailable("shouted"));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_and_the_longest_wait_sticks()
    {
        Rewards.Fills = false;
        StartAdverts();
        SecondsUntil(() => Rewards.Loads.Count == 9);
        // Nine loads give eight waits, each five seconds longer until 35, where they stop growing.
        Assert.Equal(
            [5, 10, 15, 20, 25, 30, 35, 35], Rewards.Loads.Zip(Rewards.Loads.Skip(1), (last, next) => MathF.Round(next - last)));
        // The message holds quotes and a line break, so it comes back whole only if it was escaped
        // in the JSON.
        Assert.Equal("NoFill: Nothing \"today\"\n", (string?)JsonNode.Parse(Sent("rew_not_loaded")[0].Context)!["error_info"]);

        Rewards.Fills = true;
        // Longer than the longest wait, so the pending retry is sure to run and fill.
        StepSeconds(40);
        Hexwell.ShowRewarded("open", null);
        Rewards.Hide();
        // A load that succeeds does not set the wait back: the next one is still 35 seconds off.
        Assert.Equal(35, SecondsUntil(() => Hexwell.RewardedAvailable("open")));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_rewarded_show_answers_once_and_loads_the_next(bool isGranted, bool failsToDisplay, bool expected)
    {
        StartAdverts();
        var answers = new List<bool>();
        Hexwell.ShowRewarded("open", answers.Add);
        Hexwell.ShowRewarded("open", answers.Add);
        // The second request comes while the first advert is showing and is refused at once; the
        // first gets its answer only at the end.
        Assert.Equal([false], answers);

        if (isGranted)
            Rewards.Listener.OnRewardReceived(Rewards.Ad);
        // A display failure outweighs a reward already granted, and the hiding that follows must
        // not answer again.
        if (failsToDisplay)
            Rewards.Listener.OnDisplayFailed(new AdError("Broken", ""));
        Rewards.Hide();
        Step(3);

        Assert.Equal([false, expected], answers);
        Assert.True(Hexwell.RewardedAvailable("open") && !Hexwell.IsRewardedShowing);
    }

    [Fact]
    public void Revenue_is_reported_escaped_counted_and_summed_in_tens()
    {
        // A stored sum that cannot be read must count as zero and not stop the reporting.
        Preferences.SetString("hexwell_revenue10x_sum", "unreadable");
        StartAdverts();
        // One payment more than a group of ten: the ten are reported as one sum, and the eleventh
        // starts the next group, leaving a count of 1.
        for (var i = 0; i < 11; i++)
            Rewards.Listener.OnRevenuePaid(Rewards.Ad);

        var context = JsonNode.Parse(Sent("rew_paid")[0].Context)!;
        Assert.Equal(("210", Rewards.Ad.NetworkName), ((string?)context["revenue_cpm"], (string?)context["network"]));
        Assert.Equal("11", LoggedEvent.Named("ad_revenue", "attribution")[^1]["impressions_count"]);
        Assert.Equal(
            0.021, (double)LoggedEvent.Named("AdsShown10", "crash_reporter").Single().Data["RevenueAdsShown10"]!, precision: 9);
        Assert.Equal(1, Preferences.GetInt("hexwell_revenue10x_count"));
    }

    /// <summary>
    /// The position is matched by case, so "Top" is not recognised and the banner goes to the
    /// bottom.
    /// </summary>
    [Theory]
    [InlineData("top", true)]
    [InlineData("Top", false)]
    public void An_early_wish_for_the_banner_is_remembered(string position, bool isAtTop)
    {
        StartAdverts($""" "banner_position": "{position}" """);
        Hexwell.ShowBanner();
        // Hiding a banner that is not there yet does not cancel the wish to show it: the box still
        // appears, between 4.5 and 5.5 seconds after the start.
        Hexwell.HideBanner();
        StepSeconds(4.5f);
        Assert.Null(Scene.Find<Box>());

        StepSeconds(1);
        Assert.Equal(isAtTop, Scene.Find<Box>()!.Transform.Position.Y > Screen.Height / 2f);
        Hexwell.StopBannerAutoRefresh();
        Hexwell.HideBanner();
        // Restarting the refresh while the banner is hidden must not bring its box back.
        Hexwell.StartBannerAutoRefresh();
        Assert.Single(LoggedEvent.Named("banner_refresh", "mediation"));
        Assert.Null(Scene.Find<Box>());
        Assert.Equal(
            ["banner_start", "banner_show", "banner_init", "banner_shown", "banner_paid", "banner_hide"],
            LoggedEvent.ReadAll().Select(entry => entry.Name).Where(name => name.StartsWith("banner")));
    }

    [Theory]
    [InlineData("a bid", "amazon_ad_response", "amazon_int_loaded")]
    [InlineData(null, "amazon_ad_error", "amazon_int_error")]
    public void Slots_are_bid_for_first_and_load_either_way(string? bid, string parameter, string outcome)
    {
        Replace(platform => platform with { PreBids = new LocalPreBids(Journal) { Bid = bid } });
        StartAdverts(units: """ "amazon_app_id": "a", "amazon_interstital_id": "slot" """);

        // Only the interstitial has a slot configured, so the rewarded advert loads without a bid.
        // A failed bid is passed on as an error and must not keep the interstitial from loading,
        // once.
        Assert.Equal([parameter], Interstitials.ExtraParameters);
        Assert.Empty(Rewards.ExtraParameters);
        Assert.Equal((1, 1, 1), (Sent(outcome).Count, Interstitials.Loads.Count, Rewards.Loads.Count));
    }
}
