using GateDuty.Engine.Ui;

namespace GateDuty.Game.Shell.Support;

/// <summary>The menu's way to the help page.</summary>
internal sealed class MainMenuSupportButton : Component
{
    private const float NoticeSeconds = 3;

    internal required Button Button;

    /// <summary>Shown for a moment after a failure, so that the button never seems dead.</summary>
    internal required Entity FailureNotice;

    protected override void Start()
    {
        Button.Clicked += SupportService.Instance.Open;
        SupportService.Instance.OnFailed += OnFailed;
    }

    protected override void OnDestroy() => SupportService.Existing?.OnFailed -= OnFailed;

    private void OnFailed(string reason)
    {
        Log.Warning($"[MainMenuSupportButton] Support failed: {reason}");
        StopAllRoutines();
        Run(ShowNotice());
    }

    private IEnumerable<Wait> ShowNotice()
    {
        FailureNotice.SetActive(true);
        yield return Wait.RealSeconds(NoticeSeconds);
        FailureNotice.SetActive(false);
    }
}
