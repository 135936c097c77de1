/*
 * Keeps one state per ad type and id and moves it from loading to ready; the showing code takes it
 * from there. Init must run first, as Load and Show throw without it. Load answers at once when
 * the unit is busy, ready or offline, and otherwise starts Fetch, which awaits UASDKCache and
 * reports through the events. A shown unit loses its readiness and has to go through Load again.
 * The state has no locks, so calls have to stay on the main thread.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo.Toolkit.Caching;
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Toolkit;

/// <summary>Loads the ad network's creatives and shows them full screen. Main thread only.</summary>
internal sealed partial class UASDK
{
    private const string Tag = "[UASDK]";
    private const string NoInternet = "No internet connection";
    private const int StaleAfterDays = 30;

    /// <summary>
    /// The type is part of the key, so the same id loaded as Interstitial and as Rewarded makes two
    /// independent units. Entries are added by Load and removed by Reset.
    /// </summary>
    private readonly Dictionary<(AdType Type, string Id), AdUnitState> _states = [];
    private bool _isInitialized;
    private bool _isInitializing;

    /// <summary>
    /// The names appear in log texts, where Load{type} and Show{type} spell out method names, so
    /// renaming a member changes those messages.
    /// </summary>
    public enum AdType
    {
        Interstitial,
        Rewarded,
        Playable,
    }

    public static UASDK Current => World.Current.Get<UASDK>();

    public void Init()
    {
        if (_isInitialized || _isInitializing)
        {
            Log.Warning(_isInitialized ? $"{Tag} SDK already initialized" : $"{Tag} SDK initialization already in progress");
            return;
        }

        // Turns away a second Init made while the first is still running, such as one from code
        // that the steps below call.
        _isInitializing = true;
        try
        {
            MainThreadDispatcher.Initialize();
            // Set before the event, so that a subscriber may call Load straight away. A failure
            // earlier than this leaves the flag false, and Init can be called again.
            _isInitialized = true;
            Log.Info($"{Tag} SDK initialized successfully");
            OnSdkInitializedEvent?.Invoke(new SdkConfiguration(IsInitialized: true));
            TidyCacheInBackground(UASDKCache.Current);
        }
        catch (Exception failure)
        {
            Log.Error($"{Tag} SDK initialization failed: {failure.Message}");
            throw;
        }
        finally
        {
            _isInitializing = false;
        }
    }

    /// <summary>Forgets every unit and the advert on screen. Events keep their subscribers.</summary>
    public void Reset()
    {
        // Load and Show throw after this until Init has run again, while the ready checks simply
        // return false.
        _isInitialized = _isInitializing = false;
        _current = null;
        _states.Clear();
    }

    /// <summary>Goes on in the background, like the two below; the outcome comes by events.</summary>
    public void LoadInterstitial(AdLoadRequest request) => Load(AdType.Interstitial, request);

    public void LoadRewarded(AdLoadRequest request) => Load(AdType.Rewarded, request);

    public void LoadPlayable(AdLoadRequest request) => Load(AdType.Playable, request);

    public bool IsInterstitialReady(string adUnitId) => IsReady(AdType.Interstitial, adUnitId);

    public bool IsRewardedReady(string adUnitId) => IsReady(AdType.Rewarded, adUnitId);

    public bool IsPlayableReady(string adUnitId) => IsReady(AdType.Playable, adUnitId);

    /// <summary>
    /// False for an unknown id, and needs no Init. It looks at neither the network nor the file, so
    /// Show can still refuse a unit that is ready here.
    /// </summary>
    public bool IsReady(AdType type, string adUnitId) => Find(type, adUnitId) is { IsReady: true, IsShowing: false };

    public void Load(AdType type, AdLoadRequest request)
    {
        EnsureInitialized();
        var id = request.AdUnitId;
        // The entry is made before the checks, so a unit refused for want of a connection exists
        // afterwards, and Show then reports "Ad not ready" instead of "Ad unit not loaded".
        var state = Find(type, id) ?? (_states[(type, id)] = new AdUnitState { AdUnitId = id });
        if (state.IsFetching)
        {
            Log.Warning($"{Tag} {type} {id} is already loading");
        }
        else if (state.IsReady)
        {
            // The new request is dropped, its presentation included; the event is raised before
            // Load returns, so subscribers must be in place by then. A unit on screen is still
            // ready and also ends up here.
            Log.Info($"{Tag} {type} {id} is already loaded");
            Loaded(type)?.Invoke(id, new AdInfo(id));
        }
        else if (type != AdType.Playable && !Application.IsInternetReachable)
        {
            // Reached by videos only. A playable goes on to Fetch even when offline, and the
            // outcome of its download decides.
            Log.Warning($"{Tag} {type} {id} not loaded — no internet connection");
            LoadFailed(type)?.Invoke(id, new ErrorInfo(id, NoInternet));
        }
        else
        {
            Fetch(type, state, request);
        }
    }

    private static void TidyCacheInBackground(UASDKCache cache)
    {
        // Runs on the caller's thread before the worker starts; the returned value is not needed.
        cache.GetCacheDirectory();
        _ = Task.Run(() =>
        {
            // The sweep goes first, so the size cap is applied to what it leaves. The task is not
            // awaited, so an exception in it does not reach Init's catch.
            cache.SweepStaleCacheFiles(StaleAfterDays);
            cache.EnforceProactiveSizeCap(allStates: []);
        });
    }

    private AdUnitState? Find(AdType type, string adUnitId) => _states.GetValueOrDefault((type, adUnitId));

    private void EnsureInitialized()
    {
        if (!_isInitialized)
            throw new InvalidOperationException($"{Tag} SDK not initialized. Call UASDK.Init() first.");
    }

    /// <summary>
    /// Nothing can await an async void method, so errors have to be caught inside and turned into
    /// the load-failed event. The part up to the first real wait runs within Load, which is why
    /// IsFetching already blocks a second Load when this one returns.
    /// </summary>
    private async void Fetch(AdType type, AdUnitState state, AdLoadRequest request)
    {
        var (id, isPlayable) = (state.AdUnitId, type == AdType.Playable);

        // A video answers those who listened when its load began; a playable, those who listen at its end.
        var (loadedAtStart, failedAtStart) = (Loaded(type), LoadFailed(type));
        (state.IsFetching, state.MediaUrl, state.Presentation) = (true, request.MediaUrl, request.Presentation);
        try
        {
            // The states are spread into a new collection, because another Load may add to the
            // dictionary during the download, and that would break an enumeration of the live
            // values.
            var path = await (isPlayable
                ? UASDKCache.Current.DownloadHtmlAsync(request.MediaUrl, request.OrigAssetId, [.. _states.Values])
                : UASDKCache.Current.DownloadVideoAsync(request.MediaUrl, request.OrigAssetId, [.. _states.Values]));
            // The cache can report failure by null as well as by exception; both end in Fail.
            if (path is null)
            {
                var message = isPlayable ? "Failed to download playable HTML" : "Failed to download video";
                Fail(message, logged: message);
                return;
            }

            (state.CachedVideoPath, state.CachedIconPath, state.LastFetchTime) = (path, "", Time.UtcNow);
            (state.IsFetching, state.IsReady) = (false, true);
            Log.Info($"{Tag} {type} {id} {(isPlayable ? "loaded." : "loaded successfully")}");
            (isPlayable ? Loaded(type) : loadedAtStart)?.Invoke(id, new AdInfo(id));
        }
        catch (Exception failure)
        {
            Fail(failure.Message, logged: $"Failed to load {type.ToString().ToLowerInvariant()} {id}: {failure.Message}");
        }

        // Subscribers get the short message and the log the longer one: an exception "timeout" for
        // rewarded unit r1 gives "timeout" in the event and "Failed to load rewarded r1: timeout"
        // in the log.
        void Fail(string message, string logged)
        {
            // Cleared before the event, so that a subscriber can retry with Load from its handler.
            state.IsFetching = false;
            Log.Error($"{Tag} {logged}");
            (isPlayable ? LoadFailed(type) : failedAtStart)?.Invoke(id, new ErrorInfo(id, message));
        }
    }
}
