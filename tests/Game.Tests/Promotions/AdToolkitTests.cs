/*
 * Tests the advert toolkit against a scripted host that stands in for the platform's advert
 * screen. The constructor provides the host, puts a video in the cache, records every rewarded
 * event in _heard and loads one rewarded advert. Tests then show it and play the host's part by
 * calling the captured callback from another thread. Those calls reach the listeners only when the
 * world steps, so a test must step before it reads their effect.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo.Toolkit;
using GateDuty.Game.CrossPromo.Toolkit.Bridge;
using GateDuty.Game.CrossPromo.Toolkit.Caching;
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.Tests.Promotions;

public sealed class AdToolkitTests : PromotionTest
{
    /// <summary>
    /// Both flags are set on purpose for the interstitial test, which reuses this request and
    /// expects flow B to be off. The scheme in capitals must be accepted as well.
    /// </summary>
    private static readonly AdLoadRequest Request = new("unit", "clip", "HTTP://localhost/clip", new AdPresentation
    {
        AppId = "1",
        BundleId = "bundle",
        Orientation = "landscape",
        IsFlowB = true,
        IsRewarded = true,
    });

    private readonly ScriptedHost _host = new();
    private readonly List<string> _heard = [];
    private readonly UASDK _sdk;

    public AdToolkitTests()
    {
        World.Provide<IAdHost>(_host);
        _sdk = UASDK.Current;
        _sdk.Init();
        // Written before LoadRewarded at the end of the constructor, so that the asset is already
        // in the cache when it is asked for.
        File.WriteAllText(CachedVideo, "video");
        _sdk.OnRewardedDisplayedEvent += (_, _) => _heard.Add("displayed");
        _sdk.OnRewardedClickedEvent += (_, _) => _heard.Add("clicked");
        _sdk.OnRewardedReceivedRewardEvent += (_, _) => _heard.Add("reward");
        _sdk.OnRewardedHiddenEvent += (_, success, _) => _heard.Add($"hidden {success}");
        _sdk.OnRewardedDisplayFailedEvent += (_, error) => _heard.Add($"{error}");
        _sdk.LoadRewarded(Request);
    }

    private static string CachedVideo => UASDKCache.Current.GetLocalPathForAsset("clip");

    [Fact]
    public void A_show_reports_one_impression_and_one_click_and_must_then_be_loaded_again()
    {
        Assert.True(Show());
        // Refused because the first show is still running. Its callback is not called either, or a
        // result would be in the list checked below.
        Assert.False(Show());
        FromAnotherThread(activity =>
        {
            activity.OnAdStarted();
            activity.OnAdClicked();
            activity.OnAdClicked();
            activity.OnAdFinished(success: true);
        });
        // The callbacks have all been made by now, yet only the impression, reported by Show
        // itself, has been heard.
        Assert.Equal(["displayed"], _heard);
        Step();

        Assert.Equal(["displayed", "clicked", "reward", "hidden True", "result True"], _heard);
        // Finishing uses up the load but keeps the file, so the advert can be loaded again from
        // the cache.
        Assert.True(!_sdk.IsRewardedReady("unit") && File.Exists(CachedVideo));
    }

    [Fact]
    public void A_launch_that_fails_is_no_impression()
    {
        _host.IsBroken = true;

        Assert.False(Show());
        Assert.Equal(["hidden False", "result False"], _heard);
    }

    [Fact]
    public void A_file_that_would_not_play_is_deleted_and_one_that_has_gone_is_reported()
    {
        Show();
        FromAnotherThread(activity => activity.OnAdFailed("Broken"));
        Step();
        // Show runs only if the file is gone, because || stops at the first true. It then adds the
        // "Ad not ready" entry expected below.
        Assert.False(File.Exists(CachedVideo) || Show());

        File.WriteAllText(CachedVideo, "video");
        _sdk.LoadRewarded(Request);
        // Deleted after a successful load, so the loss can only be noticed at the moment of
        // showing.
        File.Delete(CachedVideo);
        Assert.False(Show());

        Assert.Equal(
            ["displayed", "Broken", "Ad not ready", "Cached video file not found — please reload"],
            _heard.Where(line => line != "result False"));
    }

    [Fact]
    public void The_activity_gets_every_extra_and_an_interstitial_always_runs_flow_A()
    {
        _sdk.LoadInterstitial(Request);
        _sdk.ShowInterstitial("unit", "native_int");

        var extras = _host.Intent!.Extras;
        // Pins the number of extras and which come first and last, so adding or reordering one
        // fails here.
        Assert.Equal((29, "VIDEO_PATH", "OPEN_STORE_BUTTON_TEXT"), (extras.Count, extras.Keys.First(), extras.Keys.Last()));
        Assert.Equal(
            [CachedVideo, "", false, -1],
            new[] { "VIDEO_PATH", "CLICK_URL", "IS_FLOW_B", "CARD_CORNER_DP" }.Select(key => extras[key]));
    }

    [Fact]
    public void A_playable_is_a_unit_of_its_own_and_rewards_when_it_is_seen_through()
    {
        // Playables are looked up under the cache's HTML path, so the video written by the
        // constructor would not do.
        File.WriteAllText(UASDKCache.Current.GetLocalPathForHtml("clip"), "page");
        _sdk.OnPlayableReceivedRewardEvent += (_, _) => _heard.Add("playable reward");
        _sdk.LoadPlayable(Request);
        // The same unit id is ready as a playable and not as an interstitial, so the formats keep
        // separate records.
        Assert.True(_sdk.IsPlayableReady("unit") && !_sdk.IsInterstitialReady("unit"));

        _sdk.ShowPlayable("unit", "native_rew", success => _heard.Add($"result {success}"));
        FromAnotherThread(activity => activity.OnAdFinished(success: true));
        Step();

        Assert.Equal("IS_PLAYABLE", _host.Intent!.Extras.Keys.First());
        Assert.Equal(["playable reward", "result True"], _heard);
    }

    [Fact]
    public void The_dispatcher_survives_a_failing_action_and_drains_on_coming_back_to_the_front()
    {
        MainThreadDispatcher.Enqueue(() => throw new InvalidOperationException("Oops"));
        // The inner action is queued while the queue is being drained, and must still run in that
        // same drain, for the world is never stepped here.
        MainThreadDispatcher.Enqueue(() => MainThreadDispatcher.Enqueue(() => _heard.Add("nested")));

        Application.ReportPause(true);
        Assert.Empty(_heard);
        Application.ReportPause(false);

        Assert.Equal(["nested"], _heard);
        Assert.Equal(1, CountLogged("[MainThreadDispatcher] Error executing action"));
    }

    private bool Show() => _sdk.ShowRewarded("unit", "native_rew", success => _heard.Add($"result {success}"));

    /// <summary>
    /// Join makes sure that all the calls have been made before the test goes on. A show must have
    /// been launched first, or there is no callback to call.
    /// </summary>
    private void FromAnotherThread(Action<IAdCallback> calls)
    {
        var thread = new Thread(() => calls(_host.Callback!));
        thread.Start();
        thread.Join();
    }

    private sealed class ScriptedHost : IAdHost
    {
        public bool IsBroken { get; set; }

        public AdIntent? Intent { get; private set; }

        public IAdCallback? Callback { get; private set; }

        /// <summary>
        /// When broken, it throws before the assignment, so Intent and Callback keep their earlier
        /// values.
        /// </summary>
        public void StartActivity(AdIntent intent, IAdCallback callback) =>
            (Intent, Callback) = IsBroken ? throw new InvalidOperationException("No activity.") : (intent, callback);

        public void OpenLink(Uri address, IStoreCallback callback) => throw new NotSupportedException();
    }
}
