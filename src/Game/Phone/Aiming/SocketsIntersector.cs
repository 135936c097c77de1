/*
 * Tracks the wearable item in the right hand and the socket it would go into. A right-hand grab
 * sets _currentSocketable; from then on Update seeks the best crossed socket each frame, and
 * Target moves the hover mark to it. Attaching and ungrabbing both finish in EndTargeting, which
 * clears socket and item together. A socket is considered only between RegisterSocket and
 * UnregisterSocket.
 */
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Phone.Aiming;

/// <summary>While the right hand holds something wearable, targets the free socket that is aimed at best.</summary>
internal sealed class SocketsIntersector : Service<SocketsIntersector>
{
    internal required Transform RayTransform;
    internal required float RayLength;

    /// <summary>How many crossed sockets are compared.</summary>
    internal int MaxSockets = 10;

    private readonly List<SocketBase> _sockets = [];
    private Socketable? _currentSocketable;

    public SocketBase? HoveredSocket { get; private set; }

    public bool CanAttachGrabbedObject => _currentSocketable is not null && HoveredSocket is not null;

    public bool MustBeAttachedManually => _currentSocketable is { IsMustBeManuallyAttached: true };

    public void RegisterSocket(SocketBase socket)
    {
        if (!_sockets.Contains(socket))
            _sockets.Add(socket);
    }

    public void UnregisterSocket(SocketBase socket) => _sockets.Remove(socket);

    public void ForceAttachGrabbedObject()
    {
        if (_currentSocketable is null || HoveredSocket is null)
            return;

        // The result of TryAttach is not looked at: targeting ends whether or not the item went
        // in.
        HoveredSocket.TryAttach(_currentSocketable);
        EndTargeting();
    }

    protected override void Start()
    {
        HandsGrabber.Instance.OnEndGrab += OnEndGrab;
        HandsGrabber.Instance.OnEndUngrab += (_, _) => EndTargeting();
        MobileInput.Instance.OnAttachPressed += ForceAttachGrabbedObject;
    }

    protected override void Update()
    {
        if (_currentSocketable is null)
            return;

        var best = BestSocketFor(_currentSocketable);
        // If the best socket is already occupied, nothing is hovered; the runner-up is not taken
        // instead.
        if (best != HoveredSocket)
            Target(best is { IsAttached: false } ? best : null);
    }

    private void OnEndGrab(GripBase grip, HandType hand)
    {
        if (hand == HandType.Right && Socketable.Of(grip.Pickup) is { } item)
            _currentSocketable = item;
    }

    private void EndTargeting()
    {
        // The hover must go first, because Target does nothing once _currentSocketable is null.
        Target(null);
        _currentSocketable = null;
    }

    private void Target(SocketBase? socket)
    {
        if (_currentSocketable is null)
            return;

        HoveredSocket.OrNull()?.RemoveHovering(_currentSocketable);
        HoveredSocket = socket;
        socket?.AddHovering(_currentSocketable);
    }

    private SocketBase? BestSocketFor(Socketable item)
    {
        var ray = new Ray(RayTransform.Position, RayTransform.Forward);
        SocketBase? best = null;
        var (bestCosine, crossed) = (-1f, 0);
        foreach (var socket in _sockets)
        {
            // The count comes last in the condition, so only sockets that pass the other tests use
            // up MaxSockets; later ones in registration order are skipped.
            if (!socket.CanAttach || !item.Fits(socket.Category) || !Crosses(ray, socket) || ++crossed > MaxSockets)
                continue;

            var cosine = Vector3.Dot(ray.Direction, (socket.DetectorPoint - ray.Origin).Normalized);
            if (cosine > bestCosine)
                (best, bestCosine) = (socket, cosine);
        }

        return best;
    }

    /// <summary>Whether the ray enters the socket's sphere from outside, within reach.</summary>
    private bool Crosses(Ray ray, SocketBase socket)
    {
        var toCentre = socket.DetectorPoint - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        // Pythagoras gives half the length of the ray inside the sphere. With radius 0.5 and a
        // centre 3 ahead and 0.3 aside, this is 0.25 - 0.09 = 0.16, whose root is 0.4, so the ray
        // enters at 2.6. A negative value is a miss, and this needs a direction of unit length.
        var halfChordSquared = socket.DetectorRadius * socket.DetectorRadius - (toCentre.LengthSquared() - along * along);
        if (halfChordSquared < 0)
            return false;

        var entry = along - MathF.Sqrt(halfChordSquared);
        return entry >= 0 && entry <= RayLength;
    }
}
