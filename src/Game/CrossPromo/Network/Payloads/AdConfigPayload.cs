namespace GateDuty.Game.CrossPromo.Network.Payloads;

// The configuration reply as it is on the wire, where each name is in snake case and every key is optional.

internal sealed record AdConfigPayload(
    string? PromoUrl,
    string? AndroidRedirectUrl,
    string? IosRedirectUrl,
    string? MediaType,
    string? Asset,
    string? OrigAssetId,
    string? Orientation,
    string? IosStoreId,
    TemplatePayload? Template,
    BundlesPayload? Bundles);

internal sealed record BundlesPayload(string? IosBundleId, string? AndroidBundleId);

internal sealed record TemplatePayload(
    string? Name, string? Placement, PopupConfigPayload? Popup, InterstitialConfigPayload? Native);

internal sealed record PopupConfigPayload(
    bool Enabled,
    int ShowCloseButtonAfterTimeInSec,
    bool AllowCloseOutsideScreen,
    int MaxImpressionsPerSession,
    VisualsPayload? Visuals);

internal sealed record VisualsPayload(string? Title, string? Description, string? ButtonText);
