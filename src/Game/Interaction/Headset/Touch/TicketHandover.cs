using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Phone;

namespace GateDuty.Game.Interaction.Headset.Touch;

/// <summary>A pass that is let go of against the client being served is given to them.</summary>
internal sealed class TicketHandover : GrabListener
{
    /// <summary>Metres from the pass's middle to the body.</summary>
    internal float Reach = 0.22f;

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup.Get<Ticket>() is not { } ticket || !ticket.Exists() || grip.Pickup.CheckIsGrabbed()
            || TicketGivingSystem.ClientAwaitingPass is not { } client)
        {
            return;
        }

        var position = ticket.Transform.Position;
        var part = client.Colliders.MinBy(pack => Vector3.DistanceSquared(pack.ClosestPoint(position), position))!;
        var point = part.ClosestPoint(position);
        if (Vector3.Distance(point, position) > Reach)
            return;

        TicketGivingSystem.LetThrough(client);
        ticket.TicketGiven(part.Transform, point, point == position ? client.Transform.Forward : (position - point).Normalized);
    }
}
