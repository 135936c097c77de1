/*
 * Flattens the mapped configuration into the single request that the display toolkit takes.
 * CreateAdLoadRequest has ExtractAdConfig build the presentation from the configuration alone,
 * then adds the two values that only the caller knows, and joins the result to the creative's ids
 * and address.
 */
using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Display;

/// <summary>Puts the ad network's settings in the toolkit's terms.</summary>
internal static class AdLoadRequestHelper
{
    public static AdLoadRequest CreateAdLoadRequest(AdEntity entity, AdConfig config, string clickUrl, bool isRewarded)
    {
        // The click address and the rewarded flag are not in AdConfig, so they are set on a copy
        // of the record here; until then they hold their defaults.
        var presentation = ExtractAdConfig(config) with { ClickUrl = clickUrl, IsRewarded = isRewarded };
        return new AdLoadRequest(entity.Asset, entity.OrigAssetId, entity.Url, presentation);
    }

    private static AdPresentation ExtractAdConfig(AdConfig config)
    {
        var native = config.InterstitialConfig;
        // Deconstruction goes by position, so these names must follow the parameter order of
        // InterstitialVisualsConfig: controls, reward texts, button, card.
        var (controls, texts, button, card) = native.Visuals;
        // Only InterstitialConfig, Bundles and Orientation are read here. The popup's own
        // settings, such as AdVisuals and the impression cap, do not reach the request.
        return new AdPresentation
        {
            AppId = native.IosStoreId,
            BundleId = config.Bundles.AndroidBundleId,
            Orientation = config.Orientation,
            IsFlowB = native.IsFlowB,
            CloseButtonDelay = native.CloseButtonDelaySec,
            PopupPeekDelay = native.InstallPopupDelaySec,
            SkipButtonDelay = native.SkipButtonDelaySec,
            PulseStartDelay = native.PulseStartDelaySec,
            GetButton = new AdRequestGetButton(
                button.Text,
                button.ButtonColor,
                button.WidthDp,
                button.HeightDp,
                button.TextSizeSp,
                button.CornerRadiusDp,
                button.TextColor),
            PopupCard = new AdRequestPopupCard(card.BackgroundColor, card.CornerRadiusDp),
            Controls = new AdRequestControls(
                controls.DisablePulse,
                controls.DisableRewardCountdown,
                controls.DisableMuteButton,
                controls.DisableSkipButton,
                controls.DisablePopupBackground),
            RewardTexts = new AdRequestRewardTexts(
                texts.RewardCountdownText,
                texts.RewardEarnedText,
                texts.RewardTextSize,
                texts.RewardTextColor,
                texts.OpenStoreButtonText),
        };
    }
}
