/*
 * Sets the contract through which the framework identifies the user in crash reports, starts
 * notifications and logs revenue, finished levels and custom events.
 */
namespace GateDuty.Game.Services.Sdks;

/// <summary>Crash reports, push notifications and a second sink for revenue.</summary>
internal interface IFirebaseWrapper
{
    string PushToken { get; }

    void CrashlyticsSetUserId(string userId);

    void CrashlyticsCustomKey(string key, string value);

    void StartNotifications();

    void LogAdRevenue(string adFormat, double revenue, string network, string adUnit, bool isBanner);

    void LogLevelEnd(long level);

    void LogCustomEvent(string eventName, IReadOnlyDictionary<string, object> bundle);
}
