/*
 * Mirrors the nested JSON that AdApiClient deserializes, which AdEntityMapper then checks and
 * copies. Parameter names fix the keys: IsFlowB is read from is_flow_b, so renaming one silently
 * changes what is read.
 */
namespace GateDuty.Game.CrossPromo.Network.Payloads;

// The reply's "native" object: how the full-screen advert behaves and looks.

internal sealed record InterstitialConfigPayload(
    bool Enabled,
    bool IsFlowB,
    int ShowCloseButtonAfterTimeInSec,
    int ShowInstallPopupAfterTimeInSec,
    int ShowSkipButtonAfterTimeInSec,
    int StartPulseAfterTimeInSec,
    InterstitialVisualsPayload? Visuals);

/// <summary>
/// Nullable because a section may be absent; the mapper refuses the reply if one of the four is.
/// </summary>
internal sealed record InterstitialVisualsPayload(
    ControlsVisualsPayload? Controls,
    RewardTextVisualsPayload? RewardTexts,
    GetButtonVisualsPayload? GetButton,
    PopupCardVisualsPayload? PopupCard);

/// <summary>
/// An absent flag becomes false, so nothing is disabled unless the reply says so.
/// </summary>
internal sealed record ControlsVisualsPayload(
    bool DisablePulse, bool DisableRewardCountdown, bool DisableMuteButton, bool DisableSkipButton, bool DisablePopupBackground);

internal sealed record RewardTextVisualsPayload(
    string? RewardCountdownText,
    string? RewardEarnedText,
    int RewardTextSizeSp,
    string? RewardTextColor,
    string? OpenStoreButtonText);

/// <summary>
/// Absent sizes become 0 and absent texts null; neither is rejected in mapping.
/// </summary>
internal sealed record GetButtonVisualsPayload(
    string? Text, string? ButtonColor, int WidthDp, int HeightDp, int TextSizeSp, int CornerRadiusDp, string? TextColor);

internal sealed record PopupCardVisualsPayload(string? BackgroundColor, int CornerRadiusDp);
