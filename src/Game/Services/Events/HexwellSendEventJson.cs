namespace GateDuty.Game.Services.Events;

/// <summary>The record that goes with every event. Its members are written in this order, in snake case.</summary>
internal sealed record HexwellSendEventJson
{
    public int Level { get; init; }
    public int Stage { get; init; }
    public string Context { get; init; } = "";
    public string AppVer { get; init; } = "";
    public string Device { get; init; } = "";
    public string DeviceId { get; init; } = "";
    public string DeviceIdfa { get; init; } = "";
    public string DeviceOs { get; init; } = "";
    public string Source { get; init; } = "";
    public string Campaign { get; init; } = "";
    public string Creative { get; init; } = "";
    public string Tracker { get; init; } = "";
    public string ExternalDeviceId { get; init; } = "";
    public string SourceAppId { get; init; } = "";
    public string Placement { get; init; } = "";
    public string AdNetwork { get; init; } = "";
    public string NetworkPlacementId { get; init; } = "";
    public string InitAppVer { get; init; } = "";
    public int InitTs { get; init; }
    public string BundleId { get; init; } = "";
    public string SdkVersion { get; init; } = "";
    public int PlayTime { get; init; }
    public double Revenue { get; init; }
    public string InstallStore { get; init; } = "";

    /// <summary>Whether the library may hold it back to deliver it with others.</summary>
    public bool BatchMode { get; init; } = true;
}
