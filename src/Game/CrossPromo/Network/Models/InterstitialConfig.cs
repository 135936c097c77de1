/*
 * Groups the full-screen advert's settings as AdEntityMapper builds them and AdLoadRequestHelper
 * reads them. The sections are non-null, but the texts in them may be null. Parameter order
 * matters, because the records are built, and InterstitialVisualsConfig is also taken apart, by
 * position.
 */
namespace GateDuty.Game.CrossPromo.Network.Models;

/// <summary>The full-screen advert's settings. Nothing acts on <paramref name="Enabled"/>.</summary>
internal sealed record InterstitialConfig(
    bool Enabled,
    bool IsFlowB,
    string? IosStoreId,
    int CloseButtonDelaySec,
    int InstallPopupDelaySec,
    int SkipButtonDelaySec,
    int PulseStartDelaySec,
    InterstitialVisualsConfig Visuals);

/// <summary>Colours are texts, handed on as they came.</summary>
internal sealed record InterstitialVisualsConfig(
    ControlsConfig Controls, RewardTextVisualsConfig RewardTexts, GetButtonConfig GetButton, PopupCardConfig PopupCard);

/// <summary>
/// The flags are negative: false, which an absent key also yields, leaves a control enabled.
/// </summary>
internal sealed record ControlsConfig(
    bool DisablePulse, bool DisableRewardCountdown, bool DisableMuteButton, bool DisableSkipButton, bool DisablePopupBackground);

/// <summary>
/// RewardTextSize is filled from the payload's RewardTextSizeSp, so it is in sp like the button's
/// TextSizeSp.
/// </summary>
internal sealed record RewardTextVisualsConfig(
    string? RewardCountdownText,
    string? RewardEarnedText,
    int RewardTextSize,
    string? RewardTextColor,
    string? OpenStoreButtonText);

internal sealed record GetButtonConfig(
    string? Text, string? ButtonColor, int WidthDp, int HeightDp, int TextSizeSp, int CornerRadiusDp, string? TextColor);

internal sealed record PopupCardConfig(string? BackgroundColor, int CornerRadiusDp);
