/*
 * Synthesises the sounds of the instruments from tones, noise and knocks, without recordings. Each
 * field gives Foley a name and a recipe: Varied recipes receive a take number and use it to make
 * the takes differ, Fixed ones have a single form, and Loop ones are made to run on. The tools
 * refer to these fields directly, and a tool that needs another pitch copies the sound using a
 * with expression.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Items.Instruments;

internal static class InstrumentSounds
{
    /// <summary>
    /// Click first, then the thump 25 ms later. The take reaches only the click, so the body of the
    /// blow is the same each time.
    /// </summary>
    public static readonly Sound StampDown = Foley.Varied(
        "Stamp Down", take =>
            Tick(0.02f, 2200, take) * 0.5f + (Thump(0.18f, 95) + Struck(0.09f, 310, 720) * 0.6f).Delayed(0.025f), 0.95f);

    public static readonly Sound StampUp = Foley.Fixed(
        "Stamp Up", () => Sweep(0.07f, 380, 900).Dying() + Struck(0.1f, 1700, 2900).Delayed(0.04f) * 0.4f, 0.4f);

    /// <summary>
    /// Both tones fill the loop with whole cycles, 1.1 * 120 = 132 and 1.1 * 240 = 264, so the wave
    /// meets itself at the seam. Another length or pitch should keep that.
    /// </summary>
    public static readonly Sound ClipperHum = Foley.Loop(
        "Clipper Hum", () => Tone(1.1f, 120, Saw).LowPass(1900) + Tone(1.1f, 240, Square).BandPass(2600) * 0.5f, 0.2f);

    public static readonly Sound ClipperCut = Foley.Loop(
        "Clipper Cut", () =>
            (Crackle(1.1f, 900).BandPass(3400, 1).Normalized() + Hiss(1.1f).HighPass(3000) * 0.3f).Tremolo(50, 0.7f), 0.45f);

    public static readonly Sound Scrub = Foley.Varied(
        "Scrub", take =>
            (Whoosh(0.26f, 700, 2200, take) + Sweep(0.16f, 1100, 1700).Faded(0.05f, 0.06f) * 0.2f).Repeated(4, 0.3f), 0.5f);

    public static readonly Sound Zap = Foley.Varied(
        "Zap", take => Sweep(0.07f, 3200, 700, Saw).Dying() * 0.5f + Tick(0.03f, 5200, take), 0.35f);

    /// <summary>
    /// Each further take rings three notes higher: take 1 gives note 19, take 2 gives note 22.
    /// </summary>
    public static readonly Sound Heal = Foley.Varied("Heal", take => Bell(0.35f, Note(16 + 3 * take)), 0.3f);

    public static readonly Sound MeterOn = Foley.Fixed("Meter On", () => Melody(0.07f, Pip, 28, 35), 0.3f);

    public static readonly Sound MeterDone = Foley.Fixed("Meter Done", () => Melody(0.11f, Pip, 31, 31, 36), 0.45f);

    /// <summary>
    /// The glide of the filter lasts 2, as long as the hiss and the sweep, so the breath darkens
    /// right up to its end.
    /// </summary>
    public static readonly Sound Breath = Foley.Fixed(
        "Breath", () => (Hiss(2).BandPass(Glide(1300, 700, 2), 1).Normalized() + Sweep(2, 640, 520) * 0.1f).Faded(0.25f, 0.9f),
            0.4f);

    public static readonly Sound DetectorBeep = Foley.Fixed("Detector Beep", () => Pip(1850), 0.4f);

    public static readonly Sound Ratchet = Foley.Fixed(
        "Ratchet", () =>
            (Tick(0.015f, 3800) + Struck(0.03f, 2700, 4400)).Repeated(6, 0.028f).Then(Struck(0.22f, 1500, 3100, 4900)));

    public static readonly Sound Ignition = Foley.Fixed(
        "Ignition",
        () => Thump(0.14f, 80).Repeated(3, 0.16f)
            + Hiss(3).LowPass(Glide(250, 1900, 3)).Normalized().Tremolo(22, 0.4f).Faded(0.7f, 0.5f),
        0.8f,
        metres: 20);

    public static readonly Sound Shutter = Foley.Fixed(
        "Shutter",
        () => Tick(0.03f, 3000).Then(Tick(0.04f, 1700, 1), gap: 0.04f)
            .Then(Tone(0.85f, 170, Saw).BandPass(1300).Tremolo(28, 0.5f).Faded(0.04f, 0.08f) * 0.7f),
        0.6f);

    /// <summary>
    /// Filtering changes how loud noise is. Normalising each layer afterwards lets the 0.7 alone
    /// set how the crackle stands against the hiss.
    /// </summary>
    public static readonly Sound Hose = Foley.Loop(
        "Hose", () => Hiss(1.6f).BandPass(2400, 0.7f).Normalized()
            + Crackle(1.6f, 160).BandPass(900, 4).Normalized() * 0.7f, 0.45f);

    public static readonly Sound PowerOn =
        Foley.Fixed("Power On", () => Sweep(0.35f, 220, 1500, Triangle).Faded(0.05f, 0.15f), 0.35f);

    public static readonly Sound PowerOff =
        Foley.Fixed("Power Off", () => Sweep(0.3f, 1200, 160, Triangle).Faded(0.02f, 0.2f), 0.3f);

    /// <summary>
    /// Takes hertz, so it can be called with a pitch, as the detector does, or handed to Melody as
    /// the instrument, as the meters do.
    /// </summary>
    private static Wave Pip(float hertz) => Tone(0.06f, hertz, Square).LowPass(4500).Faded(0.003f, 0.015f);
}
