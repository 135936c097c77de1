/*
 * Describes the shop's and tutorial's sounds as recipes in static fields. Foley turns each into
 * one fixed clip or several varied takes, and runs the recipe only when the clip is needed.
 * SoundBank finds the fields by reflection, so a new static Sound here is prepared with the rest.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Shopping;

/// <summary>The sounds of trade, of the seller and of the tutorial.</summary>
internal static class ShopSounds
{
    /// <summary>
    /// The notes form a rising C major chord from 523 to 1047 Hz; the last one starts after 0.21
    /// seconds.
    /// </summary>
    public static readonly Sound Purchase = Foley.Fixed(
        "Purchase",
        () => (Thump(0.1f, 170) + Melody(0.07f, hertz => Bell(0.6f, hertz), 12, 16, 19, 24) * 0.7f).InRoom(0.6f),
        volume: 0.6f);

    /// <summary>The keys, the bell, and the drawer with its change.</summary>
    public static readonly Sound Till = Foley.Fixed(
        "Till",
        () => Tick(0.025f, 1800).Repeated(2, 0.05f) + Bell(0.9f, 2093).Delayed(0.11f) + Thump(0.1f, 130).Delayed(0.2f) * 0.6f
            + Struck(0.08f, 4300, 6100).Repeated(5, 0.045f).Delayed(0.22f) * 0.3f,
        volume: 0.6f);

    public static readonly Sound Junk = Foley.Fixed(
        "Junk", () => Crackle(0.25f, 500).BandPass(1500).Dying() + Sweep(0.3f, 240, 110, Triangle).Dying() * 0.6f, 0.5f);

    public static readonly Sound Slide = Foley.Varied("Carousel slide", take => Whoosh(0.3f, 500, 1400, take), 0.25f, metres: 3);

    /// <summary>
    /// The breath in lasts one second, starting at 36 Hz in take 1 and 40 Hz in take 3. The whistle
    /// out follows at 1.4 seconds, after a short rest.
    /// </summary>
    public static readonly Sound Snore = Foley.Varied(
        "Snore",
        take => Sweep(1, 34 + 2 * take, 48, Saw).BandPass(Glide(320, 620, 1), 3).Normalized().Faded(0.4f, 0.2f)
            + Sweep(0.7f, 1500, 900).Faded(0.15f, 0.4f).Delayed(1.4f) * 0.12f,
        volume: 0.35f,
        metres: 3);

    public static readonly Sound Grumble = Foley.Varied(
        "Grumble", take => Syllable(0.16f, 150 + 8 * take, 170).Then(Syllable(0.4f, 175, 95)).Driven(2), 0.6f);

    public static readonly Sound Chuckle = Foley.Varied(
        "Chuckle", take => Syllable(0.1f, 190 + 10 * take, 150).Repeated(3, 0.16f), 0.4f);

    public static readonly Sound CoinToss = Foley.Fixed("Coin toss", () => Bell(0.7f, 3300).Tremolo(18, 0.6f), 0.25f, metres: 3);

    public static readonly Sound Hint = Foley.Fixed("Hint", () => Melody(0.07f, hertz => Mallet(0.25f, hertz), 14, 21), 0.25f);

    /// <summary>
    /// A buzzing saw passes through two narrow bands, which gives it the colour of a vowel. It is
    /// levelled before it is faded, and the fade out takes half its length.
    /// </summary>
    private static Wave Syllable(float seconds, float fromHertz, float toHertz)
    {
        var voice = Sweep(seconds, fromHertz, toHertz, Saw);
        return (voice.BandPass(560, 4) + voice.BandPass(1250, 5) * 0.5f).Normalized().Faded(0.015f, seconds / 2);
    }
}
