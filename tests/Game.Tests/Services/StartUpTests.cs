/*
 * Runs the framework's start from Init to its readiness flags, under different stored preferences,
 * libraries and configurations. What a start reads, such as preferences, files or a replaced
 * library, is set before StartFramework or Init. Results are then read from the event log, the
 * preferences and the framework's state. Some tests go on past the start, to sessions, attribution
 * and offline time.
 */
using GateDuty.Desktop.StandIns;
using GateDuty.DevTools.Backend;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Attribution;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Tests.Services;

public sealed class StartUpTests : ServicesTest
{
    [Fact]
    public void The_shipped_configuration_serves_rewards_and_no_other_advert()
    {
        StartFramework();
        // A second Init must change nothing: one app_start and a start count of 1 are expected
        // below.
        Hexwell.Init(HexwellConfig.GameId, HexwellConfig.RemoteConfig);
        Hexwell.ShowBanner();
        // Longer than the default interval of 35 seconds and start delay of 30, so pacing cannot
        // be why no interstitial is available.
        StepSeconds(40);

        Assert.True(Hexwell.RewardedAvailable("any"));
        Assert.False(Hexwell.InterstitialAvailable("any") || HexwellConfig.RemoteConfig.ShowPromoPopup);
        Assert.Empty(Sent("banner_show"));
        Assert.Single(Sent("app_start"));
        Assert.Equal(1, Preferences.GetInt("hexwell_game_start_count"));
        // Twenty pairs of upper-case hex digits joined by colons.
        Assert.Matches("^([0-9A-F]{2}:){19}[0-9A-F]{2}$", Sent("app_signature").Single().Context);
    }

    [Fact]
    public void It_waits_for_consent_and_survives_an_unreadable_advertising_id()
    {
        var library = new DifficultLibrary(Journal);
        Replace(platform => platform with { Library = library });
        // Init is called directly because StartFramework would wait for readiness, which cannot
        // come until consent is reported.
        Hexwell.Init(HexwellConfig.GameId, HexwellConfig.RemoteConfig);
        // The status is compared by case: "done" leaves the framework waiting, and "Done" lets it
        // go on.
        library.ReportConsent("done");
        StepSeconds(2);
        Assert.False(HexwellManager.Initialized);

        library.ReportConsent("Done");
        Step(3);
        // Reading the advertising identifier throws in this library, so an all-zero one is sent
        // and the start still completes.
        Assert.Equal(Guid.Empty.ToString(), Sent("app_start").Single()["device_idfa"]);
    }

    [Fact]
    public void The_first_install_is_remembered_and_other_versions_caches_are_swept()
    {
        // A cache file named for another version must go, while the current version's file stays.
        var stale = Path.Combine(Application.DataFolder, "GameConfig_game_0.9");
        File.WriteAllText(stale, "{}");
        Preferences.SetInt("hexwell_init_install_time", 1234);
        // The version in the document replaces the application's own, also as the first installed
        // version. The install time was stored earlier, so 1234 is kept.
        StartFramework("""{ "version": "7.7" }""");

        var start = Sent("app_start").Single();
        Assert.Equal(("7.7", "7.7", "1234"), (start["app_ver"], start["init_app_ver"], start["init_ts"]));
        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(ConfigCache.ConfigCachePath));
    }

    /// <summary>
    /// The two values lie on either side of 120 seconds; past it, app_start is sent again and the
    /// session identifier changes.
    /// </summary>
    [Theory]
    [InlineData(118, 1)]
    [InlineData(121, 2)]
    public void Two_minutes_away_begin_a_new_session(int secondsAway, int sessions)
    {
        StartFramework();
        var first = HexwellManager.State.SessionId;
        Application.ReportFocus(false);
        StepSeconds(secondsAway);
        Application.ReportFocus(true);

        Assert.Equal(sessions, Sent("app_start").Count);
        Assert.Equal(sessions == 1, first == HexwellManager.State.SessionId);
    }

    /// <summary>
    /// The file is taken over when no device identifier is stored. A known identifier, or a file
    /// that does not parse, leaves the level at 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "deviceId": "old", "source": "poster", "level": 7 }""", false, 7)]
    [InlineData("""{ "deviceId": "old", "source": "poster", "level": 7 }""", true, 0)]
    [InlineData("{ broken", false, 0)]
    public void The_legacy_settings_file_is_migrated_once(string file, bool hasRunBefore, int level)
    {
        File.WriteAllText(Path.Combine(Application.DataFolder, "HexwellSettings.json"), file);
        if (hasRunBefore)
            Preferences.SetString("hexwell_deviceId", "known");
        StartFramework();

        Assert.Equal(level, Preferences.GetInt("hexwell_level"));
        // Level 7 comes from the file alone, so it also tells whether the identifier and source
        // should have been migrated.
        Assert.Equal(level == 7, HexwellManager.State is { DeviceId: "old", Install.Source: "poster" });
        Assert.NotEmpty(HexwellManager.State.DeviceId);
    }

    [Fact]
    public void Optional_services_start_when_the_configuration_names_them()
    {
        // Equal to notification_level_show, and stored before the start, so that the notifications
        // service begins.
        Preferences.SetInt("hexwell_level", 3);
        StartFramework("""
            { "game_settings": { "facebook_id": "f", "anzu_app_key": "secret", "deeplink_scheme": "gate",
                                 "notification_level_show": 3 },
              "internals": { "notification_enabled": true, "native_rate_us": false } }
            """);
        ((LocalLibrary)PublisherPlatform.Current.Library).FollowDeepLink("gate://day/2");
        // Replaced after the start and still used, so the store address is read when the popup is
        // asked for. With native_rate_us off, the store page opens as a link.
        Replace(platform => platform with { Settings = platform.Settings with { StoreAddress = "https://store.test" } });
        Hexwell.ShowRatePopup();

        Assert.Single(LoggedEvent.Named("social_sdk", "library"));
        Assert.Single(LoggedEvent.Named("notifications", "crash_reporter"));
        Assert.Equal(["start"], LoggedEvent.ReadAll("in_game_ads").Select(entry => entry.Name));
        Assert.Equal("gate://day/2", Sent("deeplink").Single().Context);
        Assert.Equal("https://store.test/store/apps/details?id=games.gateduty.desktop", OpenedLinks.Single().AbsoluteUri);
    }

    /// <summary>
    /// A referrer that is empty or does not parse leaves the network name as the source; a valid
    /// one gives "fb_" and its platform. In the last row the source is already known, so null
    /// stands for no change.
    /// </summary>
    [Theory]
    [InlineData("", "", "Posters")]
    [InlineData("", "{ broken", "Posters")]
    [InlineData("", """{ "fb_install_referrer_publisher_platform": "unknown" }""", "fb_unknown")]
    [InlineData("Posters", "", null)]
    public void A_new_attribution_is_stored_and_retunes_the_adverts(string knownSource, string referrer, string? newSource)
    {
        Preferences.SetString("hexwell_source", knownSource);
        var answer = new AttributionData { Network = "Posters", Campaign = "US_Summer", FbInstallReferrer = referrer };
        Replace(platform => platform with { Attribution = new LocalAttribution(Journal) { Answer = answer } });
        // The start delay of 9 depends on "US_Summer", which arrives with the answer. It must
        // replace the default 30 after the start, and stay out when the attribution is not new.
        StartFramework("""
            { "game_settings": { "adjust_id": "secret" },
              "ad_config": { "additional_time_settings": { "campaigns": [{ "campaigns": ["summer"], "after_start": 9 }] } } }
            """);
        StepSeconds(5.2f);

        Assert.Equal(newSource ?? knownSource, InstallAttribution.Load().Source);
        Assert.Equal(newSource is null ? 0 : 1, Sent("conversion_data").Count);
        Assert.Equal(newSource is null ? 30 : 9, Config.AdsConfig.AfterStart);
        Assert.Equal("", Sent("attribution_start").Single().Context);
    }

    [Fact]
    public void Time_out_of_reach_is_booked_in_whole_spans_and_reported_on_contact()
    {
        StartFramework("""{ "internals": { "offline_time_enabled": true } }""");
        StepSeconds(25);
        // Of 25 seconds about 20 are booked, because an unfinished span is not counted yet.
        Assert.Equal(20, Preferences.GetFloat("hexwell_offlineTime"), tolerance: 1.1f);
        // A set value with a fraction makes the report predictable: 12.5 is sent as "12".
        Preferences.SetFloat("hexwell_offlineTime", 12.5f);

        using var backend = new LocalBackend();
        Replace(platform => platform with { Settings = platform.Settings with { InfoAddress = $"{backend.Address}info" } });
        // Contact runs over a real connection, so this waits in real time; the stored time
        // returning to 0 marks the report as made.
        StepUntil(() => Preferences.GetFloat("hexwell_offlineTime") == 0);
        Assert.Equal("12", Sent("offline_time").Single().Context);
    }

    private sealed class DifficultLibrary(AnalyticsLog log) : LocalLibrary(log)
    {
        /// <summary>
        /// Does nothing until the framework asks for consent; from then on it holds the framework's
        /// callback.
        /// </summary>
        public Action<string> ReportConsent { get; private set; } = _ => { };

        public override bool CheckIdfa => throw new NotSupportedException("No such field.");

        public override string Idfa => throw new NotSupportedException("No such field.");

        /// <summary>
        /// Keeps the callback instead of calling it, so the test decides when consent arrives and
        /// with what status.
        /// </summary>
        public override void ShowGoogleCMPPopup(Action<string> onStatus) => ReportConsent = onStatus;
    }
}
