/*
 * Turns a tap into a press of a world button: the tap becomes a ray from the camera, the detector
 * service picks the likeliest target along it, and a target of another type, or none, is ignored.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Phone.Aiming;

/// <summary>Presses the world button under a tap, unless it leads to an advert.</summary>
internal sealed class ScreenClickHandler : Component
{
    internal required Camera MainCamera;

    public void OnScreenClicked(Vector2 position)
    {
        InteractableDetectorService.Instance.TryFindInteractable(MainCamera.ScreenPointToRay(position), out var target, out _);
        if (target is not { InteractableType: InteractableType.UIButton })
            return;

        var button = target as UIButton
            ?? throw new InvalidOperationException("Buttons that you are clicking at does not exist!");
        // A rewarded button is left unpressed, with no other response to the tap.
        if (!button.IsRewardedButton)
            button.AnimatedPress();
    }

    protected override void Start() => MobileInput.Instance.OnScreenClicked += OnScreenClicked;

    /// <summary>
    /// Existing may be null by now, and then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDestroy() => MobileInput.Existing?.OnScreenClicked -= OnScreenClicked;
}
