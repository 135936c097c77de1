/*
 * Keeps two counters in the preferences: launches, and promotions shown since the latest launch.
 * Awake raises the first and clears the second, while the static methods read or raise them
 * without needing an instance.
 */
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Services.Promotion;

/// <summary>
/// Counts launches, and the promotions shown in this one. Each waking is a launch, so it belongs in the menu only.
/// </summary>
internal sealed class AdSessionTracker : Component
{
    public const string AppLaunchCountKey = "AppLaunchCount";
    public const string ImpressionCountKey = "CrossPromoImpressionCount";

    private const int MaxAppLaunchCount = 2_000_000_000;
    private const int LaunchCountAfterWrap = 3;

    public static int GetAppLaunchCount() => Preferences.GetInt(AppLaunchCountKey);

    public static int GetSavedImpressionCount() => Preferences.GetInt(ImpressionCountKey);

    public static void IncrementAndSaveImpression()
    {
        var impressions = GetSavedImpressionCount() + 1;
        Log.Info($"{nameof(AdSessionTracker)} Incremented Impression Count to: {impressions}");
        Preferences.SetInt(ImpressionCountKey, impressions);
        Preferences.Save();
    }

    protected override void Awake()
    {
        // Added as a long, so that even a stored int.MaxValue cannot overflow before the limit is
        // checked.
        var launches = GetAppLaunchCount() + 1L;
        // A stored 1,999,999,999 gives 2,000,000,000, which reaches the limit, so 3 is saved
        // instead.
        var isNearLimit = launches >= MaxAppLaunchCount;
        if (isNearLimit)
            Log.Warning($"{nameof(AdSessionTracker)} App Launch count near int limit. Resetting it to a lower number.");

        Preferences.SetInt(AppLaunchCountKey, isNearLimit ? LaunchCountAfterWrap : (int)launches);
        // Impressions are counted per launch, so each waking starts them again from zero.
        Preferences.SetInt(ImpressionCountKey, 0);
        Preferences.Save();
        Log.Info($"{nameof(AdSessionTracker)} App Launch Count: {launches}");
    }
}
