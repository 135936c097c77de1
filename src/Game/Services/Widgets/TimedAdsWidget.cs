/*
 * Each frame the ring compares the hovered interactable with that of the frame before, and fills
 * only while the same rewarded button stays under the aim, unpaused and outside the penalty after
 * a press. A full ring empties itself, starts that penalty and presses the button through
 * ButtonsInteractor. The remote config sets the fill time and can switch the entity off at the
 * start.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell;

namespace GateDuty.Game.Services.Widgets;

/// <summary>A ring that fills while the aim rests on a rewarded button, and then presses it.</summary>
internal sealed class TimedAdsWidget : Component
{
    private const float FadePerSecond = 5;

    internal required CanvasGroup CanvasGroup;
    internal required Image FillImage;

    /// <summary>Seconds of game time after a press for which the ring stays away.</summary>
    internal float ActivationPenalty = 2;

    private float _speed;
    private float _timePenalty;
    private BaseHandInteractable? _lastHoveredButton;

    protected override void Start()
    {
        var config = HexwellConfig.RemoteConfig;
        // Share of the ring filled per second: a duration of 4 seconds gives 0.25.
        _speed = 1 / config.RewardedHoverFillDuration;
        (FillImage.FillAmount, CanvasGroup.Alpha) = (0, 0);
        Entity.SetActive(config.UseRewardedHover);
    }

    protected override void LateUpdate()
    {
        var current = HoverService.Instance.HoveredInteractable;
        var isHeldOff = Time.Game - _timePenalty < ActivationPenalty;
        var isResting = current == _lastHoveredButton;
        var isFilling = !isHeldOff && isResting && !PauseManager.IsPaused && ButtonsInteractor.Instance.IsRewardedButtonHovered;
        // A pause stops the filling but keeps the amount; here only a change of target empties the
        // ring.
        if (isFilling)
            Fill();
        else if (!isResting)
            FillImage.FillAmount = 0;

        CanvasGroup.Alpha = Maths.MoveTowards(CanvasGroup.Alpha, isFilling ? 1 : 0, FadePerSecond * Time.FrameSeconds);
        _lastHoveredButton = current;
    }

    private void Fill()
    {
        FillImage.FillAmount += _speed * Time.FrameSeconds;
        if (FillImage.FillAmount < 1)
            return;

        (FillImage.FillAmount, CanvasGroup.Alpha) = (0, 0);
        _timePenalty = Time.Game;
        ButtonsInteractor.Instance.PressHoveredButton();
    }
}
