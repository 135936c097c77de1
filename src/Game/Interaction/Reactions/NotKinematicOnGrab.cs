using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Interaction.Reactions;

/// <summary>Frees an item that starts fixed in place, at its first grab.</summary>
internal sealed class NotKinematicOnGrab : GrabListener
{
    protected override void OnBeginGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup.Entity == Entity)
            Transform.SetParent(null);
    }

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup.Entity != Entity)
            return;

        grip.Pickup.MakeDynamic();
        Remove();
    }
}
