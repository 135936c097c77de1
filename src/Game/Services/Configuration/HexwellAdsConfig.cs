namespace GateDuty.Game.Services.Configuration;

/// <summary>The "ad_config" section: pacing, in real seconds.</summary>
internal sealed class HexwellAdsConfig
{
    public int AfterStart { get; set; } = 30;

    /// <summary>If above 0, replaces <see cref="AfterStart"/> until this device has seen an advert.</summary>
    public int AfterFirstStart { get; set; }

    public int BetweenInterstitial { get; set; } = 35;

    /// <summary>The gaps after the run's first, second and further interstitials.</summary>
    public int[]? BetweenInterstitialArray { get; set; }

    public int AfterRewarded { get; set; } = 45;
    public AdsAdditionalSettings? AdditionalTimeSettings { get; set; }

    /// <summary>Anything but exactly "top" is the bottom.</summary>
    public string BannerPosition { get; set; } = "bottom";

    public bool BannerBackgroundOn { get; set; } = true;
    public bool DisableInterstitial { get; set; }
    public bool DisableBanner { get; set; }

    // Carried in the document; nothing acts on it.
    public bool TestAds { get; set; }
}
