/*
 * Holds the mapped settings and checks the constructor's four values as the object is built, so an
 * existing AdConfig has a cap of at least 0 and non-blank placement, orientation and template.
 * Members set by initializer are taken as they come.
 */
namespace GateDuty.Game.CrossPromo.Network.Models;

/// <summary>How and where a creative is shown.</summary>
internal sealed class AdConfig(int maxImpressionsPerSession, string? placement, string? orientation, string? template)
{
    /// <summary>Carried in the reply; nothing acts on it.</summary>
    public bool Enabled { get; init; }

    public int ShowCloseAdButtonAfterTimeInSeconds { get; init; }

    public bool AllowCloseAdOutsideScreen { get; init; }

    /// <summary>
    /// Zero passes, and is also what a reply without the key yields; -1 throws. Initializers run in
    /// textual order, so a bad cap is reported before a blank placement.
    /// </summary>
    public int MaxImpressionsPerSession { get; } = maxImpressionsPerSession >= 0
        ? maxImpressionsPerSession
        : throw new AdSystemException(
            $"[AdConfig] MaxImpressionsPerSession cannot be negative. Received: {maxImpressionsPerSession}");

    public string Placement { get; } = Required(placement, nameof(Placement));

    public string Orientation { get; } = Required(orientation, nameof(Orientation));

    public string Template { get; } = Required(template, nameof(Template));

    public required AdVisuals AdVisuals { get; init; }

    public required InterstitialConfig InterstitialConfig { get; init; }

    public required Bundles Bundles { get; init; }

    /// <summary>
    /// White space counts as empty, so " " is refused too.
    /// </summary>
    private static string Required(string? value, string name) =>
        string.IsNullOrWhiteSpace(value) ? throw new AdSystemException($"[AdConfig] {name} cannot be null or empty.") : value;
}

/// <summary>The video panel's texts.</summary>
internal sealed record AdVisuals(string? Title, string? Description, string? ButtonText);

/// <summary>The promoted game's ids in the stores.</summary>
internal sealed record Bundles(string? IosBundleId, string? AndroidBundleId);
