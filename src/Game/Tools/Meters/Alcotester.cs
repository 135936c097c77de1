/*
 * Begin stores the client and raises OnBegin, and from then on Update moves CurrentLevel, and the
 * arrow with it, towards that client's alcohol level. On arrival Finish plays the closing sound,
 * prompts the voice line and raises OnEnd with false, so the tool is not spat out. The arrow stays
 * with the client until End forgets them, after which the same step in Update lets it sink back to
 * 0.
 */
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Meters;

/// <summary>A breath tester. In a mouth its arrow creeps up to the client's level, and it cannot be taken out before.</summary>
internal sealed class Alcotester : MouthToolBase
{
    /// <summary>
    /// Stops a duration of 0 from dividing by zero in Update; the arrow then makes its whole swing
    /// within a frame.
    /// </summary>
    private const float ShortestDuration = 0.0001f;

    /// <summary>Seconds of the arrow's full swing back, and up.</summary>
    internal float ResetDuration = 1;
    internal float TestDuration = 4;

    /// <summary>From a level of 0 to one of 1.</summary>
    internal required LerpableTransform Arrow;
    internal required Sound BeginAudio;
    internal required Sound ExhaleAudio;
    internal required Sound EndAudio;

    private ClientConfig? _client;
    private bool _beginSoundPlayed;
    private bool _endSoundPlayed;

    public float CurrentLevel { get; private set; }

    public override void Begin(ClientConfig client)
    {
        base.Begin(client);
        (_client, _beginSoundPlayed, _endSoundPlayed) = (client, false, false);
        RaiseBegin();
    }

    public override void End(bool triggerEvent)
    {
        base.End(triggerEvent);
        (_client, _beginSoundPlayed, _endSoundPlayed) = (null, false, false);
        if (triggerEvent)
            RaiseEnd(forceRelease: false);
    }

    protected override void Update()
    {
        var target = _client?.AlcoholLevel.Value ?? 0;
        var duration = MathF.Max(IsActive ? TestDuration : ResetDuration, ShortestDuration);
        // A whole swing from 0 to 1 lasts the duration, and a shorter one its share: with
        // TestDuration at 4, a level of 0.5 takes 2 seconds from rest.
        CurrentLevel = Maths.MoveTowards(CurrentLevel, target, Time.Delta / duration);
        Arrow.UpdateLerp(CurrentLevel);
        if (!IsActive)
            return;

        if (!_beginSoundPlayed)
        {
            _beginSoundPlayed = true;
            AudioManager.Existing?.PlaySound(BeginAudio, Transform);
            AudioManager.Existing?.PlaySound(ExhaleAudio, Transform);
        }

        // With the arrow at rest, a level of 0 matches on the first active frame and ends the test
        // at once. The flag holds Finish to one call for each Begin.
        if (!_endSoundPlayed && Maths.Approximately(CurrentLevel, target))
            Finish();
    }

    private void Finish()
    {
        _endSoundPlayed = true;
        AudioManager.Existing?.PlaySound(EndAudio, Transform);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(
            FormattableString.Invariant($"Measured alcohol level. It is {CurrentLevel}"));
        RaiseEnd(forceRelease: false);
    }
}
