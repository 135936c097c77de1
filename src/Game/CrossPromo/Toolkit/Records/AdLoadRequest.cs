/*
 * Checks a load's inputs in the constructor and keeps them read-only, so that UASDK.Load can use
 * the id, media URL and presentation without testing them again. UnlessBlank hands back the text
 * to store, UnlessEmpty is called for its check alone, and RequireHttp tests the scheme. A wrong
 * scheme throws to whoever builds the request, before a unit's state is touched, and does not
 * arrive as a load-failed event.
 */
using GateDuty.Game.CrossPromo.Network;
using static GateDuty.Game.CrossPromo.Network.AdArgumentException;

namespace GateDuty.Game.CrossPromo.Toolkit.Records;

/// <summary>What to download for an ad unit, and how it will be shown.</summary>
internal sealed class AdLoadRequest
{
    public AdLoadRequest(string? adUnitId, string? origAssetId, string? mediaUrl, AdPresentation presentation)
    {
        AdUnitId = UnlessBlank(adUnitId, nameof(adUnitId), "adUnitId cannot be null or empty.");
        OrigAssetId = UnlessBlank(origAssetId, nameof(origAssetId), "origAssetId cannot be null or empty.");
        MediaUrl = UnlessBlank(mediaUrl, nameof(mediaUrl), "mediaUrl cannot be null or empty.");
        RequireHttp(MediaUrl, nameof(mediaUrl));
        // The click URL is optional: null or empty skips the test, but a value that is present
        // must pass it.
        if (presentation.ClickUrl is { Length: > 0 } clickUrl)
            RequireHttp(clickUrl, nameof(clickUrl));

        UnlessEmpty(presentation.AppId, "appId", "appId cannot be null or empty.");
        UnlessEmpty(presentation.BundleId, "bundleId", "bundleId cannot be null or empty.");
        UnlessEmpty(presentation.Orientation, "orientation", "orientation cannot be null or empty.");
        Presentation = presentation;
    }

    public string AdUnitId { get; }

    public string OrigAssetId { get; }

    public string MediaUrl { get; }

    public AdPresentation Presentation { get; }

    public override string ToString() =>
        $"AdLoadRequest(adUnitId={AdUnitId}, mediaUrl={MediaUrl}, clickUrl={Presentation.ClickUrl}, "
        + $"appId={Presentation.AppId}, bundleId={Presentation.BundleId}, isRewarded={Presentation.IsRewarded}, "
        + $"closeButtonDelay={Presentation.CloseButtonDelay})";

    private static void RequireHttp(string url, string parameter)
    {
        const StringComparison anyCase = StringComparison.OrdinalIgnoreCase;
        if (!url.StartsWith("http://", anyCase) && !url.StartsWith("https://", anyCase))
            throw new AdArgumentException($"{parameter} must be a valid HTTP/HTTPS URL. Got: {url}", parameter);
    }
}
