namespace GateDuty.Game.Services;

/// <summary>Who the game is to the publisher, and where the publisher is. An empty address is never contacted.</summary>
internal sealed record PublisherSettings
{
    /// <summary>A ULID.</summary>
    public string GameId { get; init; } = "";

    public string BundleId { get; init; } = "";

    /// <summary>A lower-case GUID, and a secret.</summary>
    public string AppToken { get; init; } = "";

    /// <summary>Ends with a slash.</summary>
    public string ConfigAddress { get; init; } = "";

    public string InfoAddress { get; init; } = "";

    /// <summary>Ends with a slash, like the one below.</summary>
    public string AdNetworkAddress { get; init; } = "";

    public string AdNetworkDevelopmentAddress { get; init; } = "";

    /// <summary>The store's site, without a closing slash.</summary>
    public string StoreAddress { get; init; } = "";

    public string TermsOfUseAddress { get; init; } = "";

    public string PrivacyPolicyAddress { get; init; } = "";

    /// <summary>Without one the game opens no connection at all.</summary>
    public bool HasBackend => ConfigAddress != "";

    public string StorePageOf(string bundleId) => $"{StoreAddress}/store/apps/details?id={bundleId}";

    public override string ToString() => $"Publisher settings of {BundleId}";
}
