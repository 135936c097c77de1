namespace GateDuty.Game.Services.Configuration;

/// <summary>
/// The "game_settings" section: service identifiers and thresholds. An empty identifier leaves its service off.
/// </summary>
internal sealed class HexwellGameSettings
{
    public string FacebookId { get; set; } = "";
    public string AdjustId { get; set; } = "";

    /// <summary>Each is a level number, a colon and a token.</summary>
    public string?[]? AdjustLevelEndTokens { get; set; }

    /// <summary>The level whose completion is reported to the crash reporter's analytics, if above 0.</summary>
    public int FirebaseLevelEnd { get; set; } = -1;

    /// <summary>The level from which push notifications are started.</summary>
    public int NotificationLevelShow { get; set; }

    public string LiveVersion { get; set; } = "";
    public string DrovikSchema { get; set; } = "";
    public string DrovikHost { get; set; } = "";
    public string DrovikPort { get; set; } = "";
    public string DrovikKey { get; set; } = "";
    public string AnzuAppKey { get; set; } = "";
    public string DeeplinkScheme { get; set; } = "";

    // Carried in the document; nothing acts on them.
    public string FacebookName { get; set; } = "";
    public string FacebookClientToken { get; set; } = "";
    public string GaKey { get; set; } = "";
    public string GaSecret { get; set; } = "";
    public string AdmobId { get; set; } = "";
    public string AppharbrApiKey { get; set; } = "";
    public string AssociatedDomain { get; set; } = "";
}
