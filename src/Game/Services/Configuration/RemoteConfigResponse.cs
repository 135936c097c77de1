namespace GateDuty.Game.Services.Configuration;

/// <summary>The reply to the routing request: where the player is, and which document is theirs.</summary>
internal sealed class RemoteConfigResponse
{
    public bool Debug { get; set; }
    public bool MediationDebugger { get; set; }
    public bool Gdpr { get; set; }
    public string Country { get; set; } = "";
    public string CountryCode { get; set; } = "";
    public string Url { get; set; } = "";
}
