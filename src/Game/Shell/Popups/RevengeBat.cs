using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Game.Shell.Popups;

/// <summary>The hand-over of the bat that the revive and revenge popups both give.</summary>
internal static class RevengeBat
{
    /// <summary>Puts it at the grab point, makes it unsellable, and flies it into the right hand.</summary>
    public static IEnumerable<Wait> HandOver(Entity bat, Transform grabPoint)
    {
        var pickup = bat.GetInChildren<Pickup>()!;

        // A bat from an earlier revival may be in the hand still, and would drag that along.
        if (HandsGrabber.Instance.GrabbedGripRight?.Pickup == pickup)
            HandsGrabber.Instance.Drop(HandType.Right);

        bat.Transform.Pose = grabPoint.Pose;
        bat.Transform.LocalScale = grabPoint.LossyScale;
        bat.Get<ShopItem>()?.Remove();
        yield return Wait.For(Gift.FlyToHand(bat, vanishesWhenLost: false));
    }
}
