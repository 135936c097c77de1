using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Sdks;
using static GateDuty.Game.Services.Events.HexwellEvents;

namespace GateDuty.Game.Services.Ads;

/// <summary>
/// The strip at the screen's edge. It is created a little after start-up, and remembers an earlier wish to show it.
/// </summary>
internal sealed class BannerAd : IAdListener
{
    /// <summary>Points: the height of a standard banner, which the screens keep clear of.</summary>
    public const float Height = 50;

    private const string Placement = "banner";
    private const float DelaySeconds = 5;
    private const float LandscapeWidth = 320;

    private bool _isCreated;
    private bool _showBannerWhenReady;

    public bool IsShowing { get; private set; }

    /// <summary>Whether it shows along the bottom edge of the screen, where the screens keep their main buttons.</summary>
    public bool IsShowingAtBottom => IsShowing && !IsAtTop;

    private static bool IsAtTop => Config.AdsConfig.BannerPosition == "top";

    private static HexwellRemoteConfig Config => HexwellRemoteConfig.Current;

    private static IBannerFormat Format => HexwellAds.Sdk.Banner;

    private static string AdUnit => Config.AdsInternalSettings.BannerId;

    /// <summary>For when the framework and the mediation SDK are both ready.</summary>
    public IEnumerable<Wait> SetUp()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        if (AdUnit == "" || IsShowing)
            yield break;

        Format.Listen(this);
        HexwellAmazon.Current.RequestBanner(AdUnit, Create);
        SendEvent("banner_init");
    }

    public void Show()
    {
        if (!_isCreated)
        {
            _showBannerWhenReady = true;
        }
        else if (!Config.AdsConfig.DisableBanner && !IsShowing)
        {
            SendEvent("banner_show");
            Format.SetVisible(AdUnit, true);
            IsShowing = true;
        }
    }

    public void Hide()
    {
        if (_isCreated && IsShowing)
        {
            SendEvent("banner_hide");
            Format.SetVisible(AdUnit, false);
        }

        IsShowing = false;
    }

    public void SetAutoRefresh(bool isOn)
    {
        if (_isCreated && IsShowing)
            Format.SetAutoRefresh(AdUnit, isOn);
    }

    public void OnLoaded(AdInfo ad)
    {
    }

    public void OnLoadFailed(AdError error)
    {
        SendAdEvent("banner_not_loaded", "", AdContexts.SerializeErrorData(error), batchMode: true);
        HexwellAds.SendWaterfallErrorInfo(Placement, error);
    }

    public void OnClicked(AdInfo ad) => SendAdEvent("banner_clicked", "", AdContexts.Paid(Placement, ad), batchMode: true, ad);

    public void OnRevenuePaid(AdInfo ad)
    {
        SendAdEvent("banner_shown", Placement, "", batchMode: true, ad);
        SendAdEvent("banner_paid", Placement, AdContexts.Paid(Placement, ad), batchMode: false, ad);
        AdRevenue.Report(ad, isBanner: true);
    }

    private void Create()
    {
        Format.SetCustomData(AdUnit, AdContexts.BuildAdCustomData(Placement));
        Format.Create(AdUnit, IsAtTop);
        if (Config.AdsConfig.BannerBackgroundOn)
        {
            if (Screen.Aspect > 1)
                Format.SetWidth(AdUnit, LandscapeWidth);
            Format.SetBackgroundColor(AdUnit, new Color(1, 1, 1, 0.75f));
        }

        _isCreated = true;
        if (!_showBannerWhenReady)
            return;

        Show();
        _showBannerWhenReady = false;
        IsShowing = true;
    }
}
