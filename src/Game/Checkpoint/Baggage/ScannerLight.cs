/*
 * Shows one verdict at a time by switching lamp and glow entities on and off. Both verdicts go
 * through Light, which clears whatever is lit, turns on the lamp and runs Blink as a routine; the
 * negative one also plays a sound. Keeping that routine in a field lets a new verdict cut the old
 * one short.
 */
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>The scanner's verdict: a lamp stays on while its glow blinks.</summary>
internal sealed class ScannerLight : Component
{
    internal required Entity NegativeLamp;
    internal required Entity NegativeGlow;
    internal required Entity PositiveLamp;
    internal required Entity PositiveGlow;
    internal required Sound NegativeSound;
    internal float BlinkInterval = 0.25f;

    /// <summary>The seconds for which the glow is on, all blinks together.</summary>
    internal float ActiveDuration = 1;

    private Routine? _currentBlinkRoutine;

    public void Illuminate(bool isNegative)
    {
        if (isNegative)
            NegativeIllumination();
        else
            PositiveIllumination();
    }

    public void NegativeIllumination()
    {
        Light(NegativeLamp, NegativeGlow);
        AudioManager.Existing?.PlaySound(NegativeSound, Transform.Position);
    }

    public void PositiveIllumination() => Light(PositiveLamp, PositiveGlow);

    public void DisableIllumination()
    {
        StopBlinking();
        foreach (var light in new[] { NegativeLamp, NegativeGlow, PositiveLamp, PositiveGlow })
            light.SetActive(false);
    }

    public void StopBlinking() => _currentBlinkRoutine?.Stop();

    private void Light(Entity lamp, Entity glow)
    {
        // Has to come first: an older routine left running would put out the new lamp when it
        // ends.
        DisableIllumination();
        lamp.SetActive(true);
        _currentBlinkRoutine = Run(Blink(glow));
    }

    private IEnumerable<Wait> Blink(Entity glow)
    {
        // Only the lit half of a blink is counted: 1 second at an interval of 0.25 gives four
        // flashes, spread over 2 seconds.
        for (var elapsed = 0f; elapsed < ActiveDuration; elapsed += BlinkInterval)
        {
            glow.SetActive(true);
            yield return Wait.Seconds(BlinkInterval);
            glow.SetActive(false);
            yield return Wait.Seconds(BlinkInterval);
        }

        DisableIllumination();
    }
}
