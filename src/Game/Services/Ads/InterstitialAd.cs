using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Ads;

/// <summary>The advert that interrupts. The game decides when to ask; this decides whether it may.</summary>
internal sealed class InterstitialAd() : FullScreenAd("int")
{
    private Action? _closeInterstitialCallback;
    private bool _showAlwaysIntersitial;

    protected override IFullScreenFormat Format => HexwellAds.Sdk.Interstitial;

    protected override string AdUnit => Units.InterstitialId;

    public bool IsAvailable(string placement) => ShouldShowinterstitial(placement) && IsReady;

    /// <summary>
    /// Returns whether it is being shown. The callback runs when it closes, or at once if it is not shown.
    /// With <paramref name="showAlways"/> it neither obeys nor moves the pacing.
    /// </summary>
    public bool Show(string placement, Action? onClose, bool showAlways)
    {
        if (HexwellAds.AdsSdkInitialized && !HexwellRemoteConfig.Current.AdsConfig.DisableInterstitial)
        {
            placement = Named(placement);
            _showAlwaysIntersitial = showAlways;
            if ((showAlways || ShouldShowinterstitial(placement)) && TryPresent(placement, onClose))
                return true;
        }

        onClose?.Invoke();
        return false;
    }

    public override void OnDisplayed(AdInfo ad)
    {
        RestartGap();
        Report("shown", Placement, Placement, ad);
    }

    public override void OnHidden(AdInfo ad)
    {
        base.OnHidden(ad);
        RestartGap();
    }

    protected override void BidAndLoad() => HexwellAmazon.Current.RequestInterstitial(AdUnit);

    protected override void Answer(bool wasDisplayed) => Interlocked.Exchange(ref _closeInterstitialCallback, null)?.Invoke();

    private bool ShouldShowinterstitial(string placement) => IsOpen(placement) && Pacing.AllowsInterstitial;

    private bool TryPresent(string placement, Action? onClose)
    {
        if (!IsReady)
        {
            Report("nofill", placement, placement, batchMode: true);
            return false;
        }

        _closeInterstitialCallback = onClose;
        Present(placement);
        RestartGap();
        Pacing.CountInterstitial();
        return true;
    }

    private void RestartGap()
    {
        if (!_showAlwaysIntersitial)
            Pacing.RestartInterstitialGap();
    }
}
