/*
 * Joins the local banner and full-screen formats behind the mediation interface, all writing to
 * the same log. The formats call back into Describe, so every advert they report names the same
 * network. The init-only properties let the creator choose the kind of device, the region and
 * other full-screen formats.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>Stands in for the mediation SDK with one network of its own, which fills every request and pays nothing.</summary>
internal sealed class LocalMediation(AnalyticsLog log) : IMediationSdk
{
    private const string Service = "mediation";
    private const string Network = "Stand-in";

    public bool IsInitialized { get; private set; }

    public bool IsTablet { get; init; }

    public bool IsInGdprRegion { get; init; }

    public IReadOnlyList<MediatedNetwork> Networks { get; } = [new(Network, Application.Version, Application.Version)];

    public IFullScreenFormat Interstitial { get; init; } = new LocalFullScreenFormat(log, isRewarded: false);

    public IFullScreenFormat Rewarded { get; init; } = new LocalFullScreenFormat(log, isRewarded: true);

    public IBannerFormat Banner { get; } = new LocalBanner(log);

    /// <summary>
    /// The formats supply only the ad unit and one of "BANNER", "INTER" or "REWARDED". The
    /// waterfall lists a single network that loaded with no latency, since nothing is requested
    /// over a network.
    /// </summary>
    public static AdInfo Describe(string adUnit, string format) => new(adUnit, format, Network)
    {
        NetworkPlacement = "local",
        CreativeIdentifier = "card",
        Waterfall = new WaterfallInfo("Local", LatencyMillis: 0, [new NetworkResponse(Network, "AdLoaded", LatencyMillis: 0)]),
    };

    public void Initialize(string userId, Action onInitialized) => World.Current.MainThread.Post(() =>
    {
        // Set before the callback, so that code run by it already sees the SDK as initialized.
        IsInitialized = true;
        onInitialized();
    });

    public void SetVerboseLogging(bool isVerbose) => log.Write(Service, "verbose_logging", new { isVerbose });

    public void SetHasUserConsent(bool hasConsent) => log.Write(Service, "consent", new { hasConsent });

    public void ShowMediationDebugger() => log.Write(Service, "debugger", Networks);
}
