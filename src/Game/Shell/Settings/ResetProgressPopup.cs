using GateDuty.Game.Phone;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Shell.Settings;

/// <summary>Asks, over the settings, before all progress is thrown away.</summary>
internal sealed class ResetProgressPopup : BasePopup
{
    internal required CustomButton ResetButton;
    internal required CustomButton CloseButton;

    public ResetProgressPopup() => CanOverlay = true;

    public override bool ControlAudio => false;

    /// <summary>The gap counts game time, and this is only ever asked for during a pause.</summary>
    public override bool SkipsGap => true;

    protected override void Start()
    {
        ResetButton.OnClick += ResetProgress;
        CloseButton.OnClick += Close;
    }

    private static void ResetProgress() => Profile.Instance.ResetAll();
}
