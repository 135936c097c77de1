namespace GateDuty.Game.Services.Configuration;

/// <summary>What the game hands to the publisher's framework.</summary>
internal static class HexwellConfig
{
    /// <summary>The game's identifier at the publisher's backend, a ULID.</summary>
    public static string GameId => PublisherPlatform.Current.Settings.GameId;

    /// <summary>The one instance: defaults before start-up, remote values after.</summary>
    public static RemoteGameConfig RemoteConfig => World.Current.Get<RemoteGameConfig>();
}
