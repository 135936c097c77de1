/*
 * Checks the device's details on construction and lays them out for the configuration endpoint. A
 * blank required value raises AdSystemException, while a bad property raises AdArgumentException;
 * the two advertising ids may be null.
 */
namespace GateDuty.Game.CrossPromo.Network.Requests;

/// <summary>Asks which creative this device should see.</summary>
internal sealed class AdConfigRequest(
    string? platform,
    string? deviceId,
    string? country,
    string? language,
    string? gaid,
    string? idfa,
    IReadOnlyDictionary<string, string>? properties = null)
{
    public string Platform { get; } = Required(platform, nameof(Platform));

    public string DeviceId { get; } = Required(deviceId, nameof(DeviceId));

    public string Country { get; } = Required(country, nameof(Country));

    public string Language { get; } = Required(language, nameof(Language));

    public string? GAID => gaid;

    public string? IDFA => idfa;

    /// <summary>
    /// A checked copy, so later changes to the caller's dictionary have no effect; null gives an
    /// empty one.
    /// </summary>
    public IReadOnlyDictionary<string, string> Properties { get; } =
        RequestProperties.Checked(properties, "Property keys cannot be null or empty.");

    /// <summary>
    /// No keys are reserved here: a property named "country" replaces the Country value in its
    /// place, and new keys follow idfa.
    /// </summary>
    public OrderedDictionary<string, string?> ToWire(string gameCode) => Properties.Over(new()
    {
        ["game_code"] = gameCode,
        ["platform"] = Platform,
        ["device_id"] = DeviceId,
        ["country"] = Country,
        ["language"] = Language,
        ["gaid"] = GAID,
        ["idfa"] = IDFA,
    });

    private static string Required(string? value, string name) =>
        string.IsNullOrWhiteSpace(value)
            ? throw new AdSystemException($"[AdConfigRequest] {name} cannot be null or empty.")
            : value;
}
