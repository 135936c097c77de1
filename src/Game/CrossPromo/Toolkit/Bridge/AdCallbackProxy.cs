using static GateDuty.Game.CrossPromo.Toolkit.MainThreadDispatcher;

namespace GateDuty.Game.CrossPromo.Toolkit.Bridge;

/// <summary>Carries the activity's calls over to the main thread, and does nothing else on the caller's.</summary>
internal sealed class AdCallbackProxy(Action<bool>? onResult) : IAdCallback
{
    public void OnAdStarted() => RunOnMainThread(() => UASDK.Current.HandleAdStarted());

    public void OnAdClicked() => RunOnMainThread(() => UASDK.Current.HandleAdClicked());

    public void OnAdFinished(bool success) => RunOnMainThread(() => onResult?.Invoke(success));

    public void OnAdFailed(string error) => RunOnMainThread(() => UASDK.Current.HandleAdFailed(error));

    public void OnAdFeedback(string preference) => RunOnMainThread(() => UASDK.Current.HandleAdFeedback(preference));
}
