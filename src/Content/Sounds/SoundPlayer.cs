using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Content.Sounds;

internal static class SoundPlayer
{
    /// <summary>Every scene creates one; the first outlives its scene and the later ones remove themselves.</summary>
    public static readonly Template<AudioManager> Template = new(
        "Sound player",
        root => root.Add(new AudioManager { GenericPopup = ScreenSounds.Popup, CashFly = ScreenSounds.Coin }));
}
