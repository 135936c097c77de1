/*
 * Runs one advert from the request to show it until its result, with the active show held in
 * _current. Show either refuses with a reason or hands a new Showing to Launch, which marks the
 * unit, starts the activity through UANativeBridge and reports the impression. While it runs, the
 * HandleAd methods act on _current and ignore calls when there is none. The result comes back
 * through a callback bound to its own Showing, or as HandleAdFailed. Both paths call End before
 * they raise events, so a subscriber can load the same unit again at once.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo.Toolkit.Bridge;
using GateDuty.Game.CrossPromo.Toolkit.Caching;
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Toolkit;

// From the launch of the activity to its last word.
internal sealed partial class UASDK
{
    /// <summary>
    /// Set by Launch and cleared by End or Reset. The HandleAd methods take no unit id, so this is
    /// how they know which advert is meant.
    /// </summary>
    private Showing? _current;

    /// <summary>Returns whether the activity was launched, like the two below.</summary>
    public bool ShowInterstitial(string adUnitId, string placement, Action? onClose = null) =>
        Show(AdType.Interstitial, adUnitId, placement, _ => onClose?.Invoke());

    public bool ShowRewarded(string adUnitId, string placement, Action<bool>? onRewarded = null) =>
        Show(AdType.Rewarded, adUnitId, placement, onRewarded);

    public bool ShowPlayable(string adUnitId, string placement, Action<bool>? onComplete = null) =>
        Show(AdType.Playable, adUnitId, placement, onComplete);

    /// <summary>
    /// Refusals differ: a unit already on screen gets only a logged warning and false, since its
    /// own callbacks are still to come. Other refusals raise the display-failed event as well.
    /// </summary>
    public bool Show(AdType type, string adUnitId, string placement, Action<bool>? onEnd = null)
    {
        EnsureInitialized();
        var state = Find(type, adUnitId);
        if (state is { IsReady: true, IsShowing: true })
        {
            Log.Warning($"{Tag} {type} {adUnitId} is already showing");
            return false;
        }

        // A null reason means that the unit exists, is ready and has its file, which is what makes
        // "state!" valid here.
        if (ReasonToRefuse(type, adUnitId, state) is not { } reason)
            return Launch(new Showing(type, state!, placement, onEnd));

        DisplayFailed(type)?.Invoke(adUnitId, new ErrorInfo(adUnitId, reason));
        // A refused interstitial does not call onClose, as nothing was opened. Rewarded and
        // playable callers get false, so code that waits for the outcome can go on.
        if (type != AdType.Interstitial)
            onEnd?.Invoke(false);
        return false;
    }

    /// <summary>The impression, which counts once for each show.</summary>
    public void HandleAdStarted()
    {
        if (_current is not { } show)
        {
            Log.Warning($"{Tag} HandleAdStarted called but _currentShowingAdUnitId is null — impression will not fire");
        }
        else if (show.WasDisplayed)
        {
            Log.Info($"{Tag} HandleAdStarted: impression already fired for {show.Id} — skipping duplicate");
        }
        else
        {
            // Set before the event is raised, so a subscriber that leads back here cannot count
            // the impression twice.
            show.WasDisplayed = true;
            Log.Info($"{Tag} Ad displayed: {show.Id} rewarded={show.IsRewarded} playable={show.Type == AdType.Playable}");
            Displayed(show.Type)?.Invoke(show.Id, new AdInfo(show.Id));
        }
    }

    public void HandleAdClicked()
    {
        if (_current is not { } show)
            return;

        if (show.WasClicked)
        {
            Log.Info($"{Tag} HandleAdClicked: click already fired for {show.Id} — skipping duplicate");
            return;
        }

        // Set before the event, as for the impression: one show reports at most one click however
        // often the player taps.
        show.WasClicked = true;
        Clicked(show.Type)?.Invoke(show.Id, new AdInfo(show.Id));
    }

    public void HandleAdFeedback(string preference)
    {
        if (_current is not { } show)
            return;

        Log.Info($"{Tag} Ad feedback: {preference} adUnitId={show.Id}");
        OnAdFeedbackReceivedEvent?.Invoke(preference, show.Id);
    }

    public void HandleAdFailed(string error)
    {
        if (_current is not { } show)
            return;

        // Must come before End, which clears the path. With the file deleted, the next load cannot
        // pick the same creative up from the cache.
        UASDKCache.DeleteCachedFileSafely(show.State.CachedVideoPath);
        End(show);
        DisplayFailed(show.Type)?.Invoke(show.Id, new ErrorInfo(show.Id, error));
        // Reaches interstitials too, whose wrapper drops the flag and runs onClose, unlike a
        // refusal in Show.
        show.OnEnd?.Invoke(false);
    }

    /// <summary>Logs the reason as well. A unit whose file has gone is reset, so that it can be loaded again.</summary>
    private static string? ReasonToRefuse(AdType type, string id, AdUnitState? state)
    {
        // The checks run from the cheapest to the file system, and the first that fails gives the
        // reason. A unit that was never loaded and one whose load has not succeeded get different
        // texts.
        if (state is null)
        {
            Log.Error($"{Tag} {type} {id} not found. Call Load{type} first.");
            return "Ad unit not loaded";
        }

        if (!state.IsReady)
        {
            Log.Error($"{Tag} {type} {id} is not ready");
            return "Ad not ready";
        }

        if (!Application.IsInternetReachable)
        {
            Log.Warning($"{Tag} {type} {id} not shown — no internet connection");
            return NoInternet;
        }

        // File.Exists returns false for null, so a missing path is refused in the same way as a
        // missing file.
        if (File.Exists(state.CachedVideoPath))
            return null;

        var isPlayable = type == AdType.Playable;
        var loss = isPlayable
            ? $"cached HTML file missing for '{id}' — path: '{state.CachedVideoPath}'. Resetting"
            : $"cached video missing for '{id}' — resetting";
        Log.Error($"{Tag} Show{type}: {loss} state so it can be re-loaded.");
        // Clears IsReady; otherwise Load would answer "already loaded" and the file would not be
        // fetched again.
        state.Reset();
        return $"Cached {(isPlayable ? "HTML" : "video")} file not found — please reload";
    }

    private bool Launch(Showing show)
    {
        var (state, isPlayable) = (show.State, show.Type == AdType.Playable);
        // The flag and _current are set before the bridge is called, so that a handler running
        // during that call finds its show.
        state.IsShowing = true;
        _current = show;
        var remark = isPlayable ? $" isRewarded={show.IsRewarded}" : "";
        Log.Info($"{Tag} Showing {show.Type.ToString().ToLowerInvariant()} with id: {show.Id}{remark}");

        // "with" makes a copy, so the unit's stored presentation keeps its own IsFlowB.
        var presentation = show.Type == AdType.Interstitial ? state.Presentation with { IsFlowB = false } : state.Presentation;
        var request = new ShowAdRequest(state.CachedVideoPath!, state.CachedIconPath, presentation);
        // Captures this show instead of reading _current, so the result goes to the right unit and
        // callback even if _current has changed by then, for instance through Reset.
        Action<bool> onResult = success => HandleAdCompleted(show, success);
        if (!(isPlayable ? UANativeBridge.ShowPlayableAd(request, onResult) : UANativeBridge.ShowAd(request, onResult)))
            return false;

        // Reported now, because the game stands still under the activity and hears from it only afterwards.
        state.LastShowTime = Time.UtcNow;
        HandleAdStarted();
        return true;
    }

    /// <summary>
    /// Order matters to subscribers: state is freed, then the reward, then hidden, then the
    /// caller's callback. A rewarded show with success true gives the received-reward event, hidden
    /// with true, then onEnd(true); with false the reward event is left out.
    /// </summary>
    private void HandleAdCompleted(Showing show, bool success)
    {
        Log.Info($"{Tag} Ad completed: {show.Id}, rewarded={show.IsRewarded}, success={success}");
        End(show);

        var info = new AdInfo(show.Id, show.Placement);
        if (show.IsRewarded && success)
            (show.Type == AdType.Playable ? OnPlayableReceivedRewardEvent : OnRewardedReceivedRewardEvent)?.Invoke(show.Id, info);

        if (show.Type == AdType.Interstitial)
            OnInterstitialHiddenEvent?.Invoke(show.Id, info);
        else
            (show.Type == AdType.Playable ? OnPlayableHiddenEvent : OnRewardedHiddenEvent)?.Invoke(show.Id, success, info);

        show.OnEnd?.Invoke(success);
    }

    /// <summary>The unit has to be loaded again, which finds its file still in the cache.</summary>
    private void End(Showing show)
    {
        // Readiness and paths go, while the presentation stays, because IsRewarded is still read
        // from it after this.
        var state = show.State;
        (state.IsReady, state.IsShowing, state.CachedVideoPath, state.CachedIconPath) = (false, false, null, null);
        // Compares references, so a late result from an older show does not clear a newer one.
        if (_current == show)
            _current = null;
    }

    /// <summary>
    /// One show and its once-only flags. It refers to the unit's live state and does not copy it,
    /// so Id and IsRewarded read through to that object.
    /// </summary>
    private sealed class Showing(AdType type, AdUnitState state, string placement, Action<bool>? onEnd)
    {
        public AdType Type => type;

        public AdUnitState State => state;

        public string Id => state.AdUnitId;

        public string Placement => placement;

        public Action<bool>? OnEnd => onEnd;

        /// <summary>
        /// Stays the same during a show: Load leaves the presentation of a ready unit untouched.
        /// </summary>
        public bool IsRewarded => type == AdType.Rewarded || (type == AdType.Playable && state.Presentation.IsRewarded);

        public bool WasDisplayed { get; set; }

        public bool WasClicked { get; set; }
    }
}
