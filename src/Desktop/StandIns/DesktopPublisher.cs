using GateDuty.Content.Screens.Shell;
using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo.Toolkit.Bridge;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Desktop.StandIns;

/// <summary>Gives a world the publisher's settings, and a stand-in for each of the phone's services.</summary>
internal static class DesktopPublisher
{
    private const string AppTokenVariable = "GATE_DUTY_APP_TOKEN";

    /// <summary>From the environment; all zeros if it names none.</summary>
    public static string AppToken =>
        Environment.GetEnvironmentVariable(AppTokenVariable) is { Length: > 0 } token ? token : Guid.Empty.ToString();

    public static void Provide(Uri? backend)
    {
        // The world must already have its AnalyticsLog when Provide is called.
        var log = World.Current.Get<AnalyticsLog>();
        World.Current.Provide(ConsentScreens.Popup);
        World.Current.Provide<IAdHost>(new LocalAdHost());
        World.Current.Provide(new PublisherPlatform
        {
            Settings = ReadSettings(backend),
            Library = new LocalLibrary(log),
            Firebase = new LocalCrashReporter(log),
            Mediation = new LocalMediation(log),
            PreBids = new LocalPreBids(log),
            InGameAds = new LocalInGameAds(log),
            Attribution = new LocalAttribution(log),
        });
    }

    private static PublisherSettings ReadSettings(Uri? backend)
    {
        var shipped =
            HexwellJsonSettings.Fill(new PublisherSettings { AppToken = AppToken }, Assets.ReadText("config/publisher.json"));
        if (backend is null)
            return shipped;

        // Drops any query and fragment as well as trailing slashes, so a path of /api/?x=1 ends as
        // /api and the slashes added below are not doubled.
        var root = backend.GetLeftPart(UriPartial.Path).TrimEnd('/');
        // Only these four addresses change; everything else stays as shipped.
        return shipped with
        {
            ConfigAddress = $"{root}/",
            InfoAddress = $"{root}/info",
            AdNetworkAddress = $"{root}/",
            StoreAddress = root,
        };
    }
}
