/*
 * Flattens a ShowAdRequest into one dictionary of texts, whole numbers and flags. The constructor
 * fills it once, part by part, and the readers then look values up by key and cast them. Parts of
 * the presentation may be missing, yet their keys are still written, with a default that depends
 * on the type.
 */
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Toolkit.Bridge;

/// <summary>The extras that the activity is started with: texts, flags and whole numbers, in a fixed order.</summary>
internal sealed class AdIntent
{
    /// <summary>Stands for a size that was not given.</summary>
    private const int Unset = -1;

    /// <summary>
    /// Put and its overloads are the only writers, so a value is a string, an int or a bool and is
    /// not null. The casts in Text, Number and Flag rest on that.
    /// </summary>
    private readonly OrderedDictionary<string, object> _extras = [];

    public AdIntent(ShowAdRequest request, bool isPlayable)
    {
        // Written only when true. Flag reads a missing key as false, so an intent for a video
        // gives the right answer without it.
        if (isPlayable)
            Put("IS_PLAYABLE", true);
        Put("VIDEO_PATH", request.MediaPath);

        var presentation = request.Presentation;
        PutBehaviour(presentation);
        PutGetButton(presentation.GetButton);
        Put("CARD_BG_COLOR", presentation.PopupCard?.BackgroundColor);
        Put("CARD_CORNER_DP", presentation.PopupCard?.CornerRadiusDp);
        PutControls(presentation.Controls);
        PutRewardTexts(presentation.RewardTexts);
    }

    public IReadOnlyDictionary<string, object> Extras => _extras;

    /// <summary>
    /// Throws if the key was never written or holds another type. A text that the request left out
    /// comes back empty, not null.
    /// </summary>
    public string Text(string key) => (string)_extras[key];

    /// <summary>
    /// A number that the request left null comes back as -1, so the reader has to test for that
    /// before using it as a size or a delay.
    /// </summary>
    public int Number(string key) => (int)_extras[key];

    public bool Flag(string key) => _extras.TryGetValue(key, out var value) && (bool)value;

    private void PutBehaviour(AdPresentation presentation)
    {
        Put("CLICK_URL", presentation.ClickUrl);
        Put("IS_REWARDED", presentation.IsRewarded);
        Put("IS_FLOW_B", presentation.IsFlowB);
        Put("BUNDLE_ID", presentation.BundleId);
        Put("ORIENTATION", presentation.Orientation);
        Put("CLOSE_BUTTON_DELAY", presentation.CloseButtonDelay);
        Put("POPUP_PEEK_DELAY", presentation.PopupPeekDelay);
        Put("SKIP_BUTTON_DELAY", presentation.SkipButtonDelay);
        Put("PULSE_START_DELAY", presentation.PulseStartDelay);
    }

    /// <summary>
    /// With no button, each value is null and the seven keys are still written, so a reader can ask
    /// for them without checking first.
    /// </summary>
    private void PutGetButton(AdRequestGetButton? button)
    {
        Put("GET_BUTTON_TEXT", button?.Text);
        Put("GET_BUTTON_COLOR", button?.ButtonColor);
        Put("GET_BUTTON_WIDTH_DP", button?.WidthDp);
        Put("GET_BUTTON_HEIGHT_DP", button?.HeightDp);
        Put("GET_BUTTON_TEXT_SIZE_SP", button?.TextSizeSp);
        Put("GET_BUTTON_CORNER_DP", button?.CornerRadiusDp);
        Put("GET_BUTTON_TEXT_COLOR", button?.TextColor);
    }

    private void PutControls(AdRequestControls? controls)
    {
        Put("DISABLE_MUTE_BUTTON", controls?.DisableMuteButton);
        Put("DISABLE_SKIP_BUTTON", controls?.DisableSkipButton);
        Put("DISABLE_PULSE", controls?.DisablePulse);
        Put("DISABLE_POPUP_BACKGROUND", controls?.DisablePopupBackground);
        Put("DISABLE_REWARD_COUNTDOWN", controls?.DisableRewardCountdown);
    }

    private void PutRewardTexts(AdRequestRewardTexts? texts)
    {
        Put("REWARD_COUNTDOWN_TEXT", texts?.RewardCountdownText);
        Put("REWARD_EARNED_TEXT", texts?.RewardEarnedText);
        Put("REWARD_TEXT_SIZE_SP", texts?.RewardTextSizeSp);
        Put("REWARD_TEXT_COLOR", texts?.RewardTextColor);
        Put("OPEN_STORE_BUTTON_TEXT", texts?.OpenStoreButtonText);
    }

    /// <summary>
    /// The compiler picks the overload by the declared type of the value, and with it the default
    /// for null. A value of a new type needs a Put of its own and a reader that casts to match.
    /// </summary>
    private void Put(string key, string? text) => _extras[key] = text ?? "";

    private void Put(string key, int? number) => _extras[key] = number ?? Unset;

    private void Put(string key, bool? flag) => _extras[key] = flag ?? false;
}
