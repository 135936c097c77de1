using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Services.Ads;

/// <summary>
/// Whether enough real time has passed for an interstitial. A run opens with a start phase that has its own delay.
/// </summary>
internal sealed class AdPacing
{
    /// <summary>Despite its name, 1 means that an advert has ended a start phase on this device.</summary>
    private const string FirstInstallationKey = "firstInstallation";

    private float _gameStartTime;
    private float _lastInterstitialTime;
    private float _lastRewardedTime;
    private bool _isStartPhaseOver;

    public static AdPacing Current => World.Current.Get<AdPacing>();

    public static bool IsFirstGameInstallation => Preferences.GetInt(FirstInstallationKey) == 0;

    /// <summary>The start phase's delay, in seconds.</summary>
    public static int TimeAfterStart =>
        IsFirstGameInstallation && Config.AfterFirstStart > 0 ? Config.AfterFirstStart : Config.AfterStart;

    public int InterstitialsShown { get; private set; }

    public bool AllowsInterstitial => _isStartPhaseOver
        ? Time.Real - _lastInterstitialTime >= Gap && Time.Real - _lastRewardedTime >= Config.AfterRewarded
        : Time.Real - _gameStartTime >= TimeAfterStart;

    private static HexwellAdsConfig Config => HexwellRemoteConfig.Current.AdsConfig;

    private int Gap => Config.BetweenInterstitialArray is { } gaps && InterstitialsShown >= 1 && InterstitialsShown <= gaps.Length
        ? gaps[InterstitialsShown - 1]
        : Config.BetweenInterstitial;

    public void Begin() => _gameStartTime = _lastInterstitialTime = _lastRewardedTime = Time.Real;

    public void CountInterstitial()
    {
        EndStartPhase();
        InterstitialsShown++;
    }

    public void RestartInterstitialGap() => _lastInterstitialTime = Time.Real;

    public void RestartRewardedGap() => _lastRewardedTime = Time.Real;

    /// <summary>The start phase gives way only if the gap after this advert would outlast it.</summary>
    public void OnRewardedClosed()
    {
        if (Time.Real + Config.AfterRewarded > TimeAfterStart)
            EndStartPhase();
        RestartRewardedGap();
    }

    private void EndStartPhase()
    {
        _isStartPhaseOver = true;
        Preferences.SetInt(FirstInstallationKey, 1);
    }
}
