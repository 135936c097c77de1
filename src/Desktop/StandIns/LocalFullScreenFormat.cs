/*
 * Simulates one full-screen advert slot, interstitial or rewarded as the constructor's flag
 * decides. Load stores an advert, Show takes it and opens a card, and the card's events then drive
 * the listener. Only one advert is held at a time, so each successful Show needs its own Load
 * beforehand.
 */
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>Answers every load on the next frame, and shows an <see cref="AdvertCard"/>.</summary>
internal sealed class LocalFullScreenFormat(AnalyticsLog log, bool isRewarded) : IFullScreenFormat
{
    private IFullScreenAdListener? _listener;
    private AdInfo? _loaded;

    public void Listen(IFullScreenAdListener listener) => _listener = listener;

    public void SetLocalExtraParameter(string adUnit, string key, object value) => log.Write("mediation", key, new { adUnit });

    public void Load(string adUnit) => World.Current.MainThread.Post(() =>
    {
        _loaded = LocalMediation.Describe(adUnit, isRewarded ? "REWARDED" : "INTER");
        _listener?.OnLoaded(_loaded);
    });

    /// <summary>
    /// The slot is shared by all ad units, so loading a second unit makes the first one no longer
    /// ready.
    /// </summary>
    public bool IsReady(string adUnit) => _loaded?.AdUnitIdentifier == adUnit;

    public void Show(string adUnit, string placement, string customData)
    {
        var ad = _loaded;
        // Emptied before the check below, so a Show refused because the world is frozen still uses
        // up the advert.
        _loaded = null;
        if (ad is null || World.Current.IsFrozen)
        {
            var error = new AdError("FullscreenAdNotReady", "No advert is loaded, or another one is showing.");
            World.Current.MainThread.Post(() => _listener?.OnDisplayFailed(error));
            return;
        }

        ad = ad with { Placement = placement };
        var card = (isRewarded ? AdvertScreens.Rewarded : AdvertScreens.Interstitial).Create();
        card.Appeared += () =>
        {
            _listener?.OnDisplayed(ad);
            _listener?.OnRevenuePaid(ad);
        };
        card.Closed += wasWatched =>
        {
            // The reward is reported before the hiding, so a listener already knows of it when
            // OnHidden arrives.
            if (isRewarded && wasWatched)
                _listener?.OnRewardReceived(ad);
            _listener?.OnHidden(ad);
        };
    }
}
