using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Phone.Hints;

/// <summary>Keeps the info button over whichever pickup is aimed at.</summary>
internal sealed class InfoButtonSystem : Component
{
    internal required InfoButton InfoButton;

    protected override void Start() => InfoButton.Hide();

    /// <summary>Late, so that the button does not trail a frame behind the camera.</summary>
    protected override void LateUpdate()
    {
        if (HoverService.Instance.HoveredInteractable.OrNull() is not { InteractableType: InteractableType.Pickup } pickup)
        {
            InfoButton.Hide();
            return;
        }

        var needsAdvert = GroundItemsSpawner.Existing?.HoveredPickup.OrNull() is { WatchAdToPickup: true };
        InfoButton.Show(needsAdvert ? ActionType.Ad : ActionType.Grab);
        InfoButton.UpdatePosition(pickup.Transform.Position);
    }
}
