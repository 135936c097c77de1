using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Services.Ads;

/// <summary>
/// The game's own scheduler of interstitials, and the one way to ask for a rewarded advert. It counts game time, so
/// nothing falls due during a pause.
/// </summary>
internal sealed partial class AdsService : Service<AdsService>
{
    public const string GameplayPlacement = "int_in_gameplay";
    public const string WasRateUsShownKey = "WasRateUsShown";

    internal bool ShowInterstitials = true;

    /// <summary>Seconds added to the wait when the framework refuses an interstitial.</summary>
    internal float AdNotReadyPenalty = 10;

    /// <summary>Seconds added to the wait when an interstitial falls due under a popup.</summary>
    internal float PopupOpenedPenalty = 5;

    /// <summary>When the current interval began; null until the schedule first runs.</summary>
    private float? _interstitialShowTime;

    /// <summary>When the one interstitial that follows a promotion is due; null while none is armed.</summary>
    private float? _postCpShowAt;
    private float _currentTimeDifference;
    private bool _afterReward;
    private string _lastNAReasonLogged = "";

    /// <summary>Set by whatever shows a cross-promotion advert, which holds back every other.</summary>
    public bool IsCrossPromoShowing { get; set; }

    public bool IsInterstitialShowing { get; private set; }

    public bool IsRewardedShowing { get; private set; }

    /// <summary>False while no interstitial can come, when a countdown to one would be a lie.</summary>
    public bool IsScheduling =>
        HexwellManager.Initialized && ShowInterstitials && HexwellAds.AreInterstitialsEnabled && !WaitsForRateUs;

    /// <summary>Game seconds until the next interstitial is due.</summary>
    public float CurrentTimeToAd => MathF.Max(GetOptimalInterstitialTime() - _currentTimeDifference, 0);

    private static bool WaitsForRateUs =>
        HexwellConfig.RemoteConfig.DoNotShowAdsUntilRateUs && !Preferences.GetBool(WasRateUsShownKey);

    private static bool IsPopupVisible => PopupsManager.Existing?.IsAnyPopupVisible(out _) ?? false;

    public static float GetSdkAfterStartTime() => AdPacing.TimeAfterStart;

    public static string GetInterstitialNAReason(string placement)
    {
        if (!HexwellManager.Initialized)
            return "SDK not initialized";
        if (!HexwellAds.InterstitialReady)
            return "Creative not ready (no fill)";
        return HexwellAds.InterstitialAvailable(placement) ? "Unknown (placement not available)" : "SDK timing gate not open";
    }

    /// <summary>The current interval: a second longer than the framework's own, so that its gate is open by then.</summary>
    public float GetOptimalInterstitialTime()
    {
        var pacing = HexwellRemoteConfig.Current.AdsConfig;
        return (_afterReward ? pacing.AfterRewarded : pacing.BetweenInterstitial) + 1f;
    }

    /// <summary>
    /// The result is true only if the advert was watched to its reward. Asking at all puts the next interstitial off.
    /// </summary>
    public void ShowRewardedAd(string placement, Action<bool>? onResult)
    {
        _interstitialShowTime = Time.Game;
        _afterReward = true;
        if (IsCrossPromoShowing)
        {
            onResult?.Invoke(false);
            return;
        }

        IsRewardedShowing = true;
        Hexwell.ShowRewarded(placement, success =>
        {
            IsRewardedShowing = false;
            _postCpShowAt = null;
            onResult?.Invoke(success);
        });
    }

    /// <summary>Returns whether it is being shown. Either way a new interval begins.</summary>
    public bool ShowInterstitial(string placement, bool showAlways)
    {
        _afterReward = false;
        var isShown = Hexwell.ShowInterstitial(placement, OnInterstitialClosed, showAlways);
        if (isShown)
        {
            IsInterstitialShowing = true;
            _lastNAReasonLogged = "";
        }

        return isShown;
    }

    /// <summary>
    /// For when a promotion closes: one interstitial follows it, unless the run's start delay outlasts the wait.
    /// </summary>
    public void ArmPostPromotionInterstitial()
    {
        var gap = AdDisplayServiceUtil.ResolvePostCpCooldown();
        if (!ShowInterstitials)
            return;

        var sdkLeft = MathF.Max(GetSdkAfterStartTime() - Time.Game, 0);
        var counter = HexwellAds.InterstitalCounter;
        if (counter >= 1 || sdkLeft < gap)
        {
            _postCpShowAt = Time.Game + gap;
            Log.Info($"[AdsService] Post-CP: forcedGap={gap}s sdkLeft={sdkLeft:F1}s counter={counter}, showAlways armed.");
        }
        else
        {
            Log.Info($"[AdsService]Post-CP: sdkLeft={sdkLeft:F1}s counter={counter}, showAlways not armed.");
        }
    }

    protected override void Update()
    {
        if (!IsScheduling)
            return;

        _interstitialShowTime ??= Time.Game;
        if (IsCrossPromoShowing)
            return;

        if (_postCpShowAt is { } dueAt)
            UpdateForced(dueAt);
        else
            UpdateRegular(_interstitialShowTime.Value);
    }

    private void UpdateForced(float dueAt)
    {
        var left = MathF.Max(dueAt - Time.Game, 0);
        _currentTimeDifference = GetOptimalInterstitialTime() - left;
        if (left > 0 || IsPopupVisible)
            return;

        // The run's first interstitial still has to wait for the start delay.
        var isFirst = HexwellAds.InterstitalCounter == 0;
        if (!(isFirst ? HexwellAds.InterstitialAvailable(GameplayPlacement) : HexwellAds.InterstitialReady))
            return;

        _postCpShowAt = null;
        if (!ShowInterstitial(GameplayPlacement, showAlways: true))
            Log.Warning($"[AdsService] Post-CP forced interstitial failed: {GetInterstitialNAReason(GameplayPlacement)}");
    }

    private void UpdateRegular(float intervalStart)
    {
        _currentTimeDifference = Time.Game - intervalStart;
        if (_currentTimeDifference < GetOptimalInterstitialTime())
            return;

        if (IsPopupVisible)
        {
            _interstitialShowTime += PopupOpenedPenalty;
        }
        else if (!ShowInterstitial(GameplayPlacement, showAlways: false))
        {
            _interstitialShowTime += AdNotReadyPenalty;
            LogRefusal(GetInterstitialNAReason(GameplayPlacement));
        }
    }

    private void LogRefusal(string reason)
    {
        if (reason != _lastNAReasonLogged)
            Log.Warning($"[AdsService] Interstitial not shown: {reason}");
        _lastNAReasonLogged = reason;
    }

    private void OnInterstitialClosed()
    {
        IsInterstitialShowing = false;
        _interstitialShowTime = Time.Game;
    }
}
