/*
 * Turns a request into an AdIntent and starts the activity of the world's IAdHost with it. The two
 * public methods differ in one flag and share Launch, which sends a missing host and a thrown
 * exception down the same path.
 */
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Toolkit.Bridge;

/// <summary>Starts the advert's activity. A launch that fails returns false, and hands false to the callback as well.</summary>
internal static class UANativeBridge
{
    public static bool ShowAd(ShowAdRequest request, Action<bool>? onResult) =>
        Launch(new AdIntent(request, isPlayable: false), onResult);

    public static bool ShowPlayableAd(ShowAdRequest request, Action<bool>? onResult) =>
        Launch(new AdIntent(request, isPlayable: true), onResult);

    private static bool Launch(AdIntent intent, Action<bool>? onResult)
    {
        try
        {
            if (World.Current.Find<IAdHost>() is { } host)
            {
                host.StartActivity(intent, new AdCallbackProxy(onResult));
                return true;
            }

            Log.Error("[UANativeBridge] currentActivity is null!");
        }
        catch (Exception failure)
        {
            Log.Error($"[UANativeBridge] Error: {failure.Message}\n{failure.StackTrace}");
        }

        // Runs on the caller's thread before Launch returns, whereas the result of a started
        // activity comes later, through AdCallbackProxy and the main thread's queue.
        onResult?.Invoke(false);
        return false;
    }
}
