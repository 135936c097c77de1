using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Services.Ads;

/// <summary>Starts the SDK for adverts inside the world, once the framework has started.</summary>
internal static class HexwellAnzu
{
    private const int ConsentGiven = 1;

    public static void Init() => HexwellManager.AfterInit(() =>
    {
        var platform = PublisherPlatform.Current;
        if (platform.Library.GdprStatus == ConsentGiven)
            platform.InGameAds.GiveGdprConsent();

        var appKey = HexwellRemoteConfig.Current.GameSettings.AnzuAppKey;
        platform.InGameAds.Initialize(appKey, platform.Settings.BundleId, logs: false);
        Hexwell.SendEvent("anzu_init", "");
    });
}
