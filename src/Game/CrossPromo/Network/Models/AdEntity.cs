using static GateDuty.Game.CrossPromo.Network.AdArgumentException;

namespace GateDuty.Game.CrossPromo.Network.Models;

/// <summary>A promoted creative, and where it leads.</summary>
internal sealed class AdEntity(
    string? url, string? androidUrl, string? iOSUrl, string? mediaType, string? asset, string? origAssetId)
{
    /// <summary>The video or the playable page.</summary>
    public string Url { get; } = UnlessEmpty(url, nameof(url), "Media URL cannot be null or empty.");

    public string AndroidRedirectUrl { get; } =
        UnlessEmpty(androidUrl, nameof(androidUrl), "Android Redirect URL cannot be null or empty.");

    public string IOSRedirectUrl { get; } = UnlessEmpty(iOSUrl, nameof(iOSUrl), "iOS Redirect URL cannot be null or empty.");

    public string MediaType { get; } = UnlessEmpty(mediaType, nameof(mediaType), "Media Type cannot be null or empty.");

    /// <summary>Also serves as the ad unit's id.</summary>
    public string Asset { get; } = UnlessEmpty(asset, nameof(asset), "Asset id cannot be null or empty.");

    /// <summary>Names the cached file.</summary>
    public string OrigAssetId { get; } = UnlessEmpty(origAssetId, nameof(origAssetId), "Orig Asset Id cannot be null or empty.");
}
