using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Voice;

/// <summary>Has the client comment, now and then, when a grip is taken.</summary>
internal sealed class GrabAIEvent : Component
{
    internal required GripBase Pickup;
    internal string VoicelineName = "Grabbed";
    internal float PlayCooldown = 10;

    private float _lastPlayTime;

    public void OnGrabEvent()
    {
        if (Time.Game - _lastPlayTime < PlayCooldown)
            return;

        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(VoicelineName);
        _lastPlayTime = Time.Game;
    }

    protected override void OnEnable() => Pickup.OnGrab += OnGrabEvent;

    protected override void OnDisable() => Pickup.OnGrab -= OnGrabEvent;
}
