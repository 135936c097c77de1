/*
 * Mixes the noises of the weapons from synthesised layers, one static field per sound. Each field
 * hands Foley a name and a function that builds the mix: Fixed takes a function without arguments,
 * Varied one that receives a take number, and Loop one for a sound that goes on. Inside a
 * function, Delayed places a layer in time, a factor sets its level, and + lays it over the
 * others. The take shifts a pitch or goes to the noise, so that repeats differ.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Items.Toys.Weapons;

/// <summary>
/// In these mixes a call binds tighter than * and * tighter than +, so a trailing factor scales
/// just the last layer. An effect meant for several layers needs brackets round them.
/// </summary>
internal static class WeaponSounds
{
    /// <summary>A scrape, the ping of the lever, and a fizz.</summary>
    public static readonly Sound Pin = Foley.Fixed(
        "Pin", () => Tick(0.05f, 3200) + Struck(0.5f, 2350, 3900, 6100).Delayed(0.04f)
            + Hiss(0.6f).HighPass(4000).Faded(0.2f, 0.3f) * 0.15f);

    /// <summary>An egg timer over a hiss.</summary>
    public static readonly Sound Fuse = Foley.Loop(
        "Fuse",
        () => (Struck(0.05f, 1900, 3100) + Struck(0.05f, 1450, 2500).Delayed(0.25f)).Repeated(2, 0.5f)
            + Hiss(1.1f).HighPass(5000) * 0.1f,
        volume: 0.35f);

    /// <summary>
    /// The filter closes over the same 1.4 seconds as the hiss. Thump and hiss are driven together,
    /// so they distort as one blast, while the crackle joins after that and stays crisp. It starts
    /// at 0.35 and ends at 1.55 seconds.
    /// </summary>
    public static readonly Sound Explosion = Foley.Fixed(
        "Explosion",
        () => ((Thump(0.9f, 48) * 1.3f + Hiss(1.4f).LowPass(Glide(5000, 120, 1.4f)).Dying().Normalized()).Driven(3)
            + Crackle(1.2f, 45).BandPass(2400).Dying().Normalized(0.25f).Delayed(0.35f)).InRoom(1.2f),
        volume: 1,
        metres: 40);

    /// <summary>
    /// Tremolo follows Driven, because distortion applied afterwards would flatten the flutter
    /// again. Both layers last 1.1 seconds, so neither drops out before the other.
    /// </summary>
    public static readonly Sound Shock = Foley.Loop(
        "Shock", () => Tone(1.1f, 100, Saw).Driven(6).Tremolo(20, 0.6f) * 0.5f + Crackle(1.1f, 500).HighPass(1800).Normalized(),
            0.55f);

    /// <summary>A squelch, and a slide whistle up and down.</summary>
    public static readonly Sound Slip = Foley.Fixed(
        "Slip",
        () => Hiss(0.14f).BandPass(Glide(500, 2200, 0.14f), 5).Dying().Normalized()
            + Sweep(0.28f, 500, 1900).Faded(0.02f, 0.02f).Then(Sweep(0.4f, 1900, 380).Faded(0.02f, 0.15f)).Delayed(0.05f) * 0.6f,
        metres: 20);

    /// <summary>
    /// The faint ring starts at 0.3 seconds, after the thump and hiss have ended at 0.16 and 0.22.
    /// Its lower pitch climbs by 200 with each take, so take 2 rings at 3800.
    /// </summary>
    public static readonly Sound Shot = Foley.Varied(
        "Shot",
        take => ((Thump(0.16f, 120) + Hiss(0.22f, take).LowPass(Glide(7000, 500, 0.22f)).Dying().Normalized()).Driven(4)
            + Struck(0.15f, 3400 + 200 * take, 5200).Delayed(0.3f) * 0.1f).InRoom(0.6f),
        volume: 0.85f);

    /// <summary>A puff of air, and the twang of the nail.</summary>
    public static readonly Sound Nail = Foley.Varied(
        "Nail",
        take => Thump(0.07f, 190) + Tick(0.03f, 2600, take) + Hiss(0.18f, take).HighPass(3000).Dying() * 0.5f
            + Tone(0.4f, 310 + 35 * take, Saw).Tremolo(26, 0.9f).LowPass(1800).Dying().Delayed(0.04f) * 0.45f);

    /// <summary>A raspberry, and a surprised coo.</summary>
    public static readonly Sound Squeeze = Foley.Varied(
        "Squeeze",
        take => Sweep(0.2f, 120 + 15 * take, 65, Saw).Tremolo(38, 0.8f).LowPass(900, 3).Faded(0.01f, 0.06f).Normalized()
            + Tone(0.35f, time => 400 + 30 * take + 130 * Sine(time * 1.3f), Triangle).Tremolo(24, 0.5f).Faded(0.04f, 0.15f)
            .Delayed(0.16f) * 0.5f);

    /// <summary>
    /// The hiss is normalised after filtering, so the thump's 0.7 stays a true proportion whatever
    /// the band lets through.
    /// </summary>
    public static readonly Sound Splat = Foley.Varied(
        "Splat", take => Hiss(0.16f, take).BandPass(Glide(2400, 400, 0.16f), 3).Dying().Normalized() + Thump(0.07f, 210) * 0.7f);

    /// <summary>Two clicks of the igniter, and the pilot catches.</summary>
    public static readonly Sound Pilot = Foley.Fixed(
        "Pilot", () => Tick(0.015f, 3500).Repeated(2, 0.11f) + Whoosh(0.45f, 180, 700).Delayed(0.16f), volume: 0.5f);

    /// <summary>
    /// The second hiss passes 1 where the varied sounds pass their take, which keeps the two layers
    /// from being the same noise.
    /// </summary>
    public static readonly Sound Roar = Foley.Loop(
        "Roar", () => Hiss(2).LowPass(520, 1.2f).Normalized().Tremolo(11, 0.25f)
            + Hiss(2, 1).BandPass(2400, 0.8f).Normalized(0.2f));

    /// <summary>
    /// The crackle outlasts the whoosh by over two seconds. It is levelled before it is faded, and
    /// the fade out takes up its last 1.2 seconds.
    /// </summary>
    public static readonly Sound Burning = Foley.Varied(
        "Burning",
        take => Whoosh(0.35f, 150, 600, take) * 0.7f + Crackle(2.5f, 28, take).BandPass(2200, 1).Normalized().Faded(0.1f, 1.2f),
        volume: 0.3f);

    /// <summary>A knock, and a ruler twanged on a desk.</summary>
    public static readonly Sound Stab = Foley.Varied(
        "Stab", take => Thump(0.09f, 150)
            + Sweep(0.55f, 170 + 20 * take, 230, Saw).Tremolo(19, 0.95f).LowPass(1400, 2).Dying() * 0.7f);

    /// <summary>A cork.</summary>
    public static readonly Sound Unstick =
        Foley.Fixed("Unstick", () => Sweep(0.07f, 260, 1100).Dying() + Tick(0.015f, 1500) * 0.4f);

    /// <summary>A squeaky toy, and an eerie wobble.</summary>
    public static readonly Sound Prick = Foley.Varied(
        "Prick",
        take => Sweep(0.13f, 1100 + 150 * take, 1900, Triangle).Faded(0.01f, 0.04f)
            + Tone(0.7f, time => 620 - 200 * time + 25 * Sine(time * 7)).Faded(0.1f, 0.4f).InRoom(0.8f) * 0.4f,
        volume: 0.55f);
}
