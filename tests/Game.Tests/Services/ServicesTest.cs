using GateDuty.Desktop.StandIns;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Tests.Services;

/// <summary>A world with the desktop's stand-ins, whose framework has yet to be started.</summary>
public abstract class ServicesTest : WorldTest
{
    protected ServicesTest()
    {
        World.Provide(new ApplicationSettings { Browser = OpenedLinks.Add });
        DesktopPublisher.Provide(backend: null);
        HexwellManager.State.GameId = HexwellConfig.GameId;
    }

    protected List<Uri> OpenedLinks { get; } = [];

    private protected static HexwellRemoteConfig Config => HexwellRemoteConfig.Current;

    private protected AnalyticsLog Journal => World.Get<AnalyticsLog>();

    private protected static List<LoggedEvent> Sent(string name) => LoggedEvent.Named(name);

    private protected void Replace(Func<PublisherPlatform, PublisherPlatform> change) =>
        World.Provide(change(PublisherPlatform.Current));

    /// <summary>Starts it and waits for both readiness flags. A document given here is found in the cache.</summary>
    protected void StartFramework(string? document = null)
    {
        if (document is not null)
            ConfigCache.Store("earlier", document);

        Hexwell.Init(HexwellConfig.GameId, HexwellConfig.RemoteConfig);
        StepUntil(() => HexwellManager.Initialized && HexwellAds.AdsSdkInitialized);
        Step(4);
    }

    /// <summary>Leaves other threads time to work.</summary>
    protected void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "It did not happen in time.");
            Step();
            Thread.Sleep(1);
        }
    }
}
