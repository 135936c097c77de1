/*
 * Holds the publisher's settings that the game reads, in one instance kept by the World.
 * RemoteConfigFetch sets Routing and then calls Apply, which reads a document, takes over the
 * sections it has and adjusts the advert timings to the player's country and the install's
 * campaign. ParseAdjustLevelEndTokens reads the settings that Apply put in place, so it has to run
 * after it.
 */
using GateDuty.Game.Services.Localization;

namespace GateDuty.Game.Services.Configuration;

/// <summary>The configuration in force: defaults, until <see cref="RemoteConfigFetch"/> applies a document.</summary>
internal sealed class HexwellRemoteConfig
{
    public static HexwellRemoteConfig Current => World.Current.Get<HexwellRemoteConfig>();

    /// <summary>The fetch has ended, by whichever road.</summary>
    public bool Initialized { get; set; }

    public HexwellGameSettings GameSettings { get; private set; } = new();

    public HexwellGameInternals GameInternalSettings { get; private set; } = new();

    /// <summary>After the country's and the campaign's adjustments.</summary>
    public HexwellAdsConfig AdsConfig { get; private set; } = new();

    public HexwellAdsInternals AdsInternalSettings { get; private set; } = new();

    public IReadOnlyList<HexwellAdsPlacments> AdsPlacmentSettings { get; private set; } = [];

    public HexwellCrossPromoConfig CrossPromoConfig { get; private set; } = new();

    public List<AdjustLevelEndTokens> ParsedEndTokens { get; } = [];

    public string Version { get; private set; } = "";

    /// <summary>What the routing request answered, or as much of it as an earlier run stored.</summary>
    public RemoteConfigResponse Routing { get; set; } = new();

    /// <summary>Whose timings are in force: "default", or a tier's id or kind.</summary>
    public string StatusOfAdsTimeConfig { get; private set; } = "default";

    public bool IsGdprEnabled => GameInternalSettings.GdprEnabled;

    public bool IsGdprForEurope => Routing.Gdpr;

    /// <summary>
    /// True when the document's switch and the routing reply both say so; the player's stored
    /// answer is not consulted.
    /// </summary>
    public bool IsNotUserConsentSet => IsGdprEnabled && IsGdprForEurope;

    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON object. Nothing has been changed.</exception>
    public void Apply(string text)
    {
        var state = HexwellManager.State;
        // The game's own record goes in as GameConfig and is filled in place, while the other
        // sections start as null and come out as new objects. A key missing from a section that is
        // present therefore gets the class default, not the value in force:
        // {"ad_config":{"after_start":20}} puts BetweenInterstitial back to 35.
        var document = HexwellJsonSettings.Fill(new HexwellRemoteJSONConfig { GameConfig = state.RemoteConfig }, text);
        HexwellLocalization.Current.Setup(document.Localization);

        GameSettings = document.GameSettings ?? GameSettings;
        GameInternalSettings = document.Internals ?? GameInternalSettings;
        AdsConfig = document.AdConfig ?? AdsConfig;
        AdsInternalSettings = document.AdInternals ?? AdsInternalSettings;
        // The reader leaves a null for an entry it could not read; OfType drops those.
        AdsPlacmentSettings = document.AdsPlacements?.OfType<HexwellAdsPlacments>().ToList() ?? AdsPlacmentSettings;
        CrossPromoConfig = document.AdsCrossPromo ?? CrossPromoConfig;
        Version = document.Version;

        // The campaign goes second, so it wins where both tiers set a timing. If the country's
        // tier sets AfterStart to 40 and the campaign's sets only AfterRewarded, 40 stays, but the
        // status names the campaign's tier.
        AdjustForCountry(Routing.Country);
        AdjustForCampaign(state.Install.Campaign);
    }

    public void AdjustForCampaign(string campaign)
    {
        var tiers = AdsConfig.AdditionalTimeSettings?.Campaigns;
        if (campaign == "" || tiers?.FirstOrDefault(tier => tier?.Matches(campaign) == true) is not { } match)
            return;

        ApplyTimings(match, match.Id ?? "campaign");
        // Unlike the timings, these have no "not set": a matching tier decides both, and its false
        // overrides a true in the document.
        AdsConfig.DisableInterstitial = match.DisableInterstitial;
        AdsConfig.DisableBanner = match.DisableBanner;
    }

    public void ParseAdjustLevelEndTokens()
    {
        foreach (var text in GameSettings.AdjustLevelEndTokens ?? [])
        {
            // "12:abc" gives level 12 and token "abc"; an entry with no colon, two colons or a
            // level that is not a number is passed over.
            if (text?.Split(':') is [var number, var token] && int.TryParse(number, out var level))
                ParsedEndTokens.Add(new AdjustLevelEndTokens(level, token));
        }
    }

    private void AdjustForCountry(string country)
    {
        var tiers = AdsConfig.AdditionalTimeSettings?.Countries;
        if (country != "" && tiers?.FirstOrDefault(tier => tier?.Matches(country) == true) is { } match)
            ApplyTimings(match, match.Id ?? "country");
    }

    private void ApplyTimings(IAdsTimeSettings tier, string status)
    {
        AdsConfig.AfterFirstStart = tier.AfterFirstStart ?? AdsConfig.AfterFirstStart;
        AdsConfig.AfterStart = tier.AfterStart ?? AdsConfig.AfterStart;
        AdsConfig.AfterRewarded = tier.AfterRewarded ?? AdsConfig.AfterRewarded;
        AdsConfig.BetweenInterstitial = tier.BetweenInterstitial ?? AdsConfig.BetweenInterstitial;
        StatusOfAdsTimeConfig = status;
    }
}

/// <summary>The attribution event to track when a level is completed.</summary>
internal sealed record AdjustLevelEndTokens(int EndLevel, string EndToken);
