namespace GateDuty.Game.Services.Configuration;

/// <summary>Pacing that differs by country or by the campaign that brought the install. The first matching tier counts.</summary>
internal sealed class AdsAdditionalSettings
{
    public CountryTier?[]? Countries { get; set; }
    public CampaignTier?[]? Campaigns { get; set; }
}

/// <summary>The timings that a tier replaces; null leaves one as it is.</summary>
internal interface IAdsTimeSettings
{
    int? AfterFirstStart { get; }
    int? AfterStart { get; }
    int? AfterRewarded { get; }
    int? BetweenInterstitial { get; }
}

internal abstract record AdsTier : IAdsTimeSettings
{
    public string? Id { get; set; }
    public int? AfterFirstStart { get; set; }
    public int? AfterStart { get; set; }
    public int? AfterRewarded { get; set; }
    public int? BetweenInterstitial { get; set; }
}

internal sealed record CountryTier : AdsTier
{
    public string?[]? Countries { get; set; }

    public bool Matches(string country) => Countries?.Contains(country, StringComparer.OrdinalIgnoreCase) ?? false;
}

internal sealed record CampaignTier : AdsTier
{
    /// <summary>Keywords, any of which the campaign's name must contain.</summary>
    public string?[]? Campaigns { get; set; }

    public bool DisableInterstitial { get; set; }
    public bool DisableBanner { get; set; }

    public bool Matches(string campaign) =>
        Campaigns?.OfType<string>().Any(keyword => campaign.Contains(keyword, StringComparison.OrdinalIgnoreCase)) ?? false;
}
