/*
 * Keeps the recipes for the interface's short sounds, which Foley makes into clips when needed;
 * SoundPlayer hands Popup and Coin to the AudioManager.
 */
using GateDuty.Game.Interaction.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Sounds;

/// <summary>The sounds that all screens share.</summary>
internal static class ScreenSounds
{
    public static readonly Sound Click = Foley.Fixed(
        "Click", () => Sweep(0.07f, 520, 880).Dying() + Tick(0.015f, 3200) * 0.3f, volume: 0.45f);

    public static readonly Sound Popup = Foley.Fixed(
        "Popup", () => Whoosh(0.14f, 500, 1800) * 0.2f + Melody(0.07f, hertz => Mallet(0.3f, hertz), 7, 12), volume: 0.45f);

    public static readonly Sound Coin = Foley.Fixed(
        "Coin", () => Melody(0.05f, hertz => Bell(0.28f, hertz), 23, 28), volume: 0.3f);

    /// <summary>
    /// A rising major chord, with a faint bell an octave above each note.
    /// </summary>
    public static readonly Sound Success = Foley.Fixed(
        "Success", () => Melody(0.09f, hertz => Mallet(0.5f, hertz) + Bell(0.6f, hertz * 2) * 0.2f, 0, 4, 7, 12).InRoom(0.6f),
        volume: 0.55f);

    /// <summary>
    /// Falls from 196 to 156 Hz. Notes start 0.14 seconds apart but last 0.16, so the fade of the
    /// first covers the start of the second.
    /// </summary>
    public static readonly Sound Refusal = Foley.Fixed(
        "Refusal", () => Melody(0.14f, hertz => Tone(0.16f, hertz, Square).LowPass(900).Faded(0.01f, 0.05f), -5, -9),
        volume: 0.35f);
}
