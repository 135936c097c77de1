/*
 * Turns crash-report, notification and analytics calls into entries in the analytics log, all
 * under one service name, with the arguments as the payload. It keeps no state, so the calls can
 * come in any order.
 */
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>Stands in for crash reports and push notifications, by writing down what it is told.</summary>
internal sealed class LocalCrashReporter(AnalyticsLog log) : IFirebaseWrapper
{
    private const string Service = "crash_reporter";

    public string PushToken => "";

    public void CrashlyticsSetUserId(string userId) => log.Write(Service, "user", new { userId });

    public void CrashlyticsCustomKey(string key, string value) => log.Write(Service, "note", new { key, value });

    public void StartNotifications() => log.Write(Service, "notifications");

    public void LogAdRevenue(string adFormat, double revenue, string network, string adUnit, bool isBanner) =>
        log.Write(Service, "ad_revenue", new { adFormat, revenue, network, adUnit, isBanner });

    public void LogLevelEnd(long level) => log.Write(Service, "level_end", new { level });

    /// <summary>
    /// The caller's event name becomes the entry's name, so a custom event called "level_end" is
    /// logged under the same name as an entry from LogLevelEnd.
    /// </summary>
    public void LogCustomEvent(string eventName, IReadOnlyDictionary<string, object> bundle) =>
        log.Write(Service, eventName, bundle);
}
