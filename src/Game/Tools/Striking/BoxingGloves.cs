using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Striking;

/// <summary>Takes the place of the hand that holds it.</summary>
internal sealed class BoxingGloves : GrabListener
{
    internal required Pickup Pickup;

    /// <summary>Not in its first frame: a reward may be put into the hand before that.</summary>
    protected override void Start()
    {
        base.Start();
        if (Pickup.MainGrip is { IsGrabbed: true } grip)
            OnEndGrab(grip, grip.HandType);
    }

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup == Pickup)
            BareHand(hand).SetActive(false);
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand) => BareHand(hand).SetActive(true);

    private static Entity BareHand(HandType hand) =>
        hand == HandType.Left ? PlayerHandsVisual.Instance.LeftHand : PlayerHandsVisual.Instance.RightHand;
}
