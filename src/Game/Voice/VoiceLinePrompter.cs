namespace GateDuty.Game.Voice;

/// <summary>Tells the client being served what the player has done.</summary>
internal sealed class VoiceLinePrompter : Service<VoiceLinePrompter>
{
    /// <summary>Seconds within which the same action is not reported again.</summary>
    internal float MinTimeBetweenCustomVoiceLines = 1.5f;

    private float _lastCustomVoicelinetime;

    public string LastCustomVoiceline { get; private set; } = "";

    public void KnockedOut() => InvokeCustomPlayerActionVoiceLine("player knocked you out");

    public void InvokeCustomPlayerActionVoiceLine(string action)
    {
        if (action != LastCustomVoiceline || Time.Game - _lastCustomVoicelinetime >= MinTimeBetweenCustomVoiceLines)
            (LastCustomVoiceline, _lastCustomVoicelinetime) = (action, Time.Game);
    }
}
