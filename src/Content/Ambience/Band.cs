/*
 * Synthesises single notes and shaker strokes from sine waves and filtered noise. The pitched
 * instruments share one signature, so that Tune can take them as delegates and reuse their waves.
 * The fades at both ends keep a note from clicking where it is cut.
 */
using GateDuty.Content.Sounds;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Ambience;

/// <summary>The lounge's soft instruments. Each takes a frequency and the seconds for which the note is held.</summary>
internal static class Band
{
    public static Wave ElectricPiano(float hertz, float seconds) => Wave.Of(seconds + 0.2f, time =>
    {
        // Added to the phase, in turns, this makes the attack bright: 0.16 of a turn at first but
        // only about 0.02 after half a second, when almost a pure sine is left.
        var tine = 0.16f * MathF.Exp(-4 * time) * Sine(time * hertz);
        return Sine(time * hertz + tine) * MathF.Exp(-1.6f * time);
    }).Faded(0.006f, 0.2f);

    public static Wave Bass(float hertz, float seconds) => Wave.Of(seconds, time =>
        Sine(time * hertz) * MathF.Exp(-1.8f * time)
        + 0.45f * Sine(time * hertz * 2) * MathF.Exp(-3.5f * time)
        + 0.18f * Sine(time * hertz * 3) * MathF.Exp(-7 * time)).Faded(0.008f, 0.08f);

    public static Wave Vibraphone(float hertz, float seconds) => Wave.Of(seconds + 0.3f, time =>
        Sine(time * hertz) * MathF.Exp(-1.5f * time)
        + 0.16f * Sine(time * hertz * 4) * MathF.Exp(-9 * time)).Tremolo(5, 0.22f).Faded(0.003f, 0.3f);

    public static Wave Flute(float hertz, float seconds)
    {
        var held = seconds + 0.06f;
        // The vibrato swells in over the first half second, up to 0.4 percent either way: 1.76
        // hertz at 440.
        var pipe = Tone(
            held,
            time => hertz * (1 + 0.004f * Maths.Clamp01(time * 2) * Sine(time * 5)),
            phase => Sine(phase) + 0.2f * Sine(2 * phase) + 0.06f * Sine(3 * phase));
        var breath = Hiss(held).BandPass(hertz * 2, 4) * 0.1f;
        return (pipe + breath).Shaped((0, 0.6f), (held, 0.42f)).Faded(0.05f, 0.12f);
    }

    public static Wave Shaker(int take) => Hiss(0.09f, take).BandPass(6500, 1.2f).Dying().Faded(0.012f, 0.02f).Normalized();
}
