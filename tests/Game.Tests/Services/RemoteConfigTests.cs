/*
 * Follows the remote configuration from a routing reply, through the document it points to, to the
 * cache and the default. A local server answers both requests from _document and _documentUrl, so
 * a test changes those fields before StartFramework. The base salary tells which source won: 222
 * from the server, 111 from the cache, 100 when neither gave one.
 */
using System.Collections.Concurrent;
using GateDuty.Desktop.StandIns;
using GateDuty.DevTools.Backend;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Localization;
using Microsoft.AspNetCore.Http;

namespace GateDuty.Game.Tests.Services;

public sealed class RemoteConfigTests : ServicesTest
{
    private const string Earlier = """{ "game_config": { "baseSalary": 111 } }""";

    /// <summary>
    /// Concurrent because the server adds requests on its own threads while the test reads them.
    /// </summary>
    private readonly ConcurrentQueue<(string Path, string Authorization, string DeviceId)> _requests = new();
    private readonly LocalBackend _server;
    private (int, string) _document = (200, """{ "game_config": { "baseSalary": 222 } }""");
    /// <summary>
    /// Read when a reply is written, so a test can still point it elsewhere after the server has
    /// started.
    /// </summary>
    private string _documentUrl;

    /// <summary>
    /// The server must run first, since its address goes into both the document address and the
    /// publisher settings.
    /// </summary>
    public RemoteConfigTests()
    {
        _server = ScriptedServer.Start(Answer);
        _documentUrl = $"{_server.Address}document";
        DesktopPublisher.Provide(_server.Address);
    }

    private static int Salary => HexwellConfig.RemoteConfig.BaseSalary;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_new_document_is_downloaded_without_the_key_and_cached()
    {
        // The reserved characters show that the identifier is escaped in the query: unescaped, the
        // & would end it after "a".
        Preferences.SetString("hexwell_deviceId", "a&b=c d");
        // The cache holds this document under the address "earlier", which differs from the one
        // the server names, so a download follows.
        StartFramework(Earlier);

        Assert.Equal((222, "remote", "DE"), (Salary, Sent("remote_config").Single().Context, Hexwell.Info.CountryCode));
        var routingPath = $"/configs/version/{HexwellConfig.GameId}/{Application.Version}";
        // The first request carries the key and device identifier; the one for the document must
        // carry neither.
        Assert.Equal([(routingPath, $"Bearer {DesktopPublisher.AppToken}", "a&b=c d"), ("/document", "", "")], _requests);
        Assert.True(ConfigCache.IsFrom(_documentUrl) && ConfigCache.IsIntact());
    }

    [Theory]
    [InlineData(false, 111, "cached")]
    [InlineData(true, 222, "remote")]
    public void An_unchanged_address_is_served_from_the_cache_unless_tampered_with(bool isTampered, int salary, string road)
    {
        // Stored under the very address the server will name, so the cached 111 is used without a
        // download. Editing the file afterwards breaks its match with the stored hash: the 999 is
        // dropped, config_hash is sent and 222 is downloaded.
        ConfigCache.Store(_documentUrl, Earlier);
        if (isTampered)
            File.WriteAllText(ConfigCache.ConfigCachePath, Earlier.Replace("111", "999"));
        StartFramework();

        Assert.Equal((salary, road), (Salary, Sent("remote_config").Single().Context));
        Assert.Equal(isTampered, Sent("config_hash").Any());
    }

    /// <summary>
    /// A server error, an empty body and a body that is JSON but no object all count as failures.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "")]
    [InlineData(200, "[1, 2]")]
    public void A_failed_download_falls_back_to_the_cache_without_pinning_it(int status, string body)
    {
        _document = (status, body);
        StartFramework(Earlier);

        Assert.Equal(111, Salary);
        // Had the cache been marked with the new address, the next start would take the old
        // document for the new one and not download it.
        Assert.False(ConfigCache.IsFrom(_documentUrl));
    }

    [Fact]
    public void A_reply_cannot_name_a_local_file()
    {
        // The planted file is valid and would give 111, so a salary of 100 shows that it was not
        // read.
        var path = Path.Combine(Application.DataFolder, "planted.json");
        File.WriteAllText(path, Earlier);
        _documentUrl = new Uri(path).AbsoluteUri;
        StartFramework();
        Assert.Equal(100, Salary);
    }

    [Fact]
    public void A_half_written_cache_falls_through_to_the_default_document()
    {
        _document = (500, "");
        // Thirty characters end inside the name "baseSalary", so the cache is not valid JSON; with
        // the server failing too, the default document is left, which has rewarded adverts on.
        File.WriteAllText(ConfigCache.ConfigCachePath, Earlier[..30]);
        StartFramework();
        Assert.True(Hexwell.RewardedAvailable("any"));
    }

    [Fact]
    public void Bad_members_and_nulls_spoil_nothing_else()
    {
        // A value of the wrong type or null leaves the default, such as 100 for "lots" and 35 for
        // the advert interval. Names match whatever their case. Of the four tokens "5:abc12" alone
        // parses, and without an adjust_id or rewarded_id those services do not start.
        _document = (200, """
            { "game_config": { "baseSalary": "lots", "VIPCLIENTTURN": 5, "promoShowCount": 2.5,
                               "kestrand": { "production": null }, "new": 1 },
              "game_settings": { "adjust_id": null, "adjust_level_end_tokens": ["5:abc12", "x:y", "7", null] },
              "ad_internals": { "rewarded_id": null }, "ad_config": null, "internals": 3, "version": null,
              "localization": [null, 4, { "en": "no key" }, { "code": "hello", "en": "Hello" }] }
            """);
        StartFramework();

        var game = HexwellConfig.RemoteConfig;
        Assert.Equal(
            (100, 5, 2.5f, ""), (game.BaseSalary, game.VipClientTurn, game.PromoShowCount, game.Kestrand.Production.Host));
        Assert.Equal([new AdjustLevelEndTokens(5, "abc12")], Config.ParsedEndTokens);
        Assert.Equal((35, Application.Version), (Config.AdsConfig.BetweenInterstitial, Hexwell.AppVersion));
        Assert.Empty(Sent("attribution_start").Concat(Sent("rew_fetch")));
        Assert.Equal("Hello", HexwellLocalization.Current.GetLocalizedText("hello"));
    }

    /// <summary>
    /// With no campaign, the reply's country Germany matches GERMANY and changes the gap alone.
    /// "US_Summer_2024" contains "summer", so the campaign's 50 and 10 win, and the banner is no
    /// longer disabled.
    /// </summary>
    [Theory]
    [InlineData("", 40, 30, "europe", true)]
    [InlineData("US_Summer_2024", 50, 10, "campaign", false)]
    public void Campaign_tiers_apply_on_top_of_country_tiers(string campaign, int gap, int afterStart, string id, bool noBanner)
    {
        Preferences.SetString("hexwell_campaign", campaign);
        _document = (200, """
            { "ad_config": { "disable_banner": true, "additional_time_settings": {
                "countries": [{ "countries": ["fr"], "after_start": 1 },
                              { "id": "europe", "countries": ["GERMANY"], "between_interstitial": 40 }],
                "campaigns": [{ "campaigns": ["summer"], "after_start": 10, "between_interstitial": 50 }] } } }
            """);
        StartFramework();

        var pacing = Config.AdsConfig;
        Assert.Equal((gap, afterStart, noBanner), (pacing.BetweenInterstitial, pacing.AfterStart, pacing.DisableBanner));
        Assert.Equal(id, Sent("ads_timing_config").Single().Context);
    }

    /// <summary>
    /// Country names are matched by exact case, "none" cancels "all", and an install from
    /// com.android.vending is not flagged even under "all".
    /// </summary>
    [Theory]
    [InlineData("\"all\"", "desktop", true)]
    [InlineData("\"Germany\"", "desktop", true)]
    [InlineData("\"germany\"", "desktop", false)]
    [InlineData("\"all\"", "com.android.vending", false)]
    [InlineData("\"all\", \"none\"", "desktop", false)]
    public void Fraud_rules_flag_installs_from_outside_the_store(string rules, string store, bool isFlagged)
    {
        Replace(platform => platform with { Library = new LibraryFrom(store, Journal) });
        _document = (200, $$"""{ "internals": { "block_fraud_events": [{{rules}}] } }""");
        StartFramework();
        Assert.Equal((isFlagged, isFlagged), (HexwellManager.State.BlockFraudEvents, Preferences.GetBool("hexwell_fraud")));
    }

    [Fact]
    public void A_flagged_device_never_asks_again_and_sends_two_events_once()
    {
        // This is the preference the previous test sees written, so the flag outlasts a run. With
        // it set, no request goes out and later events are dropped.
        Preferences.SetInt("hexwell_fraud", 1);
        StartFramework();
        Hexwell.SendEvent("app_start", "again");
        Analytics.SendLevelStart(1);

        Assert.Empty(_requests);
        Assert.Equal(["app_start", "app_store"], LoggedEvent.ReadAll().Select(entry => entry.Name));
        Assert.EndsWith("ms; Fraud: All events blocked!", Sent("app_start").Single().Context);
    }

    /// <summary>
    /// Any path but /document gets the routing reply, which names the country and the address of
    /// the document.
    /// </summary>
    private (int, string) Answer(HttpRequest request)
    {
        _requests.Enqueue((request.Path, request.Headers.Authorization.ToString(), request.Query["device_id"].ToString()));
        return request.Path == "/document"
            ? _document
            : (200, $$"""{ "country": "Germany", "country_code": "DE", "url": "{{_documentUrl}}" }""");
    }

    private sealed class LibraryFrom(string store, AnalyticsLog log) : LocalLibrary(log)
    {
        public override string InstallStore => store;
    }
}
