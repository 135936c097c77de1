/*
 * Checks a link, finds the world's IAdHost and hands it the parsed address. A link that is refused
 * reaches onFailed at once, inside the call, while the host's own answer comes back later through
 * StoreLauncherCallback.
 */
using GateDuty.Engine.Platform;

namespace GateDuty.Game.CrossPromo.Toolkit.Bridge;

/// <summary>
/// Opens a promoted game's store page. The address is the ad network's word, so only http and https are followed.
/// </summary>
internal static class UAStoreLauncher
{
    public static void OpenLink(string? url, Action<string>? onSuccess, Action<string>? onFailed)
    {
        if (string.IsNullOrEmpty(url))
            onFailed?.Invoke("URL is null or empty");
        else if (!Application.TryParseWebAddress(url, out var address))
            onFailed?.Invoke("URL is not an absolute http or https address");
        else if (World.Current.Find<IAdHost>() is not { } host)
            onFailed?.Invoke("currentActivity is null");
        else
            Open(host, address, onSuccess, onFailed);
    }

    private static void Open(IAdHost host, Uri address, Action<string>? onSuccess, Action<string>? onFailed)
    {
        try
        {
            // Has to come before the host is called: the host answers from a thread of its own,
            // and the dispatcher must be created on the main thread.
            MainThreadDispatcher.Initialize();
            host.OpenLink(address, new StoreLauncherCallback(onSuccess, onFailed));
        }
        catch (Exception failure)
        {
            Log.Error($"[UAStoreLauncher] Bridge error: {failure.Message}");
            onFailed?.Invoke(failure.Message);
        }
    }

    /// <summary>
    /// Only queues the host's answer, so the caller's handlers run when the dispatcher next drains
    /// its queue.
    /// </summary>
    private sealed class StoreLauncherCallback(Action<string>? onSuccess, Action<string>? onFailed) : IStoreCallback
    {
        public void OnSuccess(string packageId) => MainThreadDispatcher.RunOnMainThread(() => onSuccess?.Invoke(packageId));

        public void OnFailed(string reason) => MainThreadDispatcher.RunOnMainThread(() => onFailed?.Invoke(reason));
    }
}
