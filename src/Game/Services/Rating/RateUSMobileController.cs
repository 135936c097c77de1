using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Phone;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Services.Rating;

/// <summary>Asks for a rating, once ever, a little after a client has come to rest at the desk.</summary>
internal sealed class RateUSMobileController : BasePopup
{
    internal required CustomButton YesButton;
    internal required CustomButton NoButton;
    internal required Button CloseButton;

    private float? _targetTimeToShowRateUs;
    private bool _isQueued;

    /// <summary>Whether it has ever been answered or closed.</summary>
    public static bool WasShown => Preferences.GetBool(AdsService.WasRateUsShownKey);

    public void YesClick()
    {
        Log.Info("[RateUSMobileController] Trying to show rate us popup");
        Hexwell.ShowRatePopup();
        Close();
    }

    public void NoClick() => Close();

    public override void ShowPopup()
    {
        if (!WasShown)
            base.ShowPopup();
    }

    public override void Close()
    {
        Preferences.SetBool(AdsService.WasRateUsShownKey, true);
        Preferences.Save();
        base.Close();
    }

    protected override void Start()
    {
        YesButton.OnClick += YesClick;
        NoButton.OnClick += NoClick;
        CloseButton.Clicked += Close;
    }

    protected override void Update()
    {
        var config = HexwellConfig.RemoteConfig;
        if (_isQueued || DayService.Instance.CurrentDayIndex + 1 < config.DayToShowRateUs || WasShown)
            return;

        if (_targetTimeToShowRateUs is null && QueueController.Instance.IsClientIdle)
        {
            _targetTimeToShowRateUs = Time.Game + config.RateUsShowTime;
        }
        else if (Time.Game > _targetTimeToShowRateUs)
        {
            // Once is enough: the queue keeps it, and each repeat would hold up the popups behind for a frame.
            _isQueued = true;
            EnqueuePopupShow();
        }
    }
}
