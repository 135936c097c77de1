/*
 * Shows page adverts and native-placement videos through UASDK. ShowFullScreenAsync loads the
 * asset if it is not ready, waits, and then asks the toolkit to show it. The toolkit answers
 * through events: load results go to EndLoad, which releases the wait, and the others are passed
 * on as this service's own events. At most one load is awaited at a time, in _awaitedLoad.
 */
using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Toolkit;
using GateDuty.Game.CrossPromo.Toolkit.Records;
using AdType = GateDuty.Game.CrossPromo.Toolkit.UASDK.AdType;

namespace GateDuty.Game.CrossPromo.Display;

// The full-screen route, through the toolkit.
internal sealed partial class AdDisplayService
{
    /// <summary>The load that a display is waiting for.</summary>
    private (AdType Type, TaskCompletionSource Done)? _awaitedLoad;

    private async Task ShowFullScreenAsync(AdEntity entity, AdConfig config, bool isPage, CancellationToken cancellation)
    {
        // A page takes precedence over the reward flag: a rewarded page is still loaded and shown
        // as Playable.
        var type = isPage ? AdType.Playable : _isRewarded ? AdType.Rewarded : AdType.Interstitial;
        if (!UASDK.Current.IsReady(type, entity.Asset))
        {
            // Without this option the rest of the display could run inside SetResult, in the
            // middle of the toolkit's event.
            var loaded = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            // Must be set before Load, or a result raised during that call would find no wait to
            // end.
            _awaitedLoad = (type, loaded);
            UASDK.Current.Load(type, AdLoadRequestHelper.CreateAdLoadRequest(entity, config, _redirectUrl, _isRewarded));
            // Cancellation ends only this wait, not the toolkit's load. A late result then
            // completes a source that nobody awaits.
            await loaded.Task.WaitAsync(cancellation);
        }

        // The load may finish just before a cancellation, with this continuation still queued, so
        // the token is checked again before anything appears.
        cancellation.ThrowIfCancellationRequested();
        if (!UASDK.Current.Show(type, entity.Asset, GetAnalyticsPlacement()))
            throw new InvalidOperationException($"[{Id}] UASDK failed to show {type.ToString().ToLowerInvariant()}.");
    }

    /// <summary>
    /// InitializeAsync calls this once its first fetch is over. The handlers are lambdas with no
    /// reference kept, so OnDisable drops them through UnsubscribeAllEvents instead of one by one.
    /// </summary>
    private void SubscribeToUASDKEvents()
    {
        var sdk = UASDK.Current;
        sdk.OnInterstitialLoadedEvent += (_, _) => EndLoad(AdType.Interstitial);
        sdk.OnInterstitialLoadFailedEvent += (_, error) =>
            EndLoad(AdType.Interstitial, error.Message ?? $"{Id} UASDK failed to load interstitial video.");
        sdk.OnInterstitialDisplayedEvent += (_, _) => OnAdDisplayed?.Invoke();
        sdk.OnInterstitialClickedEvent += (_, _) => OnAdClicked?.Invoke();
        sdk.OnInterstitialHiddenEvent += (_, _) => OnAdClosed?.Invoke();
        sdk.OnInterstitialDisplayFailedEvent += (_, error) => OnDisplayFailed(AdType.Interstitial, error);

        sdk.OnPlayableLoadedEvent += (_, _) => EndLoad(AdType.Playable);
        sdk.OnPlayableLoadFailedEvent += (_, _) => EndLoad(AdType.Playable, $"{Id} UASDK failed to load playable ad.");
        sdk.OnPlayableDisplayedEvent += (_, _) => OnAdDisplayed?.Invoke();
        sdk.OnPlayableClickedEvent += (_, _) => OnAdClicked?.Invoke();
        sdk.OnPlayableHiddenEvent += (_, _, _) => OnAdClosed?.Invoke();
        sdk.OnPlayableDisplayFailedEvent += (_, error) => OnDisplayFailed(AdType.Playable, error);

        sdk.OnRewardedLoadedEvent += (_, _) => EndLoad(AdType.Rewarded);
        sdk.OnRewardedLoadFailedEvent += (_, _) => EndLoad(AdType.Rewarded, $"{Id} UASDK failed to load rewarded video.");

        sdk.OnAdFeedbackReceivedEvent += (preference, adUnitId) =>
        {
            Log.Info($"[{Id}] Ad feedback received - asset id:{adUnitId}, preference: {preference}");
            OnAdFeedback?.Invoke(preference, adUnitId);
        };
    }

    private void EndLoad(AdType type, string? failure = null)
    {
        // Ignores a result that nobody waits for or that is of another type: a Playable result
        // does not end a wait for Rewarded.
        if (_awaitedLoad is not { } load || load.Type != type)
            return;

        // Cleared before completion, so a repeated event for the same load returns above;
        // completing the source twice would throw.
        _awaitedLoad = null;
        if (failure is null)
            load.Done.SetResult();
        else
            load.Done.SetException(new InvalidOperationException(failure));
    }

    private void OnDisplayFailed(AdType type, ErrorInfo error)
    {
        Log.Warning($"[{Id}] {type} display failed: {error}");
        OnAdClosed?.Invoke();
        OnAdFailed?.Invoke(error.ToString());
    }
}
