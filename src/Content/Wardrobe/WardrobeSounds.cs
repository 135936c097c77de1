/*
 * Synthesises the sounds of taking a garment off and putting it on, each varied by take.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Wardrobe;

internal static class WardrobeSounds
{
    /// <summary>
    /// The closing sweep starts at 0.2 and lasts 0.07, so it ends within the 0.3 whoosh.
    /// </summary>
    public static readonly Sound PullOff = Foley.Varied(
        "Garment Off",
        take => Whoosh(0.3f, 500, 2600, take) + Crackle(0.2f, 500, take).BandPass(2400).Dying() * 0.7f
            + Sweep(0.07f, 260, 760).Dying().Delayed(0.2f) * 0.5f,
        volume: 0.5f);

    /// <summary>
    /// Its whoosh falls where the other rises.
    /// </summary>
    public static readonly Sound PutOn = Foley.Varied(
        "Garment On", take => Whoosh(0.26f, 2200, 450, take) + Thump(0.12f, 120).Delayed(0.22f) * 0.7f, volume: 0.5f);
}
