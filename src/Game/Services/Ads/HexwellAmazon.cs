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
    private readonly Dictionary<PreBidKind, IDisposable> _lastRequests = [];

    public bool Initialized { get; private set; }

    private static IPreBidSdk Sdk => PublisherPlatform.Current.PreBids;

    /// <summary>For when the configuration is known.</summary>
    public void Init()
    {
        var appId = HexwellRemoteConfig.Current.AdsInternalSettings.AmazonAppId;
        if (appId == "")
            return;

        Sdk.Initialize(new PreBidSettings(appId, UsesGeolocation: true, "CUSTOM", ["1.0", "2.0", "3.0"], Application.IsDebug));
        HexwellEvents.SendEventAfterInit("amazon_init");
        Initialized = true;
    }

    /// <summary>
    /// Bids for the slot, hands the outcome to the format's unit, and then loads. With no bid to make, just loads.
    /// </summary>
    /// <param name="formatName">The format's word in event names.</param>
    public void Request(PreBidSlot slot, string formatName, IAdFormat format, string adUnit, Action load)
    {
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
            format.SetLocalExtraParameter(adUnit, parameter, value);
            load();
            if (slot.Kind == PreBidKind.Banner && _lastRequests.Remove(slot.Kind, out var request))
                request.Dispose();
            HexwellEvents.SendEvent($"amazon_{formatName}_{outcome}", context);
        }
    }
}
