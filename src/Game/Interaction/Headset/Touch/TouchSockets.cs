/*
 * Follows the item that one hand holds and links it to sockets. Beginning a grab detaches the item
 * from its socket, and ending the grab stores it with the sockets that fit. Update then keeps the
 * nearest free one hovered, and letting go attaches the item to that one.
 */
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Interaction.Headset.Touch;

/// <summary>For one tracked hand: what it takes leaves its socket, and what it lets go of at a free socket goes in.</summary>
internal sealed class TouchSockets : GrabListener
{
    internal required HandType Side;

    /// <summary>
    /// Gathered once for each item taken, so a socket that appears during the hold is not
    /// considered until another grab.
    /// </summary>
    private List<SocketBase> _fitting = [];
    private Socketable? _held;
    private SocketBase? _hovered;

    protected override void Update()
    {
        if (_held.OrNull() is { } item)
            Hover(item, NearestFreeSocket(item));
    }

    protected override void OnBeginGrab(GripBase grip, HandType hand)
    {
        if (hand == Side && Socketable.Of(grip.Pickup) is { IsAttached: true } item)
            item.LastSocket?.ForceUnattach(item, dueToDisabling: false);
    }

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        // Another grab of the item already held keeps its list and hover as they are.
        if (hand != Side || Socketable.Of(grip.Pickup) is not { } item || item == _held)
            return;

        _held = item;
        _fitting = Scene.FindAll<SocketBase>().FindAll(socket => item.Fits(socket.Category));
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (hand != Side || _held is not { } item)
            return;

        // Read before the hover is cleared, as Hover sets _hovered to null.
        var socket = _hovered.OrNull();
        Hover(item, null);
        _held = null;
        // An item that the other hand still holds stays out, and the socket is checked again
        // because it may have been filled since the last Update.
        if (item.Exists() && !item.Pickup.CheckIsGrabbed() && socket is { CanAttach: true, IsAttached: false })
            socket.Attach(item, force: false);
    }

    private void Hover(Socketable item, SocketBase? socket)
    {
        // Adding and removing are paired only on a change, so a socket hears of the item once and
        // not every frame.
        if (socket == _hovered)
            return;

        _hovered.OrNull()?.RemoveHovering(item);
        _hovered = socket;
        socket?.AddHovering(item);
    }

    private SocketBase? NearestFreeSocket(Socketable item)
    {
        SocketBase? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var socket in _fitting)
        {
            if (socket is not { IsActiveAndEnabled: true, CanAttach: true, IsAttached: false })
                continue;

            var distance = Vector3.Distance(socket.DetectorPoint, item.SocketAttachPoint.Position);
            // A socket must be within its own radius and nearer than the best so far. At 0.15 with
            // radius 0.2 one is taken; a second at 0.12 with radius 0.1 is refused, though nearer.
            if (distance < MathF.Min(socket.DetectorRadius, nearestDistance))
                (nearest, nearestDistance) = (socket, distance);
        }

        return nearest;
    }
}
