using GateDuty.Game.Client;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools;

/// <summary>Keeps a tool that works for a while from prompting the client's voice over and over. In game seconds.</summary>
internal sealed class VoiceThrottle
{
    private ClientConfig? _lastClient;
    private float _lastTime;

    /// <summary>At once to a new client, and then after each delay.</summary>
    public void SayTo(ClientConfig client, string action, float delay)
    {
        SayIf(client != _lastClient || HasWaited(delay), action);
        _lastClient = client;
    }

    /// <summary>At once the first time, and then after each delay.</summary>
    public void SayFirstAtOnce(string action, float delay) => SayIf(_lastTime == 0 || HasWaited(delay), action);

    /// <summary>After each delay, counted from the start of the game.</summary>
    public void SaySpaced(string action, float delay) => SayIf(HasWaited(delay), action);

    private bool HasWaited(float delay) => Time.Game - _lastTime > delay;

    private void SayIf(bool isDue, string action)
    {
        if (!isDue)
            return;

        _lastTime = Time.Game;
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(action);
    }
}
