/*
 * Moves the device id, offline time, level, stage and install attribution from an old JSON file
 * into the current storage. The start-up must call LoadSettings before it fills in a device id,
 * because the presence of that key marks the move as done.
 */
using System.Text.Json;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Attribution;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Services;

/// <summary>The settings file of earlier versions of the framework. It is read once, and never written.</summary>
internal sealed record HexwellSavedSettings : InstallAttribution
{
    public string DeviceId { get; init; } = "";
    public float OfflineTime { get; init; }
    public int Level { get; init; }
    public int Stage { get; init; }

    public static void LoadSettings()
    {
        var path = Path.Combine(Application.DataFolder, "HexwellSettings.json");
        if (!File.Exists(path) || Preferences.HasKey(HexwellKeys.DeviceId))
            return;

        try
        {
            HexwellJsonSettings.Fill(new HexwellSavedSettings(), File.ReadAllText(path)).Migrate();
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsDiskFailure(failure))
        {
            // The start-up goes on and stores the device's own id, so the file is not tried again
            // on the next run.
            Log.Error($"Error loading settings from JSON: {failure.Message}");
        }
    }

    private void Migrate()
    {
        // Even an empty id creates the key and so prevents a second move. LoadIdentity then
        // replaces it.
        Preferences.SetString(HexwellKeys.DeviceId, DeviceId);
        Preferences.SetFloat(HexwellKeys.OfflineTime, OfflineTime);
        Preferences.SetInt(HexwellKeys.Level, Level);
        Preferences.SetInt(HexwellKeys.Stage, Stage);
        Store();
    }
}
