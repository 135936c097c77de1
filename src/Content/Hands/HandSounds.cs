/*
 * Builds the hands' short sounds out of summed whooshes, thumps, ticks and sweeps. A recipe is a
 * function of its take, which it hands to the whooshes and ticks only; thumps and sweeps come out
 * of fixed numbers.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Hands;

internal static class HandSounds
{
    public static readonly Sound Attract = Foley.Varied("Attract", take => Whoosh(0.2f, 500, 1700, take), volume: 0.16f);

    public static readonly Sound Grab = Foley.Varied(
        "Grab",
        take => Thump(0.08f, 190) + Tick(0.035f, 1300, take) * 0.55f + Sweep(0.04f, 900, 1400).Dying() * 0.08f,
        volume: 0.5f);

    public static readonly Sound Release = Foley.Varied(
        "Release", take => Tick(0.06f, 850, take).Faded(0.012f, 0.02f) + Sweep(0.06f, 420, 260).Dying() * 0.4f, volume: 0.2f);

    public static readonly Sound Throw = Foley.Varied(
        "Throw", take => Whoosh(0.24f, 380, 2100, take).Delayed(0.1f), volume: 0.45f);

    public static readonly Sound Attach = Foley.Varied(
        "Attach", take => Sweep(0.08f, 280, 720).Dying() + Tick(0.02f, 2200, take) * 0.3f, volume: 0.45f);

    /// <summary>
    /// The second tick is put off by 0.09, so a press has two clicks, the later one higher and at
    /// half the level (0.35 against 0.7).
    /// </summary>
    public static readonly Sound Button = Foley.Varied(
        "Button",
        take => Thump(0.06f, 260) + Tick(0.02f, 2600, take) * 0.7f + Tick(0.015f, 3600, take).Delayed(0.09f) * 0.35f,
        volume: 0.55f);

    public static readonly Sound Footstep = Foley.Varied(
        "Footstep",
        take => Thump(0.1f, 95) + Tick(0.03f, 1100, take) * 0.3f + Tick(0.04f, 700, take).Delayed(0.06f) * 0.2f,
        volume: 0.22f);
}
