/*
 * Describes the exchange with the attribution SDK: settings, events and revenue go in as strings
 * and records, while the id and the attribution come back through callbacks. Either callback may
 * deliver null, so a receiver has to handle an absent answer.
 */
namespace GateDuty.Game.Services.Sdks;

/// <summary>The SDK that knows which campaign brought the install. It answers on the main thread.</summary>
internal interface IAttributionSdk
{
    void AddGlobalCallbackParameter(string key, string value);

    void Initialize(AttributionSettings settings);

    void GetAdid(Action<string?> onAdid);

    void GetAttribution(Action<AttributionData?> onAttribution);

    void TrackEvent(string token, string partnerKey, string partnerValue);

    void TrackAdRevenue(AdRevenueRecord revenue);
}

internal sealed record AttributionSettings(
    string AppToken, string ExternalDeviceId, bool IsProduction, bool SendsInBackground, bool IncludesCostData);

/// <summary>
/// A null ImpressionsCount leaves the number of impressions unstated, which differs from reporting
/// zero.
/// </summary>
internal sealed record AdRevenueRecord(
    string Source, double Revenue, string Currency, string Network, string Placement, int? ImpressionsCount);

/// <summary>
/// Text members default to empty rather than null, so a field that was not filled reads as an empty
/// string.
/// </summary>
internal sealed record AttributionData
{
    public string TrackerToken { get; init; } = "";
    public string TrackerName { get; init; } = "";
    public string Network { get; init; } = "";
    public string Campaign { get; init; } = "";
    public string Adgroup { get; init; } = "";
    public string Creative { get; init; } = "";
    public string ClickLabel { get; init; } = "";
    public string CostType { get; init; } = "";
    /// <summary>
    /// Null means no cost is given, as distinct from a cost of zero.
    /// </summary>
    public double? CostAmount { get; init; }
    public string CostCurrency { get; init; } = "";

    /// <summary>JSON, or empty.</summary>
    public string FbInstallReferrer { get; init; } = "";
}
