/*
 * Holds one verdict on an advert and lays it out as ordered key and value pairs. The ad unit,
 * event and device texts pass through UnlessBlank while the object is built, before ToWire can
 * read them.
 */
using static GateDuty.Game.CrossPromo.Network.AdArgumentException;

namespace GateDuty.Game.CrossPromo.Network.Requests;

/// <summary>The player's verdict on an advert.</summary>
internal sealed class UserPreferenceRequest(string? adUnitId, string? eventType, string? deviceId, string? gaid, string? idfa)
{
    public string AdUnitId { get; } = UnlessBlank(adUnitId, nameof(adUnitId), "AdUnitId cannot be null or whitespace.");

    public string EventType { get; } = UnlessBlank(eventType, nameof(eventType), "EventType cannot be null or whitespace.");

    public string DeviceId { get; } = UnlessBlank(deviceId, nameof(deviceId), "DeviceId cannot be null or whitespace.");

    public string? GAID => gaid;

    public string? IDFA => idfa;

    /// <summary>
    /// A gaid or idfa that was not given keeps its key here, with null as the value.
    /// </summary>
    public OrderedDictionary<string, string?> ToWire() => new()
    {
        ["type"] = EventType,
        ["asset"] = AdUnitId,
        ["device_id"] = DeviceId,
        ["gaid"] = GAID,
        ["idfa"] = IDFA,
    };
}
