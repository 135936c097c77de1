using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Voice;

/// <summary>Has the client comment, now and then, when a grip is taken.</summary>
internal sealed class GrabAIEvent : Component
{
    internal required GripBase Pickup;
    internal string VoicelineName = "Grabbed";
    internal float PlayCooldown = 10;

    /// <summary>
    /// The one whose grip it is. The voice speaks for the client being served, so a grip on anybody else stays quiet.
    /// Default: the grip belongs to nobody, and always speaks.
    /// </summary>
    internal ClientConfig? Owner;

    private float _lastPlayTime;

    public void OnGrabEvent()
    {
        if (Time.Game - _lastPlayTime < PlayCooldown || (Owner is not null && VoiceLinePrompter.Existing?.Client != Owner))
            return;

        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(VoicelineName);
        _lastPlayTime = Time.Game;
    }

    protected override void OnEnable() => Pickup.OnGrab += OnGrabEvent;

    protected override void OnDisable() => Pickup.OnGrab -= OnGrabEvent;
}
