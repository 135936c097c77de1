/*
 * Recipes for the sounds of bodies, each built in code by mixing synthesised parts, where + layers
 * them and a multiplier sets their loudness. Foley.Varied hands its recipe a take number, which
 * shifts pitches so that repeats do not sound identical; Foley.Fixed has a single version. The
 * fields are shared by all figures, and are played by the animation events in CharacterMotion and
 * by the player's fists and head.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Characters;

/// <summary>The noises that bodies make, apart from their voices.</summary>
internal static class PeopleSounds
{
    /// <summary>
    /// Two ticks over a thump, the second later and quieter, like a heel and then a toe. The thump
    /// rises with the take, from 105 at take 0 to 114 at take 1.
    /// </summary>
    public static readonly Sound Footstep = Foley.Varied(
        "Passenger step",
        take =>
            Thump(0.08f, 105 + 9 * take) + Tick(0.03f, 1500, take) * 0.45f + Tick(0.025f, 900, take + 5).Delayed(0.06f) * 0.25f,
        volume: 0.2f,
        metres: 7);

    /// <summary>
    /// The brackets put the room's echo on the thump and the tick together, not on the tick alone.
    /// </summary>
    public static readonly Sound Stamp =
        Foley.Fixed("Stamp", () => (Thump(0.16f, 80) + Tick(0.04f, 1100) * 0.6f).InRoom(0.4f), 0.5f);

    /// <summary>The crack of a slap over a soft thud.</summary>
    public static readonly Sound Punch = Foley.Varied(
        "Punch",
        take => (Thump(0.17f, 110 + 14 * take) + Tick(0.07f, 1700 + 250 * take, take) * 0.9f + Tick(0.02f, 4200, take) * 0.5f)
            .Driven(2.5f),
        volume: 0.9f);

    /// <summary>A punch as its target hears it: dull, with a ringing ear.</summary>
    public static readonly Sound Punched = Foley.Varied(
        "Punched",
        take => (Thump(0.35f, 62 + 6 * take) + Tick(0.09f, 600, take) * 0.7f).Driven(3)
            + Tone(0.9f, 3100).Faded(0.15f, 0.7f) * 0.035f,
        volume: 0.9f);

    /// <summary>
    /// Only the upper pitch depends on the take: 1400 at take 0, 1600 at take 1.
    /// </summary>
    public static readonly Sound Swish = Foley.Varied("Swish", take => Whoosh(0.2f, 380, 1400 + 200 * take, take), volume: 0.35f);

    /// <summary>A boxing bell, and then little birds.</summary>
    public static readonly Sound Knockout = Foley.Fixed(
        "Knockout",
        () => Bell(0.7f, 1180).Repeated(2, 0.16f)
            + (Sweep(0.07f, 2500, 3500).Faded(0.01f, 0.03f) * 0.22f).Repeated(6, 0.15f).Delayed(0.6f),
        volume: 0.5f);

    /// <summary>
    /// The filter, the fading and the 0.8 apply to the hiss alone, so the thump stays at full
    /// strength.
    /// </summary>
    public static readonly Sound BodyFall = Foley.Varied(
        "Body fall", take => Thump(0.24f, 70 + 8 * take) + Hiss(0.16f, take).LowPass(700).Dying() * 0.8f, volume: 0.6f);

    /// <summary>
    /// Each strike lasts 1.1 and the next follows after 0.17, so the three ring into one another.
    /// </summary>
    public static readonly Sound FightBell =
        Foley.Fixed("Fight bell", () => Bell(1.1f, 1180).Repeated(3, 0.17f).InRoom(0.7f), 0.4f);

    /// <summary>A rocket's roar under a slide whistle that climbs away.</summary>
    public static readonly Sound Flight = Foley.Fixed(
        "Flight",
        () => (Hiss(4.5f).LowPass(Glide(1400, 450, 4.5f)).Normalized().Tremolo(27, 0.35f) + Sweep(4.5f, 330, 1900) * 0.16f)
            .Faded(0.05f, 2.5f),
        volume: 0.7f,
        metres: 30);

    public static readonly Sound Twinkle =
        Foley.Fixed("Twinkle", () => Melody(0.08f, hertz => Bell(0.9f, hertz), 31, 36).InRoom(1), 0.4f);

    /// <summary>
    /// The thump is delayed by 0.9, the length of the whoosh, so that the doors meet just as the
    /// sliding ends. Change the two together.
    /// </summary>
    public static readonly Sound Doors = Foley.Fixed(
        "Departure doors",
        () => Tick(0.03f, 900) * 0.7f + Whoosh(0.9f, 250, 700) * 0.6f + Thump(0.1f, 110).Delayed(0.9f) * 0.4f,
        volume: 0.4f,
        metres: 12);
}
