/*
 * Plays a video advert in the game's panel. SetUpPanel wires the buttons once, and ConfigurePanel
 * applies the texts and close rules of each fetched config. LoadAdMediaAsync then prepares the
 * video and reveals the panel only when that has worked, with the close button held back for a
 * while. Both ways out, closing and following the link, go through HideAd, which cancels running
 * work, empties the player and raises OnAdClosed.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Engine.Video;
using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Toolkit.Bridge;

namespace GateDuty.Game.CrossPromo.Display;

// The popup route: a video in the game's own panel, over a game that goes on.
internal sealed partial class AdDisplayService
{
    private const float ShowSeconds = 0.1f;

    /// <summary>The panel. The player and its audio source sit outside it, since they work before it shows.</summary>
    internal required Entity AdTemplate;
    internal required VideoPlayer TargetVideoPlayer;
    internal required Image RawImage;
    internal required RenderTexture VideoRenderTexture;
    internal required AudioSource VideoAudioSource;

    /// <summary>The title.</summary>
    internal required Label GameIdText;
    internal required Label GameInfoText;
    internal required Label PlayButtonText;
    internal required Button RedirectButton;

    /// <summary>The video itself.</summary>
    internal required Button AdClickButton;
    internal required Button CloseAdButton;

    /// <summary>Everything around the panel.</summary>
    internal required Button OverlayCloseButton;

    private ButtonPulser? _buttonPulser;
    /// <summary>
    /// Seconds of real time before the close button appears; 5 until a config gives a positive
    /// number.
    /// </summary>
    private int _closeAdButtonHideTime = 5;
    /// <summary>
    /// Blocks a second click while a link is being opened. Cleared by either outcome of the
    /// opening, and by the next DisplayAdAsync.
    /// </summary>
    private bool _isRedirecting;

    public void HideAd()
    {
        // Stops a load or a close-button wait that is still running for this advert.
        RenewCancellation();
        AdTemplate.SetActive(false);
        OverlayCloseButton.Entity.SetActive(false);
        AdDisplayServiceUIHelper.ResetMediaDisplay(TargetVideoPlayer, VideoAudioSource, RawImage);
        OnAdClosed?.Invoke();
    }

    public void HandleAdRedirectClick()
    {
        if (_isRedirecting)
        {
            Log.Info($"[{Id}] Redirect already in progress, ignoring click");
            return;
        }

        _isRedirecting = true;
        OnRedirectButtonClicked?.Invoke();
        // Listeners therefore hear of the redirect first and of the closing second, both before
        // the link is opened.
        HideAd();
        UAStoreLauncher.OpenLink(_redirectUrl, onSuccess: _ => _isRedirecting = false, onFailed: reason =>
        {
            _isRedirecting = false;
            Log.Warning($"[{Id}] Failed to open link: {reason}");
        });
    }

    private async Task LoadAdMediaAsync(string url, string mediaType, CancellationToken cancellation)
    {
        // The player would open a local file just as readily.
        if (!Application.TryParseWebAddress(url, out _) || !Application.TryParseWebAddress(_redirectUrl, out _))
            throw NotShown("An address is not an absolute http or https address");

        // The deadline covers loading only. It is disposed when this method returns, so the
        // close-button wait below takes the caller's token instead.
        using var deadline = new Deadline(AdMediaHelper.PrepareSeconds, cancellation);
        var (ok, error) = await AdMediaHelper.LoadAndPlayMediaAsync(
            url, mediaType, TargetVideoPlayer, RawImage, VideoRenderTexture, VideoAudioSource, deadline.Token);
        if (!ok)
            throw NotShown(error);

        AnimateShowAd();
        OnAdDisplayed?.Invoke();
        CloseAdButton.Entity.SetActive(false);
        // Not awaited, so the display task completes when the advert appears and not seconds
        // later, when the button does.
        _ = DelayCloseButtonAsync(cancellation);
        _buttonPulser?.StartPulseAfterDisplay();

        Exception NotShown(string? reason) => new InvalidOperationException($"{Id} Ad not shown: {reason}. Type: {mediaType}");
    }

    private void AnimateShowAd()
    {
        OverlayCloseButton.Entity.SetActive(true);
        // Shrunk before the panel is activated, so that it cannot flash at full size before the
        // tween starts.
        Transform.LocalScale = Vector3.Zero;
        AdTemplate.SetActive(true);
        Transform.TweenScale(1, ShowSeconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>
    /// A wait that is cut short, as by minimising the window, shows the button too: it may be the only way out.
    /// </summary>
    private async Task DelayCloseButtonAsync(CancellationToken cancellation)
    {
        // Suppressing the throw lets a cancelled wait fall through to the next line. Passing
        // options replaces the default behaviour, so returning to the captured context has to be
        // asked for explicitly before the button is touched.
        await RealTime.Delay(_closeAdButtonHideTime, cancellation)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        // The button may have been destroyed during the wait.
        CloseAdButton.OrNull()?.Entity.SetActive(true);
    }

    private void SetUpPanel()
    {
        _buttonPulser = RedirectButton.Get<ButtonPulser>();
        // A missing pulser costs only the animation, since its later use is null-conditional.
        if (_buttonPulser is null)
            Log.Warning($"[{Id}] Missing ButtonPulser component.");

        AdDisplayServiceUIHelper.AddButtonListeners(RedirectButton, AdClickButton, CloseAdButton, HandleAdRedirectClick, HideAd);
        AdTemplate.SetActive(false);
    }

    private void ConfigurePanel(AdConfig config)
    {
        // Zero or a negative number keeps the value in force: after a config with 8, one with 0
        // still waits 8 seconds.
        if (config.ShowCloseAdButtonAfterTimeInSeconds > 0)
            _closeAdButtonHideTime = config.ShowCloseAdButtonAfterTimeInSeconds;

        AdDisplayServiceUIHelper.UpdateUIText(GameIdText, GameInfoText, PlayButtonText, config.AdVisuals);
        AdDisplayServiceUIHelper.ManageOverlayCloseButtonListener(OverlayCloseButton, config.AllowCloseAdOutsideScreen, HideAd);
    }

    /// <summary>
    /// Takes off the same methods that SetUpPanel and ConfigurePanel put on. Removing one that was
    /// not added does nothing, so the overlay needs no check of whether closing there was allowed.
    /// </summary>
    private void RemoveButtonListeners()
    {
        RedirectButton.Clicked -= HandleAdRedirectClick;
        AdClickButton.Clicked -= HandleAdRedirectClick;
        CloseAdButton.Clicked -= HideAd;
        OverlayCloseButton.Clicked -= HideAd;
    }
}
