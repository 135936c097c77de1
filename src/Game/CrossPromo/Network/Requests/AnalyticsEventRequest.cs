/*
 * Checks an event's values on construction and lays them out under their wire names. Blank values
 * raise AdArgumentException, whose message is kept free of additions because it may be reported
 * onward. AdApiClient calls ExtractPayload when it sends the event.
 */
using System.Collections.Frozen;

namespace GateDuty.Game.CrossPromo.Network.Requests;

/// <summary>One impression, click or failure.</summary>
internal sealed class AnalyticsEventRequest(
    string? eventType,
    string? deviceId,
    string? gaid,
    string? idfa,
    string? deviceOs,
    string? asset,
    string? game,
    string? country,
    string? placement,
    string? flowType,
    string? format,
    string? template,
    string? orientation,
    IReadOnlyDictionary<string, string>? properties = null)
{
    /// <summary>
    /// Must list the same keys as ExtractPayload; a member added there but not here could be
    /// overwritten by a property. Case is ignored, so "Country" is refused as well as "country".
    /// </summary>
    private static readonly FrozenSet<string> ReservedKeys = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase,
        "type", "device_id", "gaid", "idfa", "device_os", "asset", "game", "country",
        "placement", "flow_type", "format", "template", "orientation");

    /// <summary>
    /// Initializers run from top to bottom, so with several blank values the first one declared is
    /// reported.
    /// </summary>
    public string EventType { get; } = Required(eventType, nameof(eventType), "EventType");

    public string DeviceId { get; } = Required(deviceId, nameof(deviceId), "DeviceId");

    /// <summary>
    /// Not checked: a null id is kept and goes into the payload as null.
    /// </summary>
    public string? GAID => gaid;

    public string? IDFA => idfa;

    public string DeviceOs { get; } = Required(deviceOs, nameof(deviceOs), "DeviceOs");

    public string Asset { get; } = Required(asset, nameof(asset), "Asset Id");

    public string Game { get; } = Required(game, nameof(game), "Game");

    public string Country { get; } = Required(country, nameof(country), "Country");

    public string Placement { get; } = Required(placement, nameof(placement), "Placement");

    public string FlowType { get; } = Required(flowType, nameof(flowType), "A Flow Type");

    public string Format { get; } = Required(format, nameof(format), "A Format");

    public string Template { get; } = Required(template, nameof(template), "A Template");

    public string Orientation { get; } = Required(orientation, nameof(orientation), "Orientation");

    /// <summary>
    /// Checked after the members above, and copied, so the event does not change if the caller's
    /// dictionary does.
    /// </summary>
    public IReadOnlyDictionary<string, string> Properties { get; } =
        RequestProperties.Checked(properties, "Property keys cannot be null or whitespace.", ReservedKeys);

    /// <summary>
    /// Since reserved keys were refused, properties can only add entries after orientation, not
    /// replace a member. Each call builds a new dictionary.
    /// </summary>
    public OrderedDictionary<string, string?> ExtractPayload() => Properties.Over(new()
    {
        ["type"] = EventType,
        ["device_id"] = DeviceId,
        ["gaid"] = GAID,
        ["idfa"] = IDFA,
        ["device_os"] = DeviceOs,
        ["asset"] = Asset,
        ["game"] = Game,
        ["country"] = Country,
        ["placement"] = Placement,
        ["flow_type"] = FlowType,
        ["format"] = Format,
        ["template"] = Template,
        ["orientation"] = Orientation,
    });

    /// <summary>
    /// The parameter goes to the exception's ParamName and the name into its message: a blank
    /// flowType gives "A Flow Type cannot be null or empty."
    /// </summary>
    private static string Required(string? value, string parameter, string name) =>
        AdArgumentException.UnlessBlank(value, parameter, $"{name} cannot be null or empty.");
}
