/*
 * A collider that enters is traced up to its client, and the tags on everything below that client
 * are checked against the day's prohibitions. The answer picks the lamp that HandleLamp then
 * flashes. The routine kept in the field doubles as a busy flag.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>The walk-through gate: flashes red for whoever carries something prohibited, and green for others.</summary>
internal sealed class AirportMetalDetector : Component, ITriggerEnter
{
    private const int Flashes = 3;
    private const float FlashSeconds = 0.5f;

    internal required Entity GreenLamp;
    internal required Entity RedLamp;
    internal required Sound NegativeSound;

    private Routine? _currentRoutine;

    public void OnTriggerEnter(Collider other)
    {
        // Entries are ignored while the lamp flashes, which takes 3 × (0.5 + 0.5) = 3 seconds, so
        // a client's further colliders do not start it again. Whatever does not belong to a client
        // is ignored too.
        if (_currentRoutine is { IsRunning: true } || other.GetInParents<ClientConfig>() is not { } character)
            return;

        var tags = character.GetAllInChildren<AirportItemTag>();
        _currentRoutine = Run(HandleLamp(tags.Exists(tag => BaggageInspectionRules.Instance.IsProhibited(tag.Type))));
    }

    private IEnumerable<Wait> HandleLamp(bool prohibited)
    {
        if (prohibited)
            AudioManager.Existing?.PlaySound(NegativeSound, Transform.Position);
        // Both lamps go dark first, whatever state the scene left them in, so that only the chosen
        // one shows.
        GreenLamp.SetActive(false);
        RedLamp.SetActive(false);

        var lamp = prohibited ? RedLamp : GreenLamp;
        for (var i = 0; i < Flashes; i++)
        {
            if (prohibited)
                VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("ProhibitedMetalDetector");
            lamp.SetActive(true);
            yield return Wait.Seconds(FlashSeconds);
            lamp.SetActive(false);
            yield return Wait.Seconds(FlashSeconds);
        }
    }
}
