/*
 * Gives the game a single static entry point and forwards its calls: state to HexwellManager,
 * settings to HexwellRemoteConfig, ads to HexwellAds and native features to
 * HexwellPlatformManager. The class stores nothing itself. Init belongs first, because it puts the
 * game's id and configuration record into the shared HexwellState and launches the start-up. That
 * work continues after Init has returned, and Initialized turns true once the services are
 * running.
 */
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Consent;
using GateDuty.Game.Services.Events;

namespace GateDuty.Game.Services;

/// <summary>
/// The publisher's game-services framework, as the game sees it. Its events are in the other half of this class.
/// </summary>
internal static partial class Hexwell
{
    public static bool Initialized => HexwellManager.Initialized;

    public static string AppVersion => HexwellManager.AppVersion;

    public static IRemoteGameConfig? RemoteConfig => HexwellManager.State.RemoteConfig;

    /// <summary>
    /// Built on each read. A copy that the game keeps does not follow the country code, which the
    /// start-up sets only after the configuration has arrived.
    /// </summary>
    public static HexwellInfo Info => new(HexwellManager.CountryCode);

    public static bool Debug => HexwellRemoteConfig.Current.Routing.Debug;

    public static string DrovikSchema => GameSettings.DrovikSchema;

    public static string DrovikHost => GameSettings.DrovikHost;

    public static string DrovikPort => GameSettings.DrovikPort;

    public static string DrovikKey => GameSettings.DrovikKey;

    public static HexwellCrossPromoConfig CrossPromoConfig => HexwellRemoteConfig.Current.CrossPromoConfig;

    public static bool IsInterstitialShowing => HexwellAds.Interstitial.IsShowing;

    public static bool IsRewardedShowing => HexwellAds.Rewarded.IsShowing;

    /// <summary>
    /// Serves both halves of the class: the Drovik values here and the level-end check in
    /// LevelComplete.
    /// </summary>
    private static HexwellGameSettings GameSettings => HexwellRemoteConfig.Current.GameSettings;

    /// <summary>Starts the framework, which fills the record in place. A second call starts nothing.</summary>
    public static void Init(string gameId, IRemoteGameConfig remoteGameConfigInstance)
    {
        // Both values must be in place before the start-up runs, since it passes the game id to
        // the library when it opens the session. A second call still replaces them, although it
        // starts nothing.
        HexwellManager.State.GameId = gameId;
        HexwellManager.State.RemoteConfig = remoteGameConfigInstance;
        HexwellManager.Init();
    }

    public static void ShowBanner()
    {
        // The event waits for the start-up, but Show is called at once, so the event tells of the
        // request and not of a visible banner. Before Init the event is lost.
        HexwellEvents.SendEventAfterInit("banner_start");
        HexwellAds.Banner.Show();
    }

    public static void HideBanner() => HexwellAds.Banner.Hide();

    public static void StartBannerAutoRefresh() => HexwellAds.Banner.SetAutoRefresh(true);

    public static void StopBannerAutoRefresh() => HexwellAds.Banner.SetAutoRefresh(false);

    public static bool InterstitialAvailable(string placement) => HexwellAds.InterstitialAvailable(placement);

    /// <inheritdoc cref="InterstitialAd.Show"/>
    public static bool ShowInterstitial(string placement, Action? onInterstitialCallback = null, bool showAlways = false) =>
        HexwellAds.Interstitial.Show(placement, onInterstitialCallback, showAlways);

    public static bool RewardedAvailable(string placement) => HexwellAds.Rewarded.IsAvailable(placement);

    /// <summary>Reports that a rewarded button is on offer.</summary>
    public static void RewardedButtonActive(string placement) => HexwellAds.Rewarded.ReportOffer(placement);

    /// <inheritdoc cref="RewardedAd.Show"/>
    public static void ShowRewarded(string placement, Action<bool>? onRewardedCallback) =>
        HexwellAds.Rewarded.Show(placement, onRewardedCallback);

    /// <inheritdoc cref="HexwellServerManager.GetServerTime"/>
    public static Task<int> GetServerTime() => HexwellServerManager.GetServerTime();

    public static void CrashlyticsCustomKey(string key, string value) => HexwellPlatformManager.CrashlyticsCustomKey(key, value);

    /// <summary>
    /// The NativeRateUs setting decides at the time of the call between the library's popup and the
    /// store page.
    /// </summary>
    public static void ShowRatePopup() => HexwellPlatformManager.ShowRatePopup();

    public static void ShowGDPRPopup() => GdprPopup.ShowPopup();
}

internal readonly record struct HexwellInfo(string? CountryCode);
