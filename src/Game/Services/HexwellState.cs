using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Attribution;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Services;

/// <summary>What the framework knows of the device, the install and this run. The start-up fills it.</summary>
internal sealed class HexwellState
{
    public bool InitStarted { get; set; }

    /// <summary>The start-up has finished. Never reset.</summary>
    public bool Initialized { get; set; }

    public string GameId { get; set; } = "";

    public IRemoteGameConfig? RemoteConfig { get; set; }

    /// <summary>The build's version, unless the configuration names another.</summary>
    public string AppVersion { get; set; } = Application.Version;

    public string? SessionId { get; set; }

    public string Device { get; } = Engine.Platform.Device.Model;

    public string DeviceOS { get; } = Engine.Platform.Device.OperatingSystem;

    public string DeviceId { get; set; } = "";

    /// <summary>The advertising id; all zeros when it cannot be read.</summary>
    public string? DeviceIDFA { get; set; }

    public string? Country { get; set; }

    public string? CountryCode { get; set; }

    public string? LiveVersion { get; set; }

    public InstallAttribution Install { get; set; } = new();

    public string InstallStore { get; set; } = "";

    /// <summary>Seconds since 1970 UTC.</summary>
    public int FirstGameInstallTime { get; set; }

    public string? FirstGameInstallAppVersion { get; set; }

    /// <summary>Starts on this device, this one included.</summary>
    public int GameStartCount { get; set; }

    public bool BlockFraudEvents { get; set; }

    /// <summary>True from a level's start until it is completed or failed.</summary>
    public bool IsLevelStarted { get; set; }

    public bool IsLoadTimeAlreadySent { get; set; }
}
