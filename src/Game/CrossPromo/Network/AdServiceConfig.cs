using GateDuty.Game.Services;

namespace GateDuty.Game.CrossPromo.Network;

internal enum AdEnvironment
{
    Production,
    Development,
}

/// <summary>Where the ad network is. Each address ends with a slash, or is empty when there is no such network.</summary>
internal static class AdServiceConfig
{
    public static string ApiProdUrl => PublisherPlatform.Current.Settings.AdNetworkAddress;

    public static string ApiDevUrl => PublisherPlatform.Current.Settings.AdNetworkDevelopmentAddress;
}
