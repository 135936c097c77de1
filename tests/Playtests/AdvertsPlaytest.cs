/*
 * Plays promoted adverts in the real game and compares what is on screen with what the local
 * backend was asked for and told. The constructor starts a backend for each test, and the setups
 * below point the game at it. A test chooses the reply in the network double, starts the game, and
 * uses the WaitFor helpers to reach a known stage before it clicks. The same fields and helpers
 * serve the other parts of this class.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using GateDuty.Content.Scenes;
using GateDuty.Desktop.StandIns;
using GateDuty.DevTools.Backend;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Game.CrossPromo.Display;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Promotion;
using GateDuty.Game.Shell;
using GateDuty.Game.Shell.Menu;
using GateDuty.Game.Tests.Services;

namespace GateDuty.Playtests;

/// <summary>Adverts and promotions in the real game, against the real local backend.</summary>
public sealed partial class AdvertsPlaytest : IDisposable
{
    private readonly AdNetworkEndpoints _network = new();
    /// <summary>
    /// A concurrent queue, so the backend can add requests while a test reads them.
    /// </summary>
    private readonly ConcurrentQueue<string> _received = new();
    private readonly LocalBackend _backend;

    public AdvertsPlaytest()
    {
        _backend = new LocalBackend(services: [new ConfigurationEndpoints(), _network, new HostileCreatives()]);
        _backend.Received += _received.Enqueue;
        // Pushes the ordinary interstitials far beyond the length of a test, so that they do not
        // cut in on the promotions. A test that wants them lowers these values before it starts
        // the game.
        _backend.Configuration["ad_config"]!["after_start"] = 1000;
        _backend.Configuration["ad_config"]!["between_interstitial"] = 1000;
    }

    private PlaytestSetup Online => new() { Options = options => options with { Backend = _backend.Address } };

    /// <summary>
    /// Promotions from the network start at the second launch, so the stored count is set before
    /// the game begins. This spares a test the menu and a restart.
    /// </summary>
    private PlaytestSetup SecondLaunch =>
        Online with { Arrange = () => Preferences.SetInt(AdSessionTracker.AppLaunchCountKey, 2) };

    private Uri StorePage => new(_backend.Address, "store/apps/details?id=games.crab-cab");

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void From_the_second_launch_the_panel_plays_a_video_with_sound_and_reports_to_the_network()
    {
        _network.Campaigns = [AdNetworkEndpoints.PopupVideo];
        using var game = Playtest.StartAtMenu(Online);
        WaitForMenu(game);
        game.Screenshot("menu");
        game.Click("Promoted game");
        Assert.Equal([StorePage], game.OpenedLinks);
        Assert.Equal((1, 1), (LoggedEvent.Named("promo_show").Count, LoggedEvent.Named("promo_click").Count));
        Play(game);
        // One second longer than WaitForPanel allows for an advert to begin, so an empty request
        // list means that the first launch really asks for nothing.
        game.Wait(6);
        Assert.Empty(_network.Requests);

        // The restart counts as the second launch, and from here the network may be asked.
        game.Restart();
        WaitForMenu(game);
        Play(game);
        var display = WaitForPanel(game);
        Assert.False(Cursor.IsCaptured || Controls.ReachWorld || display.CloseAdButton.CanClick);
        AssertPlays(game, display);

        // A click outside the panel must do nothing by default; the clicks after it would fail if
        // it had closed the advert.
        game.ClickAt(new Vector2(40, 300));
        game.WaitUntil(() => display.CloseAdButton.CanClick, seconds: 3);
        game.WaitInRealTimeUntil(() => display.TargetVideoPlayer.Playhead > 5);
        game.Screenshot("video-panel");
        game.Click("Play free");
        game.WaitInRealTimeUntil(() => Reports("click").Count == 1);

        // One visit comes from the promoted game in the menu and one from the panel's own button.
        Assert.Equal([StorePage, StorePage], game.OpenedLinks);
        Assert.False(
            display.AdTemplate.IsActive || display.VideoAudioSource.IsPlaying || AdsService.Instance.IsCrossPromoShowing);
        Assert.True(Cursor.IsCaptured);
        Assert.Equal(["brakmor-terminal", "brakmor-terminal"], _network.Requests.Select(request => $"{request["game_code"]}"));
        var impression = Assert.Single(Reports("impression"));
        Assert.Equal("popup_int video/popup ZZ", $"{impression["placement"]} {impression["format"]} {impression["country"]}");
    }

    [Fact]
    public void Minimising_the_window_does_not_cost_the_panel_its_close_button()
    {
        using var game = Playtest.Start(SecondLaunch);
        var display = WaitForPanel(game);

        // The window is minimised while the close button is still counting down, and the countdown
        // must finish after the return.
        Application.ReportPause(true);
        Application.ReportPause(false);
        game.WaitUntil(() => display.CloseAdButton.CanClick, seconds: 4);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        // Escape closes the panel and must not also open the pause menu.
        Assert.False(display.AdTemplate.IsActive || PauseManager.IsPaused);
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void A_native_advert_freezes_the_game_comes_from_the_cache_the_second_time_and_keeps_to_the_cap()
    {
        _network.Campaigns =
            [Changed(AdNetworkEndpoints.NativeVideo, reply => reply["template"]!["popup"]!["max_impressions_per_session"] = 2)];
        using var game = Playtest.Start(SecondLaunch);

        var activity = WaitForActivity(game);
        // Game time is compared exactly after several seconds of video, so even one frame of
        // progress under the advert would fail.
        var frozenAt = Time.Game;
        game.WaitInRealTimeUntil(() => activity.Player.Playhead > 3);
        game.Screenshot("native");
        Assert.True(activity.Player.AudioOutput!.IsPlaying && !activity.CloseButton.CanClick);
        game.Click("Like");
        game.Click("Get");
        // The second press opens the store again but must not send a second click report.
        game.Click("Get");
        Assert.Equal(frozenAt, Time.Game);
        game.Click("Close");
        game.WaitInRealTimeUntil(() => Reports("like").Count == 1 && Reports("click").Count == 1);
        Assert.Equal([StorePage, StorePage], game.OpenedLinks);

        StartNextDay(game);
        WaitForActivity(game);
        game.Click("Skip");
        game.Click("Close");
        game.WaitInRealTimeUntil(() => Reports("impression").Count == 2 && !AdsService.Instance.IsCrossPromoShowing);
        // Two showings, one download: the second day's video has to come from the cache.
        Assert.Single(_received, line => line.Contains("creatives/trailer.mp4"));

        StartNextDay(game);
        WaitForNetwork(game);
        // The cap of two is reached, so this day must pass the usual starting time without an
        // advert.
        game.Wait(6);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("Cross-Promo session limit reached (2/2)"));
        Assert.Equal((5, 2, 1), (_network.Requests.Count, Reports("impression").Count, Reports("click").Count));
    }

    [Fact]
    public void The_network_can_allow_a_tap_outside_the_panel_and_ask_for_an_upright_advert_in_its_second_flow()
    {
        _network.Campaigns =
            [Changed(AdNetworkEndpoints.PopupVideo, reply => reply["template"]!["popup"]!["allow_close_outside_screen"] = true)];
        using var game = Playtest.Start(SecondLaunch);
        var display = WaitForPanel(game);
        game.Wait(0.3f);
        // The same point that is ignored by default closes the panel once the reply allows it.
        game.ClickAt(new Vector2(40, 300));
        Assert.False(display.AdTemplate.IsActive || AdsService.Instance.IsCrossPromoShowing);

        Provoke(game, AdNetworkEndpoints.PopupVideo);
        // Cancelling after the panel is already up must also take it down and clear the showing
        // flag.
        WaitForPanel(game).CancelPendingLoad();
        Assert.False(display.AdTemplate.IsActive || AdsService.Instance.IsCrossPromoShowing);

        // Only rewarded and playable adverts have a second flow, and the game's own trigger asks for neither.
        var upright = With(AdNetworkEndpoints.NativeVideo, "orientation", "portrait");
        _network.Campaigns = [Changed(upright, reply => reply["template"]!["native"]!["is_flow_b"] = true)];
        Task? showing = null;
        // The display works on scene objects, so the call is posted to the game's main thread and
        // the task is picked up once that has run.
        game.World.MainThread.Post(() => showing = display.DisplayAdAsync(isRewarded: true));
        game.WaitInRealTimeUntil(() => Scene.Find<AdActivity>() is { Player.Playhead: > 0.5f });
        var activity = game.Find<AdActivity>();
        // The task ends when the advert has been shown, not when it is closed: the activity is
        // still open here.
        Assert.True(showing!.IsCompletedSuccessfully && activity.InstallCard.IsActive && activity.RewardText.Entity.IsActive);

        game.Click("Mute");
        game.Screenshot("native-upright-rewarded");
        Assert.True(activity.Player.AudioOutput!.Mute);
        game.Click("Skip");
        game.Click("Close");
        Assert.False(game.World.IsFrozen);
    }

    private static string Changed(string campaign, Action<JsonNode> change)
    {
        // The campaign is parsed afresh on each call, so a change never reaches the shared text.
        var reply = JsonNode.Parse(campaign)!;
        change(reply);
        return reply.ToJsonString();
    }

    private static void WaitForMenu(Playtest game)
    {
        game.WaitInRealTimeUntil(() => !game.Find<MainMenuController>().LogoBackgroundGroup.Entity.IsActive);
        game.Wait(0.5f);
    }

    private static void Play(Playtest game)
    {
        game.Click("Play");
        game.WaitUntil(() => Scene.ActiveIndex == SceneList.Checkpoint);
    }

    private static void StartNextDay(Playtest game)
    {
        Scene.Load(SceneList.Checkpoint);
        // Lets the newly loaded scene come up, so that later lookups find the new day's objects.
        game.Step(2);
    }

    private static AdDisplayService WaitForNetwork(Playtest game)
    {
        var display = game.Find<AdDisplayService>();
        // Promotions stay disabled until the network side is ready, which depends on real requests
        // and not on game time.
        game.WaitInRealTimeUntil(() => !display.DisableCrossPromoAds);
        return display;
    }

    private static AdDisplayService WaitForPanel(Playtest game)
    {
        var display = WaitForNetwork(game);
        // The start of an advert follows the game's clock, but its loading does not, so the two
        // waits use different clocks.
        game.WaitUntil(() => AdsService.Instance.IsCrossPromoShowing, seconds: 5);
        game.WaitInRealTimeUntil(() => display.AdTemplate.IsActive);
        return display;
    }

    private static AdActivity WaitForActivity(Playtest game)
    {
        WaitForNetwork(game);
        game.WaitUntil(() => AdsService.Instance.IsCrossPromoShowing, seconds: 5);
        game.WaitInRealTimeUntil(() => Scene.Find<AdActivity>() is { Player.IsPlaying: true });
        return game.Find<AdActivity>();
    }

    private static void AssertPlays(Playtest game, AdDisplayService display)
    {
        // Copies the picture before waiting, so that it can be compared with a later one to show
        // that the video moves.
        var first = Graphics.Read(display.VideoRenderTexture);
        game.WaitInRealTimeUntil(() => display.TargetVideoPlayer.Playhead > 1);

        Assert.NotEqual(first.Pixels, Graphics.Read(display.VideoRenderTexture).Pixels);
        // Samples a point four pixels in from the top left corner, which should be blue; a picture
        // drawn upside down would fail.
        Assert.True(first.GetPixel(4, first.Height - 4) is { B: > 0.8f, R: < 0.5f }, "The sky is not at the top.");
        Assert.True(display.VideoAudioSource.RecentSamples(0.5f).ToArray().Max() > 0.1f, "The video is silent.");
    }

    /// <summary>
    /// Builds a new list at each call, so waits see fresh reports and clearing the events does not
    /// alter a list already taken.
    /// </summary>
    private List<JsonObject> Reports(string type) => [.. _network.Events.Where(report => $"{report["type"]}" == type)];
}
