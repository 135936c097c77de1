/*
 * Sets the flag and the global volume together through Duck, beginning with the closed state on
 * start.
 */
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Shell.Settings;

/// <summary>Ducks the game's sound while a popup is open.</summary>
internal sealed class AudioMixerVolumeController : Service<AudioMixerVolumeController>
{
    public const float MixerDim = 0.84f;
    public const float MixerDefault = 1;

    public bool IsPopupOpened { get; private set; }

    public void PopupOpened() => Duck(true);

    public void PopupClosed() => Duck(false);

    protected override void Start() => PopupClosed();

    private void Duck(bool isPopupOpened)
    {
        IsPopupOpened = isPopupOpened;
        // With sound off only the flag changes, since setting either volume here would undo the
        // player's mute.
        if (Profile.Instance.IsSoundsEnabled)
            AudioManager.SetGlobalVolume(isPopupOpened ? MixerDim : MixerDefault);
    }
}
