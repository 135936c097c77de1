/*
 * Every frame the widget asks AdsService how long is left and shows its container only while
 * adverts are being scheduled and that time is under the configured limit, with digits above zero
 * and the label in their place from zero down.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Services.Widgets;

/// <summary>Counts down the last seconds to an interstitial.</summary>
internal sealed class AdTimerWidget : Component
{
    internal required Entity Container;
    internal required Label TimerLabel;
    internal required Entity TimerContainer;

    /// <summary>Takes the digits' place while the advert is overdue.</summary>
    internal required Entity TimerWillBeSoonLabel;

    private int _lastDisplayedSecond = -1;

    protected override void Update()
    {
        var left = AdsService.Instance.CurrentTimeToAd;
        var isVisible = AdsService.Instance.IsScheduling && left < HexwellConfig.RemoteConfig.RemainingTimeBeforeShowAdTimer;
        Container.SetActive(isVisible);
        if (!isVisible)
            return;

        TimerContainer.SetActive(left > 0);
        TimerWillBeSoonLabel.SetActive(left <= 0);
        // Rounds up, so 00:01 stays until the time runs out: 64.2 seconds left gives 65, shown as
        // 01:05.
        var second = (int)MathF.Ceiling(left);
        if (left > 0 && second != _lastDisplayedSecond)
        {
            _lastDisplayedSecond = second;
            TimerLabel.Text = $"{second / 60:00}:{second % 60:00}";
        }
    }
}
