/*
 * Answers attribution requests locally and writes parameters, events and ad revenue to the
 * analytics log. Initialize keeps the external device id, which GetAdid later hands back as the
 * advertising id. Both getters answer through a callback posted to the main thread.
 */
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>Stands in for the attribution SDK. No campaign brought a desktop install, so it answers "Organic".</summary>
internal sealed class LocalAttribution(AnalyticsLog log) : IAttributionSdk
{
    private const string Service = "attribution";

    private string? _deviceId;

    /// <summary>
    /// Set only at construction; null stands for having no attribution to give.
    /// </summary>
    public AttributionData? Answer { get; init; } = new() { Network = "Organic", TrackerName = "Organic" };

    public void AddGlobalCallbackParameter(string key, string value) => log.Write(Service, "parameter", new { key, value });

    public void Initialize(AttributionSettings settings) => _deviceId = settings.ExternalDeviceId;

    /// <summary>
    /// The id is read when the posted callback runs, so it is null if Initialize has not been
    /// called by then.
    /// </summary>
    public void GetAdid(Action<string?> onAdid) => World.Current.MainThread.Post(() => onAdid(_deviceId));

    public void GetAttribution(Action<AttributionData?> onAttribution) =>
        World.Current.MainThread.Post(() => onAttribution(Answer));

    /// <summary>
    /// The token is left out of the line, as the log must not be given one.
    /// </summary>
    public void TrackEvent(string token, string partnerKey, string partnerValue) =>
        log.Write(Service, "event", new { partnerKey, partnerValue });

    public void TrackAdRevenue(AdRevenueRecord revenue) => log.Write(Service, "ad_revenue", revenue);
}
