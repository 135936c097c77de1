using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services;

/// <summary>Everything outside the game that the framework talks to. The host provides it before the framework starts.</summary>
internal sealed record PublisherPlatform
{
    public static PublisherPlatform Current => World.Current.Require<PublisherPlatform>();

    public required PublisherSettings Settings { get; init; }
    public required IPublisherLibrary Library { get; init; }
    public required IFirebaseWrapper Firebase { get; init; }
    public required IMediationSdk Mediation { get; init; }
    public required IPreBidSdk PreBids { get; init; }
    public required IInGameAdsSdk InGameAds { get; init; }
    public required IAttributionSdk Attribution { get; init; }
}
