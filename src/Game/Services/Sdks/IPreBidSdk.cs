namespace GateDuty.Game.Services.Sdks;

/// <summary>The SDK that bids for a slot before the mediation SDK fills it.</summary>
internal interface IPreBidSdk
{
    void Initialize(PreBidSettings settings);

    /// <summary>Calls one of the two handlers, on a later frame. The result releases the request.</summary>
    IDisposable Request(PreBidSlot slot, Action<object> onResponse, Action<PreBidError> onError);
}

internal sealed record PreBidSettings(
    string AppId, bool UsesGeolocation, string MraidPolicy, IReadOnlyList<string> MraidVersions, bool LogsAndTests);

internal enum PreBidKind
{
    Interstitial,
    Video,
    Banner,
}

/// <summary>The size is in points; an interstitial has none.</summary>
internal sealed record PreBidSlot(PreBidKind Kind, string SlotId, int Width = 0, int Height = 0);

internal sealed record PreBidError(string Code, string Message, object Native);
