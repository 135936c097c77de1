using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>The hand-over of an item that has just been made for the player.</summary>
internal static class Gift
{
    /// <summary>Gives it a frame to start, and flies it into the right hand while it takes its true size.</summary>
    public static IEnumerable<Wait> FlyToHand(Entity copy, bool vanishesWhenLost)
    {
        var pickup = copy.GetInChildren<Pickup>()!;
        yield return Wait.NextFrame;

        (pickup.IsAutoRespawnable, pickup.DestroyInsteadOfRespawn, pickup.IsAttractable) = (true, vanishesWhenLost, true);
        if (copy.GetInChildren<PickupScaler>() is { } scaler)
            (scaler.ScalingRegrab, scaler.ScaleOnGrab, scaler.InitialScale) = (true, true, copy.Transform.LossyScale.X);

        copy.Transform.TweenScale(1, pickup.AttachTime);
        HandsGrabber.Instance.Attractor.AttractRight(pickup, drop: true);
    }
}
