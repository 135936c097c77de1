/*
 * Defines the short synthesised sounds of the day's screens, each as a recipe handed to
 * Foley.Fixed with its own volume. MoneyCounter, Payslip, FightPopups and RewardTrack pass them to
 * their controllers.
 */
using GateDuty.Content.Sounds;
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Screens.Day;

/// <summary>The sounds of the day's screens.</summary>
internal static class DaySounds
{
    public static readonly Sound Count = Foley.Fixed("Count", () => Tone(0.03f, 1900).Dying(), volume: 0.12f);

    /// <summary>
    /// The five equal notes only set the number of ticks, since the lambda ignores its pitch; a low
    /// thump is mixed in with them.
    /// </summary>
    public static readonly Sound PayslipLine = Foley.Fixed(
        "Payslip line", () => Melody(0.028f, _ => Tick(0.022f, 2400), 0, 0, 0, 0, 0) + Thump(0.09f, 170) * 0.7f, volume: 0.4f);

    public static readonly Sound ShiftOver = Foley.Fixed(
        "Shift over", () => Melody(0.24f, hertz => Bell(1, hertz), 16, 12, 7).InRoom(0.8f), volume: 0.45f);

    /// <summary>
    /// Climbs through the same three notes that ShiftOver descends.
    /// </summary>
    public static readonly Sound Morning = Foley.Fixed(
        "Morning", () => Whoosh(0.35f, 400, 2200) * 0.3f + Melody(0.1f, hertz => Mallet(0.35f, hertz), 7, 12, 16), volume: 0.45f);

    public static readonly Sound Unwrap = Foley.Fixed(
        "Unwrap",
        () => Sweep(0.09f, 260, 900).Dying() + Melody(0.045f, hertz => Bell(0.5f, hertz), 19, 24, 28, 31, 36) * 0.5f,
        volume: 0.45f);

    public static readonly Sound Grudge = Foley.Fixed(
        "Grudge", () => Melody(0.16f, hertz => Tone(0.3f, hertz, Saw).LowPass(700).Dying(), -12, -9, -6), volume: 0.5f);
}
