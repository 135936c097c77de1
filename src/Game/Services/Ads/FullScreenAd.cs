/*
 * Drives the life of one full-screen advert, from load through show to the next load. SetUp
 * registers the object as the format's listener and starts LoadLoop, which calls the subclass's
 * BidAndLoad until OnLoaded sets _isFetched. A subclass checks IsOpen and IsReady and then calls
 * Present, which uses up the loaded advert. OnHidden or OnDisplayFailed ends the show: each
 * answers the caller, reports the step and lets EndShow start the next loop.
 */
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Events;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Ads;

/// <summary>What interstitials and rewarded adverts share: one is kept loaded, and every step is reported.</summary>
/// <param name="prefix">What the format's event names begin with.</param>
internal abstract class FullScreenAd(string prefix) : IFullScreenAdListener
{
    private const float RetryStepSeconds = 5;
    private const float TimeBetweenFetch = 35;

    private bool _isFetched;
    private int _fetchCount;
    private float _fetchDelay;
    private DateTimeOffset _shownAt;

    public bool IsShowing { get; private set; }

    /// <summary>
    /// Asks the format itself, not _isFetched, which only steers the load loop.
    /// </summary>
    public bool IsReady => HexwellAds.AdsSdkInitialized && Format.IsReady(AdUnit);

    /// <summary>Of the advert that is loaded, or empty.</summary>
    public string CreativeIdentifier { get; private set; } = "";

    protected static HexwellAdsInternals Units => HexwellRemoteConfig.Current.AdsInternalSettings;

    protected static AdPacing Pacing => AdPacing.Current;

    protected abstract IFullScreenFormat Format { get; }

    protected abstract string AdUnit { get; }

    protected virtual bool LoadsWhileShowing => true;

    protected string Placement { get; private set; } = "";

    private bool IsFetching { get; set; }

    public void SetUp()
    {
        // The listener is registered before the first load, so that the outcome of that load has
        // somewhere to go.
        Format.Listen(this);
        KeepLoading();
    }

    public void OnLoaded(AdInfo ad)
    {
        (IsFetching, _isFetched, _fetchCount) = (false, true, 0);
        CreativeIdentifier = ad.CreativeIdentifier;
        Report("loaded", "", AdContexts.Loaded(ad), ad);
        HexwellAds.SendWaterfallInfo(prefix, ad);
    }

    public void OnLoadFailed(AdError error)
    {
        IsFetching = _isFetched = false;
        Report("not_loaded", "", DescribeLoadFailure(error));
        HexwellAds.SendWaterfallErrorInfo(prefix, error);
        Placement = "";
    }

    public virtual void OnDisplayed(AdInfo ad)
    {
    }

    public virtual void OnRewardReceived(AdInfo ad)
    {
    }

    public void OnDisplayFailed(AdError error)
    {
        // The caller is answered before EndShow, so IsShowing is still true while its callback
        // runs and the next load loop has not been started.
        Log.Guard(() => Answer(wasDisplayed: false), this);
        Report("show_failed", "", AdContexts.SerializeErrorData(error));
        EndShow();
    }

    public virtual void OnHidden(AdInfo ad)
    {
        Log.Guard(() => Answer(wasDisplayed: true), this);

        // The calendar is the one clock that runs on behind an advert.
        Report("closed", "", AdContexts.Closed(Placement, ad, Time.UtcNow - _shownAt), ad);
        EndShow();
    }

    public void OnRevenuePaid(AdInfo ad)
    {
        Report("paid", Placement, AdContexts.Paid(Placement, ad), ad);
        AdRevenue.Report(ad, isBanner: false);
    }

    public void OnClicked(AdInfo ad) => Report("clicked", "", AdContexts.Paid(Placement, ad), ad);

    public void OnReviewCreativeId(string reviewCreativeId, AdInfo ad) =>
        Report("review", "", AdContexts.Loaded(ad, reviewCreativeId), ad);

    protected abstract void BidAndLoad();

    /// <summary>Tells whoever asked for the show how it ended, once.</summary>
    protected abstract void Answer(bool wasDisplayed);

    protected virtual string DescribeLoadFailure(AdError error) => AdContexts.SerializeErrorData(error);

    protected string Named(string placement) => string.IsNullOrEmpty(placement) ? $"{prefix}_placement_empty" : placement;

    protected bool IsOpen(string placement) =>
        HexwellAds.AdsSdkInitialized && !IsFetching && !HexwellAds.DontShowAdsByPlacement(Named(placement));

    /// <summary>
    /// Callers must have checked IsReady, since nothing here does. The state is set before
    /// Format.Show, so that a listener call made during Show already finds the new placement, start
    /// time and IsShowing.
    /// </summary>
    protected void Present(string placement)
    {
        Placement = placement;
        Report("start", placement, placement);
        _isFetched = false;
        CreativeIdentifier = "";
        _shownAt = Time.UtcNow;
        IsShowing = true;
        Format.Show(AdUnit, placement, AdContexts.BuildAdCustomData(placement));
    }

    protected void Report(string step, string placement, string context, AdInfo? ad = null, bool batchMode = false) =>
        HexwellEvents.SendAdEvent($"{prefix}_{step}", placement, context, batchMode, ad);

    private void EndShow()
    {
        // _isFetched must be false before KeepLoading, or LoadLoop would end at its first test and
        // nothing would be loaded for the next show.
        IsShowing = IsFetching = _isFetched = false;
        KeepLoading();
    }

    private void KeepLoading()
    {
        // Without an ad unit no loop starts, so the format stays unloaded.
        if (AdUnit != "")
            HexwellAds.Instance.Run(LoadLoop());
    }

    /// <summary>Each failure adds to the wait. Once it has reached the cap it stays there, even after a success.</summary>
    private IEnumerable<Wait> LoadLoop()
    {
        while (!_isFetched)
        {
            // The wait is 0 seconds before the first request, then 5 after one, 10 after two, and
            // so on to 35 after seven. At 35 this test fails and the value is no longer
            // recalculated. Below the cap, a success resets _fetchCount, so the next loop starts
            // at 0 again.
            if (_fetchDelay < TimeBetweenFetch)
                _fetchDelay = _fetchCount * RetryStepSeconds;
            yield return Wait.RealSeconds(_fetchDelay);

            // All of this is tested again after the wait, because an advert may have loaded or a
            // show begun meanwhile. If a request is still pending, the loop just waits once more.
            if (!_isFetched && !IsFetching && (LoadsWhileShowing || !IsShowing))
                RequestLoad();
        }
    }

    private void RequestLoad()
    {
        // Set before BidAndLoad, so that an outcome delivered during that call can clear it and is
        // not overwritten afterwards.
        IsFetching = true;
        _fetchCount++;
        Report("fetch", "", "", batchMode: true);
        BidAndLoad();
    }
}
