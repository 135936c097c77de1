/*
 * Reports an impression's revenue to attribution first and then, if the remote setting allows it,
 * to Firebase. Counters of watched adverts and a running group of ten non-banner revenues live in
 * Preferences, so they carry over between launches. Report is the way in, and each call counts as
 * one impression.
 */
using System.Globalization;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Ads;

/// <summary>Passes what an impression earned on to the attribution SDK and the crash reporter's analytics.</summary>
internal static class AdRevenue
{
    private const string SumKey = "hexwell_revenue10x_sum";
    private const string CountKey = "hexwell_revenue10x_count";
    private const int GroupSize = 10;

    public static void Report(AdInfo ad, bool isBanner)
    {
        SendAdInfoAdjust(ad);
        if (!HexwellRemoteConfig.Current.GameInternalSettings.FirebaseAdsEventsEnabled)
            return;

        HexwellPlatformManager.Firebase.LogAdRevenue(ad.AdFormat, ad.Revenue, ad.NetworkName, ad.AdUnitIdentifier, isBanner);
        if (!isBanner)
            LogAggregatedAdRevenue(ad.Revenue);
    }

    private static void SendAdInfoAdjust(AdInfo ad)
    {
        var watched = CountWatchedAds(ad.Placement);
        var record = new AdRevenueRecord("applovin_max_sdk", ad.Revenue, "USD", ad.NetworkName, ad.Placement, watched);
        PublisherPlatform.Current.Attribution.TrackAdRevenue(record);
    }

    /// <summary>The new count of the kind that the placement names, or null if it names none.</summary>
    private static int? CountWatchedAds(string placement)
    {
        // Rewarded is tested first, so a placement naming both kinds counts as rewarded; "banner"
        // matches neither and gives null.
        if (placement.Contains("rewarded", StringComparison.OrdinalIgnoreCase))
            return Increment("WATCHED_REWARDED_AD_COUNTER");
        if (placement.Contains("interstitial", StringComparison.OrdinalIgnoreCase))
            return Increment("WATCHED_INTERSTITIAL_AD_COUNTER");
        return null;
    }

    private static int Increment(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        Preferences.Save();
        return count;
    }

    private static void LogAggregatedAdRevenue(double revenue)
    {
        var count = Preferences.GetInt(CountKey) + 1;
        var isReadable = double.TryParse(Preferences.GetString(SumKey), CultureInfo.InvariantCulture, out var stored);
        // A missing or unreadable sum counts as 0, while the count goes on from its stored value.
        var sum = revenue + (isReadable ? stored : 0);
        // With 9 stored and a sum of 0.25, a revenue of 0.05 makes the count 10: the event carries
        // 0.3, then both restart at 0.
        if (count >= GroupSize)
        {
            var values = new Dictionary<string, object?> { ["RevenueAdsShown10"] = sum };
            HexwellPlatformManager.FirebaseCustomLogEvent("AdsShown10", values);
            (count, sum) = (0, 0);
        }

        Preferences.SetInt(CountKey, count);
        // Uses the culture that the parse expects, so a region with a decimal comma cannot spoil
        // the stored sum.
        Preferences.SetString(SumKey, sum.ToString(CultureInfo.InvariantCulture));
    }
}
