using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Shell;
using GateDuty.Game.Shell.Settings;

namespace GateDuty.Game.Tools.Eating;

/// <summary>A hallucination: the colours swim while time and sound slow down, and then it all eases back.</summary>
internal sealed class LSDEffect : Service<LSDEffect>
{
    /// <summary>The picture is drawn no finer than this meanwhile, to pay for the extra pass.</summary>
    private const float EffectRenderScale = 0.9f;

    private static readonly ShaderProperty ExposureLerp = new("_ExposureLerp");
    private static readonly ShaderProperty Contrast = new("_Contrast");
    private static readonly ShaderProperty Saturation = new("_Saturation");
    private static readonly ShaderProperty HueShift = new("_HueShift");

    /// <summary>The main camera's full-screen pass while it lasts.</summary>
    internal required Material RenderFeature;

    /// <summary>Game seconds.</summary>
    internal float BeginDuration = 1;
    internal float EndDuration = 9;
    internal float ContrastMin = 1;
    internal float ContrastMax = 1;
    internal float SaturationMin = 1;
    internal float SaturationMax = 1;

    /// <summary>Radians a second.</summary>
    internal float HueSpeed = 1;

    /// <summary>At full strength.</summary>
    internal float TimeScale = 0.5f;

    /// <summary>Played on reaching full strength.</summary>
    internal Sound? Sound;

    public bool IsRunning { get; private set; }

    private static float PlayersRenderScale => World.Current.Find<Profile>()?.RenderScale ?? 1;

    /// <summary>Starts from nothing, even in the middle of another.</summary>
    public void StartEffect(Transform soundParent)
    {
        StopAllRoutines();
        Run(Hallucinate(soundParent));
    }

    /// <summary>The clock and the sound player outlast the scene.</summary>
    protected override void OnDestroy()
    {
        if (!IsRunning)
            return;

        Apply(0);
        SetRunning(false);
    }

    private IEnumerable<Wait> Hallucinate(Transform soundParent)
    {
        SetRunning(true);
        RenderFeature.SetFloat(HueShift, 0);
        var strength = 0f;
        while (strength < 1)
        {
            strength += Time.Delta / BeginDuration;
            Apply(strength);
            yield return Wait.NextFrame;
        }

        if (Sound is not null && soundParent.Exists())
            AudioManager.Instance.PlaySound(Sound, soundParent);

        var hue = 0f;
        while (strength > 0)
        {
            strength -= Time.Delta / EndDuration;
            hue += Time.Delta * HueSpeed;
            Apply(strength);
            RenderFeature.SetFloat(HueShift, MathF.Sin(hue) * 180 * strength);
            yield return Wait.NextFrame;
        }

        SetRunning(false);
    }

    private void SetRunning(bool isRunning)
    {
        IsRunning = isRunning;
        RenderWorld.Current.RenderScale = isRunning ? MathF.Min(EffectRenderScale, PlayersRenderScale) : PlayersRenderScale;
        Camera.Main?.Effects.Remove(RenderFeature);
        if (isRunning)
            Camera.Main?.Effects.Add(RenderFeature);
    }

    private void Apply(float strength)
    {
        RenderFeature.SetFloat(ExposureLerp, Maths.Clamp01(strength));
        RenderFeature.SetFloat(Contrast, Maths.Lerp(ContrastMin, ContrastMax, strength));
        RenderFeature.SetFloat(Saturation, Maths.Lerp(SaturationMin, SaturationMax, strength));
        var speed = Maths.Lerp(1, TimeScale, strength);
        AudioManager.Existing?.SetPitch(speed);
        if (!PauseManager.IsPaused)
            Time.Scale = speed;
    }
}
