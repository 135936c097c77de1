namespace GateDuty.Game.Services.Configuration;

/// <summary>The "internals" section: feature switches.</summary>
internal sealed class HexwellGameInternals
{
    public bool GdprEnabled { get; set; }

    /// <summary>Ask for a rating inside the game rather than on the store's page.</summary>
    public bool NativeRateUs { get; set; } = true;

    public bool OfflineTimeEnabled { get; set; }
    public bool BannerEnabled { get; set; } = true;
    public bool InterstitialEnabled { get; set; } = true;
    public bool RewardedEnabled { get; set; } = true;
    public bool NotificationEnabled { get; set; }
    public bool FirebaseAdsEventsEnabled { get; set; } = true;

    /// <summary>Lets <see cref="HexwellAdsInternals.BannerEnabled"/> decide about the banner instead.</summary>
    public bool UseBannerVersionSettings { get; set; }

    public bool EventsDisableAll { get; set; }
    public bool EventsDisableCustom { get; set; }

    /// <summary>Names of countries and of <see cref="FraudRule"/>s.</summary>
    public string?[]? BlockFraudEvents { get; set; }

    // Carried in the document; nothing acts on them.
    public bool AppharbrEnabled { get; set; }
    public bool UseAppharbrVersionSettings { get; set; }
}
