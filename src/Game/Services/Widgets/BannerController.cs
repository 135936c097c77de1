using GateDuty.Game.Checkpoint;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Rating;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Services.Widgets;

/// <summary>Decides whether the banner shows: at the start, for each new client, and when the rating prompt closes.</summary>
internal sealed class BannerController : Service<BannerController>
{
    private const int MenuScene = 0;

    /// <summary>Raised by <see cref="HandsOffset"/> once a banner shows, where the banner would cover the hands.</summary>
    internal Transform? HandsOffsetTransform;
    internal float HandsOffset = 0.25f;

    public static void HideBanner() => Hexwell.HideBanner();

    public void CheckBanner()
    {
        var config = HexwellConfig.RemoteConfig;
        var isWithheld = (config.DoNotShowAdsUntilRateUs && !RateUSMobileController.WasShown)
            || HexwellRemoteConfig.Current.AdsConfig.DisableBanner
            || (Scene.ActiveIndex == MenuScene && !config.ShowBannerInMainMenu);
        if (isWithheld)
        {
            HideBanner();
            return;
        }

        Hexwell.ShowBanner();
        HandsOffsetTransform?.LocalPosition = Vector3.Up * HandsOffset;
    }

    protected override void Start() => Run(Watch());

    /// <summary>The menu has neither popups nor clients.</summary>
    private IEnumerable<Wait> Watch()
    {
        if (PopupsManager.Existing is { } popups && popups.TryGetPopup<RateUSMobileController>(out var rateUs))
            rateUs.OnStartClosing += CheckBanner;

        yield return Wait.Until(() => HexwellManager.Initialized && HexwellAds.AdsSdkInitialized);
        CheckBanner();
        GameManager.Existing?.OnNewClient += _ => CheckBanner();
    }
}
