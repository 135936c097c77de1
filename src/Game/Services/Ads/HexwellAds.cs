/*
 * Brings up advertising in a fixed order and answers the questions that the formats share. Init
 * creates the object, and Awake starts the pacing and runs StartUp. That waits for the
 * configuration, starts the pre-bid and mediation SDKs, waits for mediation and for the framework,
 * and only then sets up the enabled formats. The formats come back here for the SDK, for
 * AdsSdkInitialized and for the check on switched-off placements.
 */
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Events;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Ads;

/// <summary>The framework's advert layer: starts the mediation SDK, and then each format that the configuration wants.</summary>
internal sealed class HexwellAds : Service<HexwellAds>
{
    private bool _isSdkInitialized;

    /// <summary>The second readiness flag: the mediation SDK has reported that it is ready.</summary>
    public static bool AdsSdkInitialized => Existing is { _isSdkInitialized: true };

    public static InterstitialAd Interstitial => World.Current.Get<InterstitialAd>();

    public static RewardedAd Rewarded => World.Current.Get<RewardedAd>();

    public static BannerAd Banner => World.Current.Get<BannerAd>();

    /// <summary>Interstitials shown in this run.</summary>
    public static int InterstitalCounter => AdPacing.Current.InterstitialsShown;

    /// <summary>One is loaded, whatever the pacing says.</summary>
    public static bool InterstitialReady => Interstitial.IsReady;

    /// <summary>
    /// UseBannerVersionSettings picks which of two settings counts; the other is then ignored, even
    /// if it says the opposite.
    /// </summary>
    public static bool IsBannerEnabled => Config.GameInternalSettings.UseBannerVersionSettings
        ? Config.AdsInternalSettings.BannerEnabled
        : Config.GameInternalSettings.BannerEnabled;

    /// <summary>Whether the configuration lets any interstitial be shown.</summary>
    public static bool AreInterstitialsEnabled =>
        Config.GameInternalSettings.InterstitialEnabled
        && !Config.AdsConfig.DisableInterstitial
        && Config.AdsInternalSettings.InterstitialId != "";

    internal static IMediationSdk Sdk => PublisherPlatform.Current.Mediation;

    private static HexwellRemoteConfig Config => HexwellRemoteConfig.Current;

    public static void Init() => PersistentObject.Create<HexwellAds>("[Ads]");

    /// <summary>One is loaded, and the pacing allows it.</summary>
    public static bool InterstitialAvailable(string placement) => Interstitial.IsAvailable(placement);

    /// <summary>
    /// A placement is blocked only by an entry with exactly its name and a status other than "on".
    /// One without an entry is allowed, and where a name occurs twice, a single entry that is not
    /// "on" is enough to block it.
    /// </summary>
    public static bool DontShowAdsByPlacement(string placement)
    {
        var entries = Config.AdsPlacmentSettings;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Placement == placement && entries[i].Status != "on")
                return true;
        }

        return false;
    }

    /// <param name="formatName">The format's word in event names.</param>
    public static void SendWaterfallInfo(string formatName, AdInfo ad) => SendWaterfall($"{formatName}_loaded", ad.Waterfall);

    /// <inheritdoc cref="SendWaterfallInfo"/>
    public static void SendWaterfallErrorInfo(string formatName, AdError error) =>
        SendWaterfall($"{formatName}_not_loaded", error.Waterfall);

    protected override void Awake()
    {
        AdPacing.Current.Begin();
        Run(StartUp());
    }

    private static void SendWaterfall(string step, WaterfallInfo waterfall) =>
        HexwellEvents.SendAdEvent($"waterfall_info_{step}", "", AdContexts.Waterfall(waterfall), batchMode: false);

    private static void SetUpFormats()
    {
        // DisableInterstitial is not asked here but in InterstitialAd.Show, so with that switch
        // set the format is still set up and loads.
        if (Config.GameInternalSettings.InterstitialEnabled)
            Interstitial.SetUp();
        if (Config.GameInternalSettings.RewardedEnabled)
            Rewarded.SetUp();

        // The banner's set-up is a sequence of waits, so it has to be run on the service, while
        // the other two are plain calls.
        if (IsBannerEnabled)
            Instance.Run(Banner.SetUp());
        else
            HexwellEvents.SendEvent("banner_disabled", "Banner disabled in remote config.");
    }

    private IEnumerable<Wait> StartUp()
    {
        // The pre-bid app id below comes from the configuration, so nothing can start before that
        // is known.
        yield return Wait.Until(() => Config.Initialized);

        // Comes before SetUpFormats, because a load requested while HexwellAmazon is not
        // initialised skips the bid.
        HexwellAmazon.Current.Init();
        Sdk.Initialize(HexwellManager.State.DeviceId, () => _isSdkInitialized = true);
        Sdk.SetVerboseLogging(false);
        // Needs both the callback and the SDK's own flag, so neither alone lets the start go on.
        yield return Wait.Until(() => _isSdkInitialized && Sdk.IsInitialized);

        HexwellPlatformManager.CrashlyticsCustomKey("applovin_init");
        // AdsSdkInitialized is already true during this wait, but no format has been set up yet,
        // so being initialised does not mean that an advert is loading.
        yield return Wait.Until(() => HexwellManager.Initialized);

        if (Config.Routing.MediationDebugger)
            Sdk.ShowMediationDebugger();
        HexwellEvents.SendEvent("networks_info", AdContexts.Networks(Sdk.Networks));
        SetUpFormats();
    }
}
