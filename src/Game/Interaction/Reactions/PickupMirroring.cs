using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Reactions;

/// <summary>Mirrors a one-handed item to suit the hand that takes it.</summary>
internal sealed class PickupMirroring : GrabListener
{
    internal required Pickup Pickup;

    /// <summary>Takes the local scale of <see cref="Left"/> or <see cref="Right"/>.</summary>
    internal required Transform Root;

    internal required Transform Left;
    internal required Transform Right;

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup == Pickup && hand != HandType.None)
            Root.LocalScale = (hand == HandType.Left ? Left : Right).LocalScale;
    }
}
