namespace GateDuty.Game.Shell.Support;

/// <summary>Who is asking for help. Its members are sent in this order, in snake case.</summary>
internal readonly record struct HelpUrlPayload
{
    /// <exception cref="ArgumentException">Anything but the advertising id is blank.</exception>
    public HelpUrlPayload(
        string? gameVersion, string? session, string? idfa,
        string? externalId, string? deviceId, string? deviceName, string? deviceOs)
    {
        GameVersion = Required(gameVersion, "game version", nameof(gameVersion));
        Session = Required(session, "session", nameof(session));
        Idfa = idfa;
        ExternalId = Required(externalId, "external ID", nameof(externalId));
        DeviceId = Required(deviceId, "device ID", nameof(deviceId));
        DeviceName = Required(deviceName, "device name", nameof(deviceName));
        DeviceOs = Required(deviceOs, "device OS", nameof(deviceOs));
    }

    public string GameVersion { get; }
    public string Session { get; }
    public string? Idfa { get; }
    public string ExternalId { get; }
    public string DeviceId { get; }
    public string DeviceName { get; }
    public string DeviceOs { get; }

    private static string Required(string? value, string what, string parameter) => string.IsNullOrWhiteSpace(value)
        ? throw new ArgumentException($"HelpUrlPayload {what} cannot be null or empty.", parameter)
        : value;
}

internal readonly record struct GenerateHelpRequestUrlRequest(HelpUrlPayload Payload);

/// <summary>Either an address or the reason why there is none.</summary>
internal readonly record struct GenerateHelpRequestUrlResponse(string Url = "", Exception? Exception = null)
{
    public bool Failed => Exception is not null;
}
