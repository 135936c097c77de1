/*
 * Plays the shell with adverts, consent, support and remote configuration, and judges it by the
 * logged events, opened links and what is on screen. A test fills in its server's answers first,
 * then starts the game through Against, which puts that server's address into the options, and
 * holds in WaitForMenu until the logo is gone. Count reads the event log, while NetworkWatch
 * counts connection attempts for the test that runs without a backend. The order matters:
 * configuration must be set before the game starts, and the watch must exist before it too.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using GateDuty.Content;
using GateDuty.Content.Scenes;
using GateDuty.Content.Screens;
using GateDuty.DevTools.Backend;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Consent;
using GateDuty.Game.Shell;
using GateDuty.Game.Shell.Menu;
using GateDuty.Game.Tests.Services;

namespace GateDuty.Playtests;

// The publisher's services behind the shell: adverts, consent, support and the backend.
public sealed partial class ShellPlaytest
{
    [Fact]
    public void A_finished_advert_grants_its_reward_and_one_closed_early_does_not()
    {
        using var game = Playtest.Start();
        var results = new List<bool>();
        // The test brings its own button, so that pressing F9 asks for a rewarded advert; the
        // outcome of each request lands in results in order.
        var offer = ScreenKit.Overlay("Offer", ScreenOrder.Hud).AddPlainButton("Watch", Palette.Yellow, key: Key.F9).At(0, -200);
        offer.Clicked += () => AdsService.Instance.ShowRewardedAd("rew_test", results.Add);

        game.Press(Key.F9);
        // Both clocks are read with the advert already open. They must be the same after 1.2
        // seconds of waiting, so the advert holds real time as seen by the game as well as game
        // time.
        var clocks = (Time.Game, Time.Real);
        game.Wait(1.2f);
        game.Screenshot("rewarded-advert");
        Assert.Equal(clocks, (Time.Game, Time.Real));
        // The advert has to keep input from the world and free the cursor without going through
        // the pause manager, so all three must be false.
        Assert.False(Controls.ReachWorld || Cursor.IsCaptured || PauseManager.IsPaused);
        game.WatchAdvert();

        game.Press(Key.F9);
        game.Wait(2.5f);
        game.SkipAdvert();
        game.Wait(0.5f);

        Assert.Equal([true, false], results);
        Assert.False(PauseManager.IsPaused, "The key that closed the advert also reached the game.");
        // Two adverts started and two closed, but only the one watched to its end is counted as
        // shown.
        Assert.Equal((2, 1, 2), (Count("rew_start"), Count("rew_shown"), Count("rew_closed")));
    }

    [Fact]
    public void The_privacy_popup_asks_once_and_afterwards_only_closes()
    {
        using var game = Playtest.Start();
        var settings = OpenSettings(game);
        game.Click(settings.DataPrivacyButton);
        game.Wait(0.5f);
        game.Screenshot("privacy");
        game.Click("Accept");
        Assert.True(GdprManager.GdprConsent);

        // Consent is stored by now, so the same button has to bring the window that can be closed.
        // Escape must then take away that popup alone and leave the settings open beneath it.
        game.Click(settings.DataPrivacyButton);
        game.Wait(0.5f);
        Assert.True(GdprPopup.Instance.TestWindowWithClose.IsActive);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.True(GdprPopup.Existing is null && settings.IsVisible);
    }

    [Fact]
    public void The_backend_tunes_the_game_answers_support_and_lives_on_in_the_cache()
    {
        // This is not a using declaration because the backend has to go away halfway: the block
        // below disposes it before the restart, which leaves the game only its cache.
        var backend = new LocalBackend();
        // A concurrent queue lets the backend add lines from another thread while the test reads
        // them.
        var received = new ConcurrentQueue<string>();
        backend.Received += received.Enqueue;
        backend.Configuration["game_config"]!["baseSalary"] = 345;

        using var game = Playtest.StartAtMenu(Against(backend));
        using (backend)
        {
            WaitForMenu(game);
            Assert.Equal(345, HexwellConfig.RemoteConfig.BaseSalary);

            game.Click("Support");
            game.WaitInRealTimeUntil(() => game.OpenedLinks.Count == 1);
            Assert.StartsWith($"{backend.Address}help/", game.OpenedLinks[0].AbsoluteUri);
            // The support request must carry the session's id, while the key must not appear in
            // any line that the backend received.
            Assert.Contains(received, line => line.Contains(HexwellManager.State.SessionId!));
            Assert.DoesNotContain(received, line => line.Contains(HelpEndpoints.Key));
        }

        // The backend is gone, so a salary of 345 can now come only from what the first run
        // stored. The log confirms it: the contexts read remote for the first start and cached for
        // the second.
        game.Restart();
        WaitForMenu(game);
        Assert.Equal(345, HexwellConfig.RemoteConfig.BaseSalary);
        Assert.Equal(["remote", "cached"], LoggedEvent.Named("remote_config").Select(entry => entry.Context));
        Assert.Equal((2, 2), (Count("app_start"), Count("game_start")));
    }

    [Fact]
    public void The_backends_interstitial_comes_on_schedule()
    {
        using var backend = new LocalBackend();
        backend.Configuration["ad_config"]!["after_start"] = 5;
        backend.Configuration["ad_config"]!["between_interstitial"] = 9;
        backend.Configuration["ad_config"]!["after_rewarded"] = 0;
        using var game = Playtest.Start(Against(backend));

        // WaitUntil returns the seconds it waited, so this measures the gap before the first
        // advert, and the same assertion below measures the one from its end to the next.
        Assert.Equal(10, game.WaitUntil(() => game.IsAdvertShowing), tolerance: 0.2f);
        game.Wait(1);
        game.Screenshot("interstitial");
        game.WatchAdvert();
        Assert.Equal(10, game.WaitUntil(() => game.IsAdvertShowing), tolerance: 0.2f);

        // The second advert is already on screen and may have logged events of its own, so only
        // the first six are compared, in order.
        var steps = LoggedEvent.ReadAll().Select(entry => entry.Name).Where(name => name.StartsWith("int_"));
        Assert.Equal(["int_fetch", "int_loaded", "int_start", "int_shown", "int_paid", "int_closed"], steps.Take(6));

        // The second advert has to be finished first, or it would still be in front of the
        // settings that are opened next.
        game.WatchAdvert();
        Hexwell.ShowBanner();
        game.Click(OpenSettings(game).DataPrivacyButton);
        game.Wait(0.5f);
        game.Screenshot("privacy-with-links");
        game.Click("Privacy policy");
        // The link must be built on the backend's address, and one click must open exactly one.
        Assert.Equal([new Uri(backend.Address, "legal/privacy")], game.OpenedLinks);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(500, "{}")]
    [InlineData(200, "\u0001 not JSON")]
    public void A_server_that_hangs_or_fails_still_ends_at_a_working_Play_button(int status, string body)
    {
        // Status 0 is no reply at all: it selects a server that stays silent. The other cases do
        // answer, once with an error status and once with success but a body that cannot be
        // parsed.
        using var server = status == 0 ? ScriptedServer.StartSilent() : ScriptedServer.Start(_ => (status, body));
        using var game = Playtest.StartAtMenu(Against(server));

        // The limit is half the usual 10 seconds, since a request that hangs must not hold the
        // menu back for long.
        WaitForMenu(game, seconds: 5);
        Assert.True(Hexwell.RewardedAvailable("any"));
        game.Click("Play");
        game.WaitUntil(() => game.Find<MainMenuController>().LoadingCanvas.IsActive, seconds: 1);
    }

    [Fact]
    public void Without_a_backend_nothing_leaves_the_machine_and_no_interstitial_is_counted_down()
    {
        // Created before the game, so that attempts made during start-up are counted as well.
        using var network = new NetworkWatch();
        using var game = Playtest.StartAtMenu(new PlaytestSetup { Arrange = () => Preferences.SetInt("WasRateUsShown", 1) });
        WaitForMenu(game, seconds: 2);
        game.Click("Support");
        game.Wait(0.5f);
        Assert.True(game.Shows("Support cannot be reached"));
        game.Screenshot("support-offline");

        game.Click("Play");
        game.WaitUntil(() => Scene.ActiveIndex == SceneList.Checkpoint);
        game.Wait(5);
        Assert.False(AdsService.Instance.IsScheduling);
        Assert.Equal(0, network.Attempts);

        // The watch does see a request when there is one.
        using var backend = new LocalBackend();
        // The request is polled rather than awaited, so the game keeps running meanwhile. A failed
        // request also counts as completed, which is enough here because only the attempt matters.
        var probe = new WebRequest(backend.Address.AbsoluteUri).SendAsync(CancellationToken.None);
        game.WaitInRealTimeUntil(() => probe.IsCompleted);
        Assert.NotEqual(0, network.Attempts);
    }

    /// <summary>
    /// Only the backend address is replaced; the other options keep the values that the playtest
    /// gives them.
    /// </summary>
    private static PlaytestSetup Against(LocalBackend backend) =>
        new() { Options = options => options with { Backend = backend.Address } };

    private static int Count(string eventName) => LoggedEvent.Named(eventName).Count;

    /// <summary>
    /// The menu counts as ready once the logo's entity is inactive. The wait runs in real time,
    /// because servers answer at their own pace and not by the game's clock.
    /// </summary>
    private static void WaitForMenu(Playtest game, float seconds = 10) =>
        game.WaitInRealTimeUntil(() => !game.Find<MainMenuController>().LogoBackgroundGroup.Entity.IsActive, seconds);

    /// <summary>Counts the process's name look-ups and outgoing connections.</summary>
    private sealed class NetworkWatch : EventListener
    {
        private int _attempts;

        public int Attempts => _attempts;

        /// <summary>
        /// The base class also announces sources that existed before the listener, so it does not
        /// matter whether sockets were used earlier. Only the two sources needed are enabled.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Events arrive on whichever thread does the network work, so the increment has to be
            // atomic. A look-up followed by a connection counts as two attempts, which is why the
            // tests compare only with zero.
            if (written.EventName is "ConnectStart" or "ResolutionStart")
                Interlocked.Increment(ref _attempts);
        }
    }
}
