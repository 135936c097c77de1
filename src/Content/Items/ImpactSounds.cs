/*
 * Defines the landing sounds of items by material, each mixed from synthesised parts by a function
 * of the take number that Foley.Varied receives. The take raises the lowest struck frequency or is
 * passed to the noisy parts, so that takes of one sound differ.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Items;

/// <summary>What items sound like when they land.</summary>
internal static class ImpactSounds
{
    public static readonly Sound Plastic = Foley.Varied(
        "Plastic",
        take => Struck(0.09f, 520 + take * 40, 1130, 1950) + Tick(0.02f, 2400, take) * 0.6f + Thump(0.06f, 170) * 0.6f);

    /// <summary>
    /// Take 2 strikes at 880 + 2 × 70 = 1020 while the upper three frequencies stay put, so the
    /// timbre changes along with the pitch.
    /// </summary>
    public static readonly Sound Metal = Foley.Varied(
        "Metal",
        take => Struck(0.4f, 880 + take * 70, 1970, 3180, 4730) + Tick(0.015f, 4200, take) * 0.6f + Thump(0.05f, 200),
        volume: 0.55f);

    public static readonly Sound Glass = Foley.Varied(
        "Glass",
        take => Struck(0.28f, 1900 + take * 130, 3350, 5400) + Tick(0.01f, 5200, take) * 0.4f + Thump(0.04f, 260) * 0.5f,
        volume: 0.5f);

    public static readonly Sound Wood = Foley.Varied(
        "Wood", take => Struck(0.11f, 290 + take * 25, 680, 1240) + Tick(0.015f, 1700, take) * 0.5f);

    /// <summary>
    /// The filter and the fade apply to the hiss alone, and the thump does not depend on the take.
    /// </summary>
    public static readonly Sound Soft = Foley.Varied(
        "Soft", take => Thump(0.12f, 105) + Hiss(0.1f, take).LowPass(700).Dying() * 0.9f, 0.55f);

    public static readonly Sound Paper = Foley.Varied(
        "Paper", take => Tick(0.07f, 2600, take) + Crackle(0.1f, 260, take).BandPass(3600).Dying(), 0.3f);

    public static readonly Sound Heavy = Foley.Varied(
        "Heavy", take => Thump(0.24f, 70) + Struck(0.12f, 210 + take * 15, 470) * 0.4f + Tick(0.04f, 900, take) * 0.4f, 0.85f);
}
