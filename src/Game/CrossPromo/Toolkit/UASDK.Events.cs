/*
 * Declares the toolkit's events and picks, for an ad type, the delegate that the loading and
 * showing code has to invoke. Load and Fetch raise the loaded and load-failed events; Show and the
 * Handle methods raise those that follow. The selectors return the subscriber list as it stands at
 * the call, or null when nobody listens, which is why callers invoke the result with "?.". Reward
 * and hidden events have no selector, because their choice or signature differs by type, and
 * HandleAdCompleted picks them itself.
 */
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Toolkit;

// Every step of a unit's life. The first argument is the ad unit's id, unless it says otherwise.
internal sealed partial class UASDK
{
    public event Action<SdkConfiguration>? OnSdkInitializedEvent;

    public event Action<string, AdInfo>? OnInterstitialLoadedEvent, OnRewardedLoadedEvent, OnPlayableLoadedEvent;

    public event Action<string, ErrorInfo>? OnInterstitialLoadFailedEvent, OnRewardedLoadFailedEvent, OnPlayableLoadFailedEvent;

    public event Action<string, AdInfo>? OnInterstitialDisplayedEvent, OnRewardedDisplayedEvent, OnPlayableDisplayedEvent;

    /// <summary>
    /// Raised both when Show refuses a unit and when a running advert fails, so a failure may or
    /// may not follow a displayed event.
    /// </summary>
    public event Action<string, ErrorInfo>?
        OnInterstitialDisplayFailedEvent, OnRewardedDisplayFailedEvent, OnPlayableDisplayFailedEvent;

    public event Action<string, AdInfo>? OnInterstitialClickedEvent, OnRewardedClickedEvent, OnPlayableClickedEvent;

    /// <summary>
    /// Raised just before the matching hidden event, and only when the show counts as rewarded and
    /// ended in success.
    /// </summary>
    public event Action<string, AdInfo>? OnRewardedReceivedRewardEvent, OnPlayableReceivedRewardEvent;

    public event Action<string, AdInfo>? OnInterstitialHiddenEvent;

    /// <summary>The flag tells whether it was seen through.</summary>
    public event Action<string, bool, AdInfo>? OnRewardedHiddenEvent, OnPlayableHiddenEvent;

    /// <summary>Never raised: the publisher's own adverts earn nothing.</summary>
    public event Action<string, AdInfo>? OnRewardedRevenuePaidEvent;

    /// <summary>The player's preference, then the ad unit's id.</summary>
    public event Action<string, string>? OnAdFeedbackReceivedEvent;

    /// <summary>
    /// Drops the subscribers but leaves units and initialisation alone, the reverse of Reset. A
    /// video load already under way still answers the delegates it took at its start.
    /// </summary>
    public void UnsubscribeAllEvents()
    {
        OnSdkInitializedEvent = null;
        OnInterstitialLoadedEvent = OnRewardedLoadedEvent = OnPlayableLoadedEvent = null;
        OnInterstitialLoadFailedEvent = OnRewardedLoadFailedEvent = OnPlayableLoadFailedEvent = null;
        OnInterstitialDisplayedEvent = OnRewardedDisplayedEvent = OnPlayableDisplayedEvent = null;
        OnInterstitialDisplayFailedEvent = OnRewardedDisplayFailedEvent = OnPlayableDisplayFailedEvent = null;
        OnInterstitialClickedEvent = OnRewardedClickedEvent = OnPlayableClickedEvent = null;
        OnRewardedReceivedRewardEvent = OnPlayableReceivedRewardEvent = null;
        OnInterstitialHiddenEvent = null;
        OnRewardedHiddenEvent = OnPlayableHiddenEvent = null;
        // Removing a delegate's whole list from itself leaves null, the same result as the
        // assignments around it.
        OnRewardedRevenuePaidEvent -= OnRewardedRevenuePaidEvent;
        OnAdFeedbackReceivedEvent = null;
    }

    /// <summary>
    /// Picks by type, with playable as the fall-through, so a new AdType would land there until it
    /// gets its own case. All three arguments are read before the choice is made.
    /// </summary>
    private static T Of<T>(AdType type, T interstitial, T rewarded, T playable) =>
        type == AdType.Interstitial ? interstitial : type == AdType.Rewarded ? rewarded : playable;

    /// <summary>
    /// Delegates are immutable, so a result that is kept does not see later subscribers. Fetch
    /// relies on this for videos and calls again at the end for playables.
    /// </summary>
    private Action<string, AdInfo>? Loaded(AdType type) =>
        Of(type, OnInterstitialLoadedEvent, OnRewardedLoadedEvent, OnPlayableLoadedEvent);

    private Action<string, ErrorInfo>? LoadFailed(AdType type) =>
        Of(type, OnInterstitialLoadFailedEvent, OnRewardedLoadFailedEvent, OnPlayableLoadFailedEvent);

    private Action<string, AdInfo>? Displayed(AdType type) =>
        Of(type, OnInterstitialDisplayedEvent, OnRewardedDisplayedEvent, OnPlayableDisplayedEvent);

    private Action<string, ErrorInfo>? DisplayFailed(AdType type) =>
        Of(type, OnInterstitialDisplayFailedEvent, OnRewardedDisplayFailedEvent, OnPlayableDisplayFailedEvent);

    private Action<string, AdInfo>? Clicked(AdType type) =>
        Of(type, OnInterstitialClickedEvent, OnRewardedClickedEvent, OnPlayableClickedEvent);
}
