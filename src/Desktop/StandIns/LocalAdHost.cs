using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo.Toolkit.Bridge;

namespace GateDuty.Desktop.StandIns;

/// <summary>Stands in for the phone's side of the ad toolkit. Like that, it answers in order and from another thread.</summary>
internal sealed class LocalAdHost : IAdHost
{
    private readonly CancellationToken _worldEnding = World.Current.MainThread.Closing;
    private Task _lastCall = Task.CompletedTask;

    public void StartActivity(AdIntent intent, IAdCallback callback)
    {
        if (World.Current.IsFrozen)
            throw new InvalidOperationException("Another advert covers the game.");

        // The page is a stranger's code, so it is not handed to the browser either.
        if (intent.Flag("IS_PLAYABLE"))
        {
            Answer(() => callback.OnAdFailed("Playable adverts cannot run on this device."));
            return;
        }

        var activity = AdActivityScreen.For(intent).Create();
        activity.Started += () => Answer(callback.OnAdStarted);
        activity.Clicked += () => Answer(callback.OnAdClicked);
        activity.Judged += preference => Answer(() => callback.OnAdFeedback(preference));
        activity.Finished += success => Answer(() => callback.OnAdFinished(success));
        activity.Failed += error => Answer(() => callback.OnAdFailed(error));
    }

    public void OpenLink(Uri address, IStoreCallback callback)
    {
        Application.OpenUrl(address.AbsoluteUri);
        Answer(() => callback.OnSuccess(address.Host));
    }

    private void Answer(Action call) =>
        _lastCall = _lastCall.ContinueWith(_ => call(), _worldEnding, TaskContinuationOptions.None, TaskScheduler.Default);
}
