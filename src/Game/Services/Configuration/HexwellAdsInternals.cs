namespace GateDuty.Game.Services.Configuration;

/// <summary>The "ad_internals" section: advert units and pre-bid slots. An empty one leaves its format off.</summary>
internal sealed class HexwellAdsInternals
{
    public string BannerId { get; set; } = "";
    public string InterstitialId { get; set; } = "";
    public string RewardedId { get; set; } = "";
    public bool BannerEnabled { get; set; } = true;

    public string AmazonAppId { get; set; } = "";
    public string AmazonBannerId { get; set; } = "";
    public string AmazonBannerTabletId { get; set; } = "";
    public string AmazonInterstitalId { get; set; } = "";
    public string AmazonRewardedId { get; set; } = "";

    // Carried in the document; nothing acts on them.
    public int AppharbrInterAdTimeLimit { get; set; } = 30;
    public bool AppharbrEnabled { get; set; }
    public bool AppharbrInterstitialWatch { get; set; }
    public bool AppharbrRewardedWatch { get; set; }
    public bool AppharbrBannerWatch { get; set; }
}
