namespace GateDuty.Game.Services;

/// <summary>The preference keys that several pieces of the framework share.</summary>
internal static class HexwellKeys
{
    public const string DeviceId = "hexwell_deviceId";
    public const string GameStartCount = "hexwell_game_start_count";
    public const string Level = "hexwell_level";
    public const string Stage = "hexwell_stage";
    public const string PlayTime = "hexwell_play_time";
    public const string OfflineTime = "hexwell_offlineTime";
}
