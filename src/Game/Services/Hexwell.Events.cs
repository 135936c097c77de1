/*
 * Turns calls from the game into named events with a small context and passes them to
 * HexwellEvents. Level and stage starts also save their number in the preferences, where events
 * sent without an explicit level or stage find it. Level starts and ends switch IsLevelStarted in
 * the shared HexwellState, which HexwellPing watches to divide its batches. The free-form
 * SendEvent overloads obey the switch for custom events, while the named events go straight past
 * it.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Events;

namespace GateDuty.Game.Services;

// The events that a game raises. Their texts are the game's own, and enter the contexts as they are.
internal static partial class Hexwell
{
    /// <summary>
    /// Read again on each call, so a change in the configuration takes effect with the next event.
    /// </summary>
    private static bool AreCustomEventsOn => !HexwellRemoteConfig.Current.GameInternalSettings.EventsDisableCustom;

    public static void SendEvent(string eventName, string context) =>
        SendEvent(eventName, HexwellEvents.StoredLevel, HexwellEvents.StoredStage, context);

    public static void SendEvent(string eventName, int level, int stage, string context)
    {
        if (AreCustomEventsOn)
            HexwellEvents.SendEvent(eventName, level, stage, context);
    }

    public static void LevelStart(int level, string context)
    {
        SendLevelEvent("level_start", level, context);
        // Events without an explicit level carry this number until the next LevelStart, since
        // completing or failing a level does not clear it. The stored stage stays as it was.
        Preferences.SetInt(HexwellKeys.Level, level);
        Preferences.Save();
        CrashlyticsCustomKey("level_name", $"{level}");
        HexwellManager.State.IsLevelStarted = true;
    }

    public static void LevelComplete(int level, string context)
    {
        SendLevelEvent("level_complete", level, context);
        HexwellManager.State.IsLevelStarted = false;

        var tokens = HexwellRemoteConfig.Current.ParsedEndTokens;
        // Find returns the first entry for the level, so a second entry for the same level is not
        // considered. An entry with an empty token tracks nothing.
        if (tokens.Find(token => token.EndLevel == level) is { EndToken: not "" } match)
            PublisherPlatform.Current.Attribution.TrackEvent(match.EndToken, "level", $"{level}");
        // Level 0 is never logged, even if the configured level is 0 as well.
        if (level > 0 && level == GameSettings.FirebaseLevelEnd)
            HexwellPlatformManager.Firebase.LogLevelEnd(level);
    }

    public static void LevelFail(int level, string context)
    {
        SendLevelEvent("level_fail", level, context);
        HexwellManager.State.IsLevelStarted = false;
    }

    public static void StageStart(int level, int stage, string context)
    {
        HexwellEvents.SendEvent("stage_start", level, stage, context);
        // StageComplete and StageFail leave this value in place, so it names the last stage
        // started, not necessarily one still being played.
        Preferences.SetInt(HexwellKeys.Stage, stage);
        Preferences.Save();
    }

    public static void StageComplete(int level, int stage, string context) =>
        HexwellEvents.SendEvent("stage_complete", level, stage, context);

    public static void StageFail(int level, int stage, string context) =>
        HexwellEvents.SendEvent("stage_fail", level, stage, context);

    public static void ProgressionStart(string world, string stage, int seq) =>
        SendProgression("progression_start", world, stage, seq);

    public static void ProgressionCompleted(string world, string stage, int seq, int duration) =>
        SendProgression("progression_completed", world, stage, seq, $",\"duration\":{duration}");

    public static void ProgressionFailed(string world, string stage, int seq) =>
        SendProgression("progression_failed", world, stage, seq);

    public static void SoftIncome(int amount, int total, string place) => SendCurrency("soft_income", amount, total, place);

    public static void SoftOutcome(int amount, int total, string place) => SendCurrency("soft_outcome", amount, total, place);

    public static void HardIncome(int amount, int total, string place) => SendCurrency("hard_income", amount, total, place);

    public static void HardOutcome(int amount, int total, string place) => SendCurrency("hard_outcome", amount, total, place);

    public static void SendEventPromoShow(string promoTargetAppName, string placement) =>
        SendPromo("promo_show", promoTargetAppName, placement);

    public static void SendEventPromoClick(string promoTargetAppName, string placement) =>
        SendPromo("promo_click", promoTargetAppName, placement);

    /// <summary>Only the run's first call counts.</summary>
    public static void LogGameLoadTime()
    {
        var state = HexwellManager.State;
        if (state.IsLoadTimeAlreadySent)
            return;

        // Set before sending and whether or not the event gets through, so a call made before the
        // start-up has finished uses up the run's only report.
        state.IsLoadTimeAlreadySent = true;
        CrashlyticsCustomKey("game_start", "");
        var seconds = HexwellManager.CurrentTimestampInSeconds - HexwellPlatformManager.Library.ApplicationStartTimestamp;
        HexwellEvents.SendEvent("game_start", $$"""{"load_time": "{{seconds}}","session_nr": "{{state.GameStartCount}}"}""");
    }

    /// <summary>
    /// Without a running manager there is no reporter, and the exception is passed over.
    /// </summary>
    public static void LogException(string exception, string stackTrace) =>
        HexwellManager.Existing?.ExceptionReporter.Report(exception, stackTrace);

    private static void SendLevelEvent(string eventName, int level, string context)
    {
        // A bare name such as forest is wrapped as {"level_name":"forest"}. Text that starts with
        // a brace is taken to be JSON already and passes unchanged, as do null and empty contexts.
        // A space before the brace makes it count as a name.
        var isPlainName = !string.IsNullOrEmpty(context) && !context.StartsWith('{');
        HexwellEvents.SendEvent(eventName, level, stage: 0, isPlainName ? $$"""{"level_name":"{{context}}"}""" : context);
    }

    /// <summary>
    /// The extra text lands just before the closing brace, so it must be empty or begin with a
    /// comma. World w1, stage s2, seq 3 and duration 40 give
    /// {"world":"w1","stage":"s2","seq":3,"duration":40}.
    /// </summary>
    private static void SendProgression(string eventName, string world, string stage, int seq, string more = "") =>
        HexwellEvents.SendEvent(eventName, $$"""{"world":"{{world}}","stage":"{{stage}}","seq":{{seq}}{{more}}}""");

    private static void SendCurrency(string eventName, int amount, int total, string place) =>
        HexwellEvents.SendEvent(eventName, $$"""{"amount":{{amount}},"total":{{total}},"place":"{{place}}"}""");

    /// <summary>
    /// Borrows the ad event for its placement field. As no ad is passed, the network fields stay
    /// empty and the revenue is 0.
    /// </summary>
    private static void SendPromo(string eventName, string appName, string placement) =>
        HexwellEvents.SendAdEvent(eventName, placement, $$"""{"promo_target_app_name":"{{appName}}"}""", batchMode: true);
}
