/*
 * Wires the panel's buttons, sets its texts and clears its media for AdDisplayService. It keeps no
 * state: the controls and handlers come in with each call.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Ui;
using GateDuty.Engine.Video;
using GateDuty.Game.CrossPromo.Network.Models;

namespace GateDuty.Game.CrossPromo.Display;

/// <summary>Fills and empties the video panel.</summary>
internal static class AdDisplayServiceUIHelper
{
    public static void AddButtonListeners(Button redirect, Button adClick, Button close, Action onRedirect, Action onClose)
    {
        redirect.Clicked += onRedirect;
        adClick.Clicked += onRedirect;
        close.Clicked += onClose;
    }

    public static void UpdateUIText(Label title, Label description, Label button, AdVisuals texts)
    {
        title.Text = Or(texts.Title, "OUR NEW GAME");
        description.Text = Or(texts.Description, "CHECK IT OUT FOR FREE!");
        button.Text = Or(texts.ButtonText, "PLAY");

        // Replaces null or empty text, but keeps text made only of spaces.
        static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
    }

    public static void ResetUIText(Label title, Label description, Label button) =>
        title.Text = description.Text = button.Text = "";

    public static void ManageOverlayCloseButtonListener(Button overlay, bool allowed, Action onClose)
    {
        // Runs for each applied config, so the handler is removed first: two configs that allow
        // closing leave one handler, and one that forbids it leaves none.
        overlay.Clicked -= onClose;
        if (allowed)
            overlay.Clicked += onClose;
    }

    public static void ResetMediaDisplay(VideoPlayer player, AudioSource audio, Image picture)
    {
        // Playback stops before the address and picture are cleared, so no last frame stays for
        // the next advert.
        player.Stop();
        player.Url = "";
        audio.Stop();
        picture.Texture = null;
    }
}
