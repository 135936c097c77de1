/*
 * Checks the deserialized reply section by section and copies it into the model types. MapAdConfig
 * is the way in: MapToAdConfig walks the nested sections, with Present rejecting absent ones,
 * while the AdConfig and AdEntity constructors check the single values. Whichever check fails
 * first ends the mapping, and it surfaces as one AdSystemException.
 */
using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Network.Payloads;

namespace GateDuty.Game.CrossPromo.Network;

/// <summary>Turns the network's reply, in which anything may be missing, into records that can be relied on.</summary>
internal static class AdEntityMapper
{
    public static (AdEntity Entity, AdConfig Config) MapAdConfig(AdConfigPayload payload)
    {
        try
        {
            // Runs before the entity is built, so a reply with both a missing section and a
            // missing asset is reported for the section.
            var config = MapToAdConfig(payload);
            var entity = new AdEntity(
                payload.PromoUrl,
                payload.AndroidRedirectUrl,
                payload.IosRedirectUrl,
                payload.MediaType,
                payload.Asset,
                payload.OrigAssetId);
            return (entity, config);
        }
        catch (Exception failure) when (failure is AdSystemException or ArgumentException)
        {
            // AdEntity raises argument errors and the rest raises AdSystemException; both leave as
            // one type, which AdService relies on. The earlier message is kept inside the new one.
            throw new AdSystemException($"[AdEntityMapper] Failed to map AdConfigPayload: {failure.Message}", failure);
        }
    }

    private static AdConfig MapToAdConfig(AdConfigPayload payload)
    {
        // Template, Popup and Native must all be there; one missing gives the same general
        // message, whereas deeper sections are named by key.
        if (payload.Template is not { Popup: { } popup, Native: { } native } template)
            throw new AdSystemException("[AdEntityMapper] Server response is not in the expected format.");

        var visuals = MapToAdVisuals(Present(popup.Visuals, "visuals"));
        var interstitial = MapToInterstitialAdConfig(native, payload.IosStoreId);
        var bundles = MapToBundles(Present(payload.Bundles, "bundles"));
        // The constructor arguments are the checked ones: a negative cap or a blank placement,
        // orientation or template name throws here. The initializer's values are not checked for
        // range.
        return new AdConfig(popup.MaxImpressionsPerSession, template.Placement, payload.Orientation, template.Name)
        {
            Enabled = popup.Enabled,
            ShowCloseAdButtonAfterTimeInSeconds = popup.ShowCloseButtonAfterTimeInSec,
            AllowCloseAdOutsideScreen = popup.AllowCloseOutsideScreen,
            AdVisuals = visuals,
            InterstitialConfig = interstitial,
            Bundles = bundles,
        };
    }

    private static AdVisuals MapToAdVisuals(VisualsPayload texts) => new(texts.Title, texts.Description, texts.ButtonText);

    private static Bundles MapToBundles(BundlesPayload ids) => new(ids.IosBundleId, ids.AndroidBundleId);

    /// <summary>
    /// Arguments go by position, and the four delays are all int, so swapping two would compile and
    /// show up only as wrong timing. The order is close, install popup, skip, pulse.
    /// </summary>
    private static InterstitialConfig MapToInterstitialAdConfig(InterstitialConfigPayload native, string? iosStoreId) => new(
        native.Enabled,
        native.IsFlowB,
        iosStoreId,
        native.ShowCloseButtonAfterTimeInSec,
        native.ShowInstallPopupAfterTimeInSec,
        native.ShowSkipButtonAfterTimeInSec,
        native.StartPulseAfterTimeInSec,
        MapToInterstitialVisualsConfig(Present(native.Visuals, "visuals")));

    /// <summary>
    /// All four sections are required, though the texts and colours inside them may be null and
    /// pass through unchanged.
    /// </summary>
    private static InterstitialVisualsConfig MapToInterstitialVisualsConfig(InterstitialVisualsPayload visuals) => new(
        MapToControlsConfig(Present(visuals.Controls, "controls")),
        MapToRewardTextConfig(Present(visuals.RewardTexts, "reward_texts")),
        MapToGetButtonConfig(Present(visuals.GetButton, "get_button")),
        MapToPopupCardConfig(Present(visuals.PopupCard, "popup_card")));

    /// <summary>
    /// Five bools by position: keep the order of ControlsConfig, since the compiler cannot notice a
    /// swap.
    /// </summary>
    private static ControlsConfig MapToControlsConfig(ControlsVisualsPayload controls) => new(
        controls.DisablePulse,
        controls.DisableRewardCountdown,
        controls.DisableMuteButton,
        controls.DisableSkipButton,
        controls.DisablePopupBackground);

    private static RewardTextVisualsConfig MapToRewardTextConfig(RewardTextVisualsPayload texts) => new(
        texts.RewardCountdownText,
        texts.RewardEarnedText,
        texts.RewardTextSizeSp,
        texts.RewardTextColor,
        texts.OpenStoreButtonText);

    /// <summary>
    /// Width, height, text size and corner radius are neighbouring ints, so here too the order must
    /// match GetButtonConfig.
    /// </summary>
    private static GetButtonConfig MapToGetButtonConfig(GetButtonVisualsPayload button) => new(
        button.Text,
        button.ButtonColor,
        button.WidthDp,
        button.HeightDp,
        button.TextSizeSp,
        button.CornerRadiusDp,
        button.TextColor);

    private static PopupCardConfig MapToPopupCardConfig(PopupCardVisualsPayload card) =>
        new(card.BackgroundColor, card.CornerRadiusDp);

    /// <summary>
    /// Guards whole sections only. A number missing inside a section has already become 0 in
    /// deserialization and cannot be told from a sent 0.
    /// </summary>
    private static T Present<T>(T? part, string key)
        where T : class => part ?? throw new AdSystemException($"[AdEntityMapper] Server response lacks '{key}'.");
}
