/*
 * One endless routine switches the lamp on and off at short random intervals until StopBlink ends
 * it and leaves the lamp dark. StartBlink stops any earlier routine first, so that two never drive
 * the same lamp.
 */
namespace GateDuty.Game.Checkpoint.Tickets;

/// <summary>Flickers a lamp in bursts, like a busy machine.</summary>
internal sealed class LampBlinker : Component
{
    private const int FlashesPerBurst = 4;

    internal required Entity Lamp;

    private Routine? _blinkSequence;

    public void StartBlink()
    {
        StopBlink();
        _blinkSequence = Run(Blink());
    }

    public void StopBlink()
    {
        // Before the first StartBlink the lamp is left as it is.
        if (_blinkSequence is null)
            return;

        _blinkSequence.Stop();
        Lamp.SetActive(false);
    }

    private static Wait Flicker() => Wait.Seconds(Rng.Range(0.01f, 0.05f));

    private IEnumerable<Wait> Blink()
    {
        for (var flash = 1; ; flash++)
        {
            Lamp.SetActive(true);
            yield return Flicker();
            Lamp.SetActive(false);
            // The gap after every fourth flash is longer, at least 0.1 seconds against at most
            // 0.05, which sets the bursts apart.
            yield return flash % FlashesPerBurst == 0 ? Wait.Seconds(Rng.Range(0.1f, 0.15f)) : Flicker();
        }
    }
}
