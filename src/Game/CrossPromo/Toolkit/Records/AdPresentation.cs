/*
 * Carries the display settings of one advert as immutable records, from AdLoadRequest through
 * AdUnitState to ShowAdRequest. AdLoadRequest requires AppId, BundleId and Orientation, while the
 * nested records may be null. Being a record, it can be copied with one value changed, which
 * leaves the instance kept by the unit as it was.
 */
namespace GateDuty.Game.CrossPromo.Toolkit.Records;

/// <summary>How a full-screen advert behaves and looks. It travels unchanged from the load request to the activity.</summary>
internal sealed record AdPresentation
{
    public string? ClickUrl { get; init; }

    public string? AppId { get; init; }

    public string? BundleId { get; init; }

    public string? Orientation { get; init; }

    /// <summary>
    /// Decides whether a playable gives a reward. A unit loaded as Rewarded gives one whatever this
    /// says, and an interstitial gives none.
    /// </summary>
    public bool IsRewarded { get; init; }

    /// <summary>
    /// Forced to false in the copy with which an interstitial is launched; the other types pass it
    /// on as loaded.
    /// </summary>
    public bool IsFlowB { get; init; }

    /// <summary>Seconds, like the three below.</summary>
    public int CloseButtonDelay { get; init; }

    public int PopupPeekDelay { get; init; }

    public int SkipButtonDelay { get; init; }

    public int PulseStartDelay { get; init; }

    public AdRequestGetButton? GetButton { get; init; }

    public AdRequestPopupCard? PopupCard { get; init; }

    public AdRequestControls? Controls { get; init; }

    public AdRequestRewardTexts? RewardTexts { get; init; }
}

internal sealed record AdRequestControls(
    bool DisablePulse, bool DisableRewardCountdown, bool DisableMuteButton, bool DisableSkipButton, bool DisablePopupBackground);

internal sealed record AdRequestGetButton(
    string? Text, string? ButtonColor, int? WidthDp, int? HeightDp, int? TextSizeSp, int? CornerRadiusDp, string? TextColor);

internal sealed record AdRequestPopupCard(string? BackgroundColor, int? CornerRadiusDp);

internal sealed record AdRequestRewardTexts(
    string? RewardCountdownText,
    string? RewardEarnedText,
    int RewardTextSizeSp,
    string? RewardTextColor,
    string? OpenStoreButtonText);
