/*
 * Keeps the settings in Preferences and holds no copy of them in memory. Each setter writes, saves
 * and then applies, in that order, because the Update methods read the value back through the
 * property. Start applies all three, so stored choices take hold without a setter being called.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Services.Promotion;

namespace GateDuty.Game.Shell.Settings;

/// <summary>The player's settings, which are stored and applied as they change, and the reset of all progress.</summary>
internal sealed class Profile : Service<Profile>
{
    private const string SoundKey = "EnableSound";
    private const string RenderScaleKey = "RenderScale";
    private const string SensitivityKey = "CameraSensitivity";

    private static readonly string[] CountersThatSurviveReset =
        [AdSessionTracker.AppLaunchCountKey, AdSessionTracker.ImpressionCountKey];

    public bool IsSoundsEnabled
    {
        get => Preferences.GetBool(SoundKey, fallback: true);
        set
        {
            Preferences.SetBool(SoundKey, value);
            Preferences.Save();
            UpdateAudio();
        }
    }

    public float RenderScale
    {
        get => Preferences.GetFloat(RenderScaleKey, 1);
        set
        {
            Preferences.SetFloat(RenderScaleKey, value);
            Preferences.Save();
            UpdateRenderScale();
        }
    }

    public float CameraSensitivity
    {
        get => Preferences.GetFloat(SensitivityKey, 0.5f);
        set
        {
            Preferences.SetFloat(SensitivityKey, value);
            Preferences.Save();
            UpdateSensitivity();
        }
    }

    /// <summary>
    /// This sets full volume even while a popup is open, so a caller inside a popup has to duck the
    /// sound again afterwards.
    /// </summary>
    public void UpdateAudio() => AudioManager.SetGlobalVolume(IsSoundsEnabled ? 1 : 0);

    /// <summary>Forgets everything but how often the game and its promotions have been seen, and starts again.</summary>
    public void ResetAll()
    {
        // The reset is asked for from the pause menu, so the pause is lifted before the level
        // restarts.
        PauseManager.Unpause();
        // The counters have to be read before DeleteAll. ToDictionary reads them at once, where a
        // lazy query would run only after they were gone.
        var counters = CountersThatSurviveReset.ToDictionary(key => key, key => Preferences.GetInt(key));
        Preferences.DeleteAll();
        foreach (var (key, count) in counters)
            Preferences.SetInt(key, count);
        GameManager.Instance.RestartLevel();
    }

    protected override void Start()
    {
        UpdateAudio();
        UpdateRenderScale();
        UpdateSensitivity();
    }

    private void UpdateRenderScale() => RenderWorld.Current.RenderScale = RenderScale;

    /// <summary>
    /// With no orbit camera present the value is only stored.
    /// </summary>
    private void UpdateSensitivity() => CameraOrbit.Existing?.UpdateSens(CameraSensitivity);

}
