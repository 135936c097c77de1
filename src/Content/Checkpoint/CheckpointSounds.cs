/*
 * Describes each sound as a recipe for a synthesised wave: generators make tones, noise and
 * knocks, filters and fades shape them, + mixes layers and Delayed sets when a layer comes in. The
 * recipes are lambdas handed to Foley, so declaring a sound does not itself compute its wave.
 * Fixed and Loop take a recipe without arguments, while Varied hands it a take, which changes the
 * noise or the pitch.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Checkpoint;

/// <summary>The sounds of the checkpoint's machines, and of the law.</summary>
internal static class CheckpointSounds
{
    /// <summary>
    /// A tone of 60 Hz makes 66 whole cycles in 1.1 s, so the hum ends at the phase where it began
    /// and the loop has no click. A new length or pitch should keep that product whole.
    /// </summary>
    public static readonly Sound Belt = Foley.Loop(
        "Belt",
        () => Tone(1.1f, 60, Saw).LowPass(260) + Hiss(1.1f).BandPass(520).Tremolo(8, 0.6f) * 0.8f
            + Tick(0.03f, 800).Repeated(5, 0.25f) * 0.2f,
        volume: 0.22f);

    public static readonly Sound ScannerAlarm = Foley.Fixed(
        "Scanner alarm", () => Buzz(0.2f, 233).Repeated(3, 0.5f).InRoom(0.5f), 0.4f, 14);

    /// <summary>
    /// The two notes last 0.18 s of each 0.2 s round, which leaves a short gap before the next.
    /// </summary>
    public static readonly Sound GateAlarm = Foley.Fixed(
        "Gate alarm", () => Buzz(0.09f, 1175).Then(Buzz(0.09f, 880)).Repeated(5, 0.2f).InRoom(0.6f), 0.3f, 14);

    public static readonly Sound Unzip = Foley.Varied(
        "Unzip",
        take => Tick(0.02f, 2800, take).Repeated(2, 0.05f)
            + Tone(0.36f, Glide(70, 190, 0.36f), Saw).BandPass(Glide(1500, 3600, 0.36f)).Normalized(0.7f).Faded(0.04f, 0.08f)
                .Delayed(0.06f),
        volume: 0.5f);

    /// <summary>
    /// The lid's rush of air lasts 0.6 s and the thump comes at 0.58, so the case lands just as the
    /// air dies away.
    /// </summary>
    public static readonly Sound Shut = Foley.Varied(
        "Case shut",
        take => Whoosh(0.6f, 250, 600, take) * 0.15f
            + (Thump(0.16f, 95) + Tick(0.02f, 2600, take).Repeated(2, 0.06f) * 0.6f).Delayed(0.58f),
        volume: 0.6f);

    /// <summary>
    /// Five strokes start 0.15 s apart and last 0.1 s each, so the last ends at 0.7 s, when the
    /// bell rings.
    /// </summary>
    public static readonly Sound Printer = Foley.Fixed(
        "Printer",
        () => (Sweep(0.1f, 330, 390, Saw).BandPass(1700).Normalized() + Hiss(0.1f).HighPass(4000) * 0.3f).Faded(0.005f, 0.02f)
            .Repeated(5, 0.15f)
            + Bell(0.3f, 1760).Delayed(0.7f),
        volume: 0.4f);

    public static readonly Sound Tear = Foley.Varied(
        "Tear", take => Crackle(0.16f, 900, take).BandPass(Glide(2200, 4800, 0.16f)).Faded(0.01f, 0.05f), 0.5f);

    public static readonly Sound Pin = Foley.Fixed(
        "Pin",
        () => Thump(0.09f, 150) + Tick(0.04f, 2200) * 0.7f
            + Melody(0.08f, hertz => Mallet(0.4f, hertz), 12, 16, 19).Delayed(0.08f) * 0.6f,
        volume: 0.6f);

    /// <summary>
    /// The pitch swings 240 Hz either way from 820, between 580 and 1060, at 1.7 swings a second:
    /// about four in the 2.4 s.
    /// </summary>
    public static readonly Sound Siren = Foley.Fixed(
        "Siren",
        () => Tone(2.4f, time => 820 + 240 * Triangle(time * 1.7f - 0.25f), Triangle).Faded(0.05f, 0.7f).InRoom(0.9f),
        volume: 0.4f,
        metres: 20);

    /// <summary>
    /// The seventh rattle starts at 0.21 s and is over by 0.24, just before the clang at 0.25.
    /// </summary>
    public static readonly Sound JailDoor = Foley.Fixed(
        "Jail door",
        () => (Tick(0.03f, 1300).Repeated(7, 0.035f) * 0.4f
            + (Struck(0.8f, 196, 523, 911, 1480) + Thump(0.15f, 80)).Delayed(0.25f)).InRoom(1),
        volume: 0.6f,
        metres: 20);

    /// <summary>A motor that winds up, and the leaves meeting their stops.</summary>
    public static readonly Sound Hatch = Foley.Fixed(
        "Hatch",
        () => ((Sweep(0.5f, 85, 150, Saw).LowPass(700) + Hiss(0.5f).BandPass(900) * 0.5f).Faded(0.06f, 0.05f) * 0.6f
               + (Thump(0.2f, 70) + Struck(0.5f, 147, 380, 690) * 0.5f).Delayed(0.48f)).InRoom(1.2f),
        volume: 0.7f, metres: 24);

    /// <summary>
    /// Six clicks make one ratchet, done in about 0.17 s, and the outer repeat plays it again at
    /// 0.2 s for the second cuff.
    /// </summary>
    public static readonly Sound Cuffs = Foley.Fixed(
        "Cuffs", () => (Tick(0.012f, 4200) + Struck(0.05f, 2900, 4700) * 0.5f).Repeated(6, 0.024f).Repeated(2, 0.2f), 0.6f);

    public static readonly Sound Bonk = Foley.Fixed(
        "Bonk", () => Sweep(0.16f, 620, 330).Dying() + Tick(0.015f, 1500) * 0.6f, 0.6f);

    /// <summary>A yelp that closes from "ah" to "oo".</summary>
    public static readonly Sound Ouch = Foley.Varied(
        "Ouch",
        take =>
        {
            // The take moves the starting pitch by 20 Hz a step, so take 2 starts at 330 Hz, while
            // the end stays at 190. The two band-passes below act as the formants that make it a
            // voice.
            var voice = Sweep(0.32f, 290 + 20 * take, 190, Saw);
            return (voice.BandPass(Glide(850, 380, 0.32f), 5) + voice.BandPass(Glide(1300, 750, 0.32f), 6) * 0.6f)
                .Faded(0.02f, 0.12f).Delayed(0.08f);
        },
        volume: 0.5f);

    /// <summary>
    /// Hiss and thump are mixed before the drive, so they distort as one blast; the room comes
    /// after it, so the echo is not driven as well.
    /// </summary>
    public static readonly Sound Shot = Foley.Varied(
        "Officer's shot",
        take => (Hiss(0.22f, take).LowPass(Glide(6000, 500, 0.22f)).Dying() + Thump(0.2f, 90)).Driven(3).InRoom(0.9f),
        volume: 0.85f,
        metres: 25);

    /// <summary>
    /// The cutoff follows the pitch, at 1165 Hz for a buzz of 233, so high and low alarms keep the
    /// same tone colour. The short fades prevent clicks at the ends.
    /// </summary>
    private static Wave Buzz(float seconds, float hertz) => Tone(seconds, hertz, Square).LowPass(hertz * 5).Faded(0.005f, 0.02f);
}
