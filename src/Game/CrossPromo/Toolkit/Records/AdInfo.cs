/*
 * Immutable payloads for UASDK's events: an AdInfo goes out with the unit's id, plus the placement
 * once an advert completes, while the fields left unset keep their defaults.
 */
namespace GateDuty.Game.CrossPromo.Toolkit.Records;

// What the toolkit's events carry.

internal sealed record AdInfo(
    string AdUnitId,
    string Placement = "",
    string CreativeId = "",
    double Revenue = 0,
    string NetworkName = "ZIRezodud",
    string NetworkPlacement = "");

internal sealed record ErrorInfo(string AdUnitId, string? Message)
{
    /// <summary>
    /// A null message prints as empty text, so callers can join it into a log line without a check.
    /// </summary>
    public override string ToString() => Message ?? "";
}

internal sealed record SdkConfiguration(bool IsInitialized);
