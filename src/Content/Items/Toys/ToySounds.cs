/*
 * Synthesises the toys' sounds from tones, noise and filters. Foley.Varied hands its recipe a take
 * number, which most often seeds the noise or shifts the pitch, while Fixed, Loop and Clip take
 * recipes without one. The lighter's three sounds are bare clips, which Lighter gives to its Zippo
 * component. Squelch and Buzz hold the wet and humming textures that several recipes share.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Audio;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Items.Toys;

internal static class ToySounds
{
    /// <summary>
    /// The take seeds the crackle and the squelch, while the thump stays the same. The squelch
    /// starts 0.02 s late, so the shell is heard to break first.
    /// </summary>
    public static readonly Sound EggSplat = Foley.Varied("Egg splat", take =>
        Crackle(0.06f, 900, take).BandPass(3400).Normalized(0.8f).Dying() + Thump(0.1f, 150) * 0.8f
        + Squelch(0.36f, take).Delayed(0.02f));

    /// <summary>A thunk, and the twang of the shaft.</summary>
    public static readonly Sound DartHit = Foley.Varied("Dart hit", take =>
        Thump(0.06f, 240) + Tick(0.012f, 2600, take) * 0.6f
        + Tone(0.6f, time => 190 + 110 * time + 35 * Sine(time * 24), Triangle).Tremolo(24, 0.7f).Dying() * 0.8f);

    public static readonly Sound Smash = Foley.Varied("Smash", take =>
    {
        // Seeded by the take, so the same take gives the same pitches.
        var random = new Random(take);
        // Start times grow with the square of i, from 0 to 15 * 15 * 0.0022 = 0.495 s, while the
        // gain falls from 0.5 to 0.125: the tinkles thin out as they fade.
        var tinkles = Enumerable.Range(0, 16).Select(i =>
            (i * i * 0.0022f, Struck(0.16f, random.Next(2400, 5200), random.Next(5200, 8200)) * (0.5f - i * 0.025f)));
        // The query is lazy, so the pitches are drawn while Mix reads it. Reading it a second time
        // would draw different ones.
        return Thump(0.08f, 210) * 0.8f + Hiss(0.22f, take).HighPass(2200).Dying() * 0.7f + Wave.Mix(tinkles);
    });

    /// <summary>
    /// Each voice has its own pitch and wobble count, so the three do not pulse together as one.
    /// </summary>
    public static readonly Sound Swarm = Foley.Loop("Swarm", () => Buzz(2, 148, 1) + Buzz(2, 171, 2) + Buzz(2, 203, 3));
    public static readonly Sound BeeBuzz =
        Foley.Loop("Bee", () => Buzz(2, 165, 2), 0.12f, metres: 4) with { PitchRandom = 0.15f };
    public static readonly Sound BeeWakes = Foley.Varied("Bee wakes", _ =>
        Sweep(0.7f, 110, 260, Saw).BandPass(800, 0.9f).Tremolo(13, 0.5f).Faded(0.05f, 0.3f), 0.4f);

    /// <summary>
    /// The mallet begins only once the rising sweep has ended, and is 90 Hz higher with each take.
    /// </summary>
    public static readonly Sound Sting = Foley.Varied("Sting", take =>
        Sweep(0.09f, 260, 900, Saw).BandPass(1400, 1).Faded(0.01f, 0.01f).Then(Mallet(0.18f, 1250 + 90 * take)), 0.5f);

    public static readonly Sound Prophecy = Foley.Fixed(
        "Prophecy", () => Melody(0.055f, hertz => Bell(0.6f, hertz), 12, 14, 16, 18, 20, 22, 24).InRoom(0.9f, 0.5f), 0.4f);

    public static readonly Sound Swing = Foley.Varied("Swing", take => Whoosh(0.28f, 240, 1100, take));
    public static readonly Sound Bonk =
        Foley.Varied("Bonk", take => Struck(0.3f, 400 + 20 * take, 1010) + Thump(0.16f, 220) * 0.7f, 0.9f);

    public static readonly Sound SqueakyPunch = Foley.Varied("Squeaky punch", take =>
        Thump(0.16f, 95) + Tone(0.2f, time =>
            900 + 60 * take + 500 * Sine(time * 2.5f), Triangle).Faded(0.02f, 0.08f) * 0.4f, 0.85f);

    /// <summary>
    /// Both noises last 1.6 s, so neither drops out before the loop comes round.
    /// </summary>
    public static readonly Sound CreamSpray = Foley.Loop("Cream spray", () =>
        Hiss(1.6f).BandPass(3200, 0.8f).Tremolo(31, 0.5f) * 0.5f + Crackle(1.6f, 170).BandPass(900, 1.5f) * 1.6f) with
    { Volume = 1 };

    public static readonly Sound CanOpens = Foley.Fixed("Can opens", () =>
        Struck(0.05f, 1900, 3100) + Hiss(0.3f).HighPass(3000).Dying().Delayed(0.03f) * 0.6f
        + Crackle(1.2f, 240).HighPass(4000).Dying().Delayed(0.1f) * 0.4f);

    public static readonly AudioClip LighterOpens = Foley.Clip("Lighter opens", () =>
        Struck(0.3f, 2900, 4700, 6900) + Crackle(0.08f, 900).BandPass(2400).Normalized(0.6f).Faded(0.01f, 0.03f).Delayed(0.1f)
        + Whoosh(0.3f, 200, 700).Delayed(0.12f) * 0.7f);

    /// <summary>
    /// The click is 0.12 s into the clip, so it is heard after playback starts, not with it.
    /// </summary>
    public static readonly AudioClip LighterCloses =
        Foley.Clip("Lighter closes", () => Struck(0.08f, 1250, 2300, 3700).Delayed(0.12f));

    /// <summary>
    /// The second hiss has its own seed, so it is not the same noise as the first. Lighter loops
    /// this clip, hence the seamless join.
    /// </summary>
    public static readonly AudioClip LighterBurns = Foley.Clip("Lighter burns", () =>
        (Hiss(1.6f).LowPass(500).Tremolo(9.4f, 0.3f) + Hiss(1.6f, 1).BandPass(2600) * 0.08f).Seamless());

    public static readonly Sound Bite = Foley.Varied("Bite", take =>
        (Crackle(0.16f, 700, take).BandPass(1900, 0.9f).Normalized() + Thump(0.07f, 170) * 0.6f).Dying()
            .Then(Squelch(0.14f, take).Repeated(3, every: 0.19f) * 0.4f, gap: 0.08f));

    public static readonly Sound Burp = Foley.Varied("Burp", take =>
    {
        // The pitch sinks by 55 * 0.65, about 36 Hz: take 0 goes from 92 to about 56 Hz, with a
        // flutter on top.
        var throat = Tone(0.65f, time => 92 + 6 * take - 55 * time + 9 * Sine(time * 23), Saw).Tremolo(37, 0.5f);
        // Levelled before it is driven, since the amount of distortion depends on how loud the
        // input is.
        return (throat.BandPass(Glide(680, 380, 0.65f), 3) + throat.BandPass(1150, 5) * 0.6f).Normalized().Driven(2)
            .Faded(0.02f, 0.2f);
    });

    /// <summary>A swimming chord. It is heard at half speed.</summary>
    public static readonly Sound Trip = Foley.Fixed("Trip", () =>
    {
        var drone = Melody(0.16f, hertz =>
            Tone(4, time => hertz * (1 + 0.015f * Sine(time * 3)), Triangle).Faded(0.3f, 3), 12, 19, 23, 26, 30);
        return drone.LowPass(time => 2200 + 1500 * Sine(time * 1.1f), 3).InRoom(1.5f, 0.6f);
    }, 0.45f);

    /// <summary>
    /// Normalized after the narrow filter, which takes away much of the level, and faded last.
    /// </summary>
    private static Wave Squelch(float seconds, int seed) =>
        Crackle(seconds, 320, seed).BandPass(Glide(1900, 380, seconds), 4).Normalized().Dying();

    /// <summary>
    /// The pitch swings by 6 percent, so 148 Hz moves between about 139 and 157. A higher wobble
    /// count quickens both this swing and the tremolo.
    /// </summary>
    private static Wave Buzz(float seconds, float hertz, int wobbles) =>
        Tone(seconds, time => hertz * (1 + 0.06f * Sine(time * wobbles * 0.8f)), Saw).BandPass(700, 0.8f)
            .Tremolo(2 + wobbles, 0.3f);
}
