/*
 * Presses the world button that HoverService currently holds as its target when the mobile input
 * raises its press event, and keeps no state itself.
 */
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Phone.Aiming;

/// <summary>Presses the world button under the aim.</summary>
internal sealed class ButtonsInteractor : Service<ButtonsInteractor>
{
    public bool IsButtonHovered => Hovered is not null;

    public bool IsRewardedButtonHovered => Hovered is { IsRewardedButton: true };

    public bool IsBuyButtonHovered => Hovered?.Get<BuyButtonMarker>() is not null;

    /// <summary>
    /// Null also when the target is not a button, which makes the three properties false.
    /// </summary>
    private static UIButton? Hovered => HoverService.Instance.HoveredInteractable as UIButton;

    public void PressHoveredButton()
    {
        // Taps during a running press are ignored.
        if (Hovered is { Pressing: false } button)
            button.AnimatedPress();
    }

    public void ResetHoveredButton() => HoverService.Instance.ResetAttracted();

    protected override void Start() => MobileInput.Instance.OnButtonPressPressed += PressHoveredButton;
}
