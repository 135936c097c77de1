namespace GateDuty.Game.CrossPromo.Toolkit.Bridge;

/// <summary>The side of the toolkit that lives outside the game: its full-screen activity and its store launcher.</summary>
internal interface IAdHost
{
    /// <summary>Throws if the activity cannot be started. Otherwise it ends with exactly one of finished or failed.</summary>
    void StartActivity(AdIntent intent, IAdCallback callback);

    void OpenLink(Uri address, IStoreCallback callback);
}

/// <summary>What the activity reports, from threads of its own.</summary>
internal interface IAdCallback
{
    void OnAdStarted();

    void OnAdClicked();

    void OnAdFinished(bool success);

    void OnAdFailed(string error);

    void OnAdFeedback(string preference);
}

/// <summary>What the store launcher reports, from a thread of its own.</summary>
internal interface IStoreCallback
{
    void OnSuccess(string packageId);

    void OnFailed(string reason);
}
