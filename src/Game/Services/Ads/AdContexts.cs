/*
 * Builds the JSON strings attached to advert events and the custom data given to the mediation
 * SDK. Loaded, Paid and Closed start an ordered dictionary with their own members and let Describe
 * append the shared advert fields, so their own come first. The error, waterfall, network and
 * custom data texts are built from anonymous objects instead. Nothing is cached: each call works
 * from its arguments or the current state.
 */
using System.Globalization;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Events;
using GateDuty.Game.Services.Sdks;
using Members = System.Collections.Generic.OrderedDictionary<string, string>;

namespace GateDuty.Game.Services.Ads;

/// <summary>The JSON contexts of advert events. Their texts come from outside, so they are always escaped.</summary>
internal static class AdContexts
{
    /// <summary>From dollars an impression to cents a thousand.</summary>
    private const double CpmPerDollar = 100 * 1000;

    public static string Loaded(AdInfo ad, string? reviewCreativeId = null)
    {
        var head = new Members
        {
            ["waterfall_info_name"] = ad.Waterfall.Name,
            ["waterfall_info_latency"] = $"{ad.Waterfall.LatencyMillis}",
        };
        return JsonText.Of(Describe(head, ad, reviewCreativeId));
    }

    public static string Paid(string placement, AdInfo ad) =>
        JsonText.Of(Describe(new Members { ["placement"] = placement }, ad));

    public static string Closed(string placement, AdInfo ad, TimeSpan duration)
    {
        var members = Describe(new Members { ["placement"] = placement }, ad);
        // Added after the shared fields, in whole seconds. Math.Round takes halves to the even
        // number, so 2.5 s gives 2 and 3.5 s gives 4.
        members["duration"] = $"{Math.Round(duration.TotalSeconds):F0}";
        return JsonText.Of(members);
    }

    /// <param name="quotesLatency">The rewarded format's failed loads are known to the service in this form.</param>
    public static string SerializeErrorData(AdError error, bool quotesLatency = false) => JsonText.SnakeCase(new
    {
        ErrorInfo = error.ToString(),
        WaterfallInfoName = error.Waterfall.Name,
        WaterfallInfoLatency = quotesLatency ? (object)$"{error.Waterfall.LatencyMillis}" : error.Waterfall.LatencyMillis,
    });

    /// <summary>
    /// A response without an error gets an empty code and message, so both members are present in
    /// every entry.
    /// </summary>
    public static string Waterfall(WaterfallInfo info) => JsonText.SnakeCase(info.NetworkResponses.Select(response => new
    {
        response.NetworkName,
        response.AdLoadState,
        Latency = $"{response.LatencyMillis}",
        ErrorCode = response.Error?.Code ?? "",
        ErrorMessage = response.Error?.Message ?? "",
    }));

    public static string Networks(IEnumerable<MediatedNetwork> networks)
    {
        var byName = new Dictionary<string, object>();
        // A name that occurs twice keeps the last network's versions, where Add would throw.
        foreach (var network in networks)
            byName[network.Name] = new { network.AdapterVersion, network.SdkVersion };
        return JsonText.Of(new { network_info = byName });
    }

    /// <summary>What the mediation SDK is told about the player with each advert.</summary>
    public static string BuildAdCustomData(string placement)
    {
        var state = HexwellManager.State;
        // Members written without a name take the property's, so renaming Source or SessionId also
        // renames the member being serialized.
        return JsonText.SnakeCase(new
        {
            Placement = placement,
            Level = HexwellEvents.StoredLevel,
            state.AppVersion,
            AppInitVersion = state.FirstGameInstallAppVersion,
            PlayTime = Preferences.GetInt(HexwellKeys.PlayTime),
            SessionCount = Preferences.GetInt(HexwellKeys.GameStartCount),
            state.SessionId,
            state.Install.Source,
            state.Install.Campaign,
            state.Install.Creative,
        });
    }

    /// <summary>
    /// Fills and returns the same dictionary it was given, which lets Closed go on adding to it.
    /// </summary>
    private static Members Describe(Members members, AdInfo ad, string? reviewCreativeId = null)
    {
        members["network"] = ad.NetworkName;
        members["ad_unit_identifier"] = ad.AdUnitIdentifier;
        members["network_placement"] = ad.NetworkPlacement;
        members["creative_identifier"] = ad.CreativeIdentifier;
        // Null omits the member; an empty string would still be written.
        if (reviewCreativeId is not null)
            members["ad_review_creative_id"] = reviewCreativeId;
        members["ad_info_placement"] = ad.Placement;
        // A revenue of 0.0123 dollars gives 0.0123 * 100000 = 1230. Fifteen digits round off
        // binary noise, and the invariant culture keeps the decimal mark a dot.
        members["revenue_cpm"] = (ad.Revenue * CpmPerDollar).ToString("G15", CultureInfo.InvariantCulture);
        return members;
    }
}
