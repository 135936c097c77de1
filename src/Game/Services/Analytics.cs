/*
 * Gives game code one place to raise its events, with each method passing its values straight to
 * Hexwell and keeping no state.
 */
namespace GateDuty.Game.Services;

/// <summary>The events that game code raises. Whether each is sent is the framework's decision.</summary>
internal static class Analytics
{
    /// <summary>
    /// The level goes on unchanged, with an empty text as second argument, as it does for the end
    /// and the failure of a level.
    /// </summary>
    public static void SendLevelStart(int level) => Hexwell.LevelStart(level, "");

    public static void SendLevelEnd(int level) => Hexwell.LevelComplete(level, "");

    public static void SendLevelFail(int level) => Hexwell.LevelFail(level, "");

    public static void SendSoftIncome(int amount, int total, string source) => Hexwell.SoftIncome(amount, total, source);

    public static void SendSoftOutcome(int amount, int total, string source) => Hexwell.SoftOutcome(amount, total, source);

    public static void SendCrossPromoShow(string appName, string placement) => Hexwell.SendEventPromoShow(appName, placement);

    public static void SendCrossPromoClick(string appName, string placement) => Hexwell.SendEventPromoClick(appName, placement);

    public static void SendGameStart() => Hexwell.LogGameLoadTime();
}
