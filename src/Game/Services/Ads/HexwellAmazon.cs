/*
 * Puts an optional bid in front of each advert load. Init starts the pre-bid SDK if there is an
 * app id, and the public request methods each describe a slot and pass Request the load to run
 * afterwards. Request either loads straight away or asks for a bid, and Finish then attaches the
 * outcome to the ad unit and loads, whether the bid succeeded or failed.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Events;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Ads;

/// <summary>
/// Lets the pre-bid SDK bid before each load, if the configuration names it. A failed bid never blocks an advert.
/// </summary>
internal sealed class HexwellAmazon
{
    /// <summary>
    /// The latest bid request of each kind. A new request replaces the entry of the same kind.
    /// </summary>
    private readonly Dictionary<PreBidKind, IDisposable> _lastRequests = [];

    public static HexwellAmazon Current => World.Current.Get<HexwellAmazon>();

    public bool Initialized { get; private set; }

    private static IPreBidSdk Sdk => PublisherPlatform.Current.PreBids;

    private static IMediationSdk Mediation => HexwellAds.Sdk;

    private static HexwellAdsInternals Slots => HexwellRemoteConfig.Current.AdsInternalSettings;

    /// <summary>For when the configuration is known.</summary>
    public void Init()
    {
        var appId = Slots.AmazonAppId;
        // Returning here leaves Initialized false, which makes Request load without a bid.
        if (appId == "")
            return;

        Sdk.Initialize(new PreBidSettings(appId, UsesGeolocation: true, "CUSTOM", ["1.0", "2.0", "3.0"], Application.IsDebug));
        HexwellEvents.SendEventAfterInit("amazon_init");
        Initialized = true;
    }

    public void RequestInterstitial(string maxAdUnitId) => Request(
        new PreBidSlot(PreBidKind.Interstitial, Slots.AmazonInterstitalId),
        "int", Mediation.Interstitial, maxAdUnitId, () => Mediation.Interstitial.Load(maxAdUnitId));

    public void RequestRewarded(string maxAdUnitId) => Request(
        new PreBidSlot(PreBidKind.Video, Slots.AmazonRewardedId, Width: 320, Height: 480),
        "rew", Mediation.Rewarded, maxAdUnitId, () => Mediation.Rewarded.Load(maxAdUnitId));

    /// <summary>
    /// The caller supplies the last step, because a banner is created where the other formats are
    /// loaded. The slot is 728 by 90 on a tablet and 320 by 50 elsewhere, each with its own id.
    /// </summary>
    public void RequestBanner(string maxAdUnitId, Action createMaxBanner)
    {
        var slot = Mediation.IsTablet
            ? new PreBidSlot(PreBidKind.Banner, Slots.AmazonBannerTabletId, Width: 728, Height: 90)
            : new PreBidSlot(PreBidKind.Banner, Slots.AmazonBannerId, Width: 320, Height: 50);
        Request(slot, "banner", Mediation.Banner, maxAdUnitId, createMaxBanner);
    }

    /// <summary>
    /// Bids for the slot, hands the outcome to the format's unit, and then loads. With no bid to make, just loads.
    /// </summary>
    /// <param name="formatName">The format's word in event names.</param>
    private void Request(PreBidSlot slot, string formatName, IAdFormat format, string adUnit, Action load)
    {
        // An empty slot id turns off bidding for that format alone; the others still bid.
        if (!Initialized || slot.SlotId == "")
        {
            load();
            return;
        }

        _lastRequests[slot.Kind] = Sdk.Request(
            slot,
            response => Finish("amazon_ad_response", response, "loaded", context: ""),
            error => Finish("amazon_ad_error", error.Native, "error", $"{error.Code}: {error.Message}"));

        void Finish(string parameter, object value, string outcome, string context)
        {
            // The outcome is set before the load, so that the load it was made for can use it. A
            // failure is passed on too, under its own parameter name.
            format.SetLocalExtraParameter(adUnit, parameter, value);
            load();
            // Only a banner's request is removed and disposed here. Those of other kinds stay in
            // the dictionary until the next one replaces them.
            if (slot.Kind == PreBidKind.Banner && _lastRequests.Remove(slot.Kind, out var request))
                request.Dispose();
            HexwellEvents.SendEvent($"amazon_{formatName}_{outcome}", context);
        }
    }
}
