using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services;

/// <summary>The framework's way to its native side.</summary>
internal static class HexwellPlatformManager
{
    public static IPublisherLibrary Library => PublisherPlatform.Current.Library;

    public static IFirebaseWrapper Firebase => PublisherPlatform.Current.Firebase;

    /// <summary>The signature hash with colons between its pairs of digits.</summary>
    public static string Sha1 => string.Join(':', (Library.AppSignatureHash ?? "").Chunk(2).Select(pair => new string(pair)));

    /// <summary>Does nothing in a world without a publisher, such as the gallery's.</summary>
    public static void CrashlyticsCustomKey(string key, string value = "") =>
        World.Current.Find<PublisherPlatform>()?.Firebase.CrashlyticsCustomKey(key, value);

    /// <summary>Values of kinds that a bundle cannot hold are left out.</summary>
    public static void FirebaseCustomLogEvent(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        var bundle = values.Where(pair => pair.Value is int or long or float or double or string or bool);
        Firebase.LogCustomEvent(eventName, bundle.ToDictionary(pair => pair.Key, pair => pair.Value!));
    }

    public static void ShowRatePopup()
    {
        var settings = PublisherPlatform.Current.Settings;
        if (HexwellRemoteConfig.Current.GameInternalSettings.NativeRateUs)
            Library.ShowRatePopup();
        else
            Application.OpenUrl(settings.StorePageOf(settings.BundleId));
    }

    /// <summary>A request that tells the publisher's service which app is asking.</summary>
    public static Task<WebReply> SignedGet(string url, CancellationToken cancellation) => new WebRequest(url)
    {
        Bearer = PublisherPlatform.Current.Settings.AppToken,
        Headers = { ["X-SIGN"] = Library.AppSignatureHash ?? "" },
    }.SendAsync(cancellation);
}
