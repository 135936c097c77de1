using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Shooting;

/// <summary>A gun at whose every shot, hit or miss, the client flinches.</summary>
internal sealed class Pistol : RayGun
{
    /// <summary>Seconds that the client's eyes take to close.</summary>
    internal float BlinkEmotionChange = 0.1f;

    /// <summary>Seconds for which they stay closed.</summary>
    internal float BlinkEmotionDuration = 0.2f;

    /// <summary>The least seconds between two uses.</summary>
    internal float AutomaticPeriod = 0.2f;

    private float _automaticTimer;

    protected override void OnInteract()
    {
        if (_automaticTimer <= 0)
            OnTriggeredRight();
    }

    protected override void Update() => _automaticTimer -= Time.Delta;

    protected override void Shoot()
    {
        _automaticTimer = AutomaticPeriod;
        Discharge(ShotOrigin.Position);
        Scare();

        if (!Aim(out var hit))
        {
            VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Player shot a gun in the air");
        }
        else if (Strike(hit) is { } reciever)
        {
            VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Player shot you with a gun");
            Hurt(reciever, hit);
        }
    }

    private void Scare()
    {
        Log.Info("Scared");
        if (QueueController.Existing?.ClientConfig?.EmotionsController is not { } face)
            return;

        face.ChangeEmotion(Emotion.ForceEyeClose, BlinkEmotionDuration, BlinkEmotionChange);
        face.TriggerEmotionLayer(EmotionLayer.Scare, noRepeat: true);
    }
}
