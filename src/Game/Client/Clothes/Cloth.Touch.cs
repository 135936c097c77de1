/*
 * Dresses a character from contact with a loose garment, either on release from the hand or on a
 * hit. The trigger callbacks count touching colliders in _triggered and show or hide the ghost,
 * while WatchForRelease, called from Update, spots the release by comparing the grip with that of
 * the frame before. Both routes end in Dress, unforced and blended, which may still refuse.
 */
using System.Diagnostics.CodeAnalysis;
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Clothes;

// Dressing someone by letting go of the garment against them, or by hitting them with it.
internal sealed partial class Cloth
{
    /// <summary>The layers of the bodies that it reacts to.</summary>
    internal LayerMask Layermask = LayerMask.Of(Layers.Body);

    /// <summary>For each character, how many of their colliders are inside the garment's trigger.</summary>
    private readonly Dictionary<ClientConfig, int> _triggered = [];
    private bool _isGrabbedLast;

    public void TriggerEntered(Collider collider)
    {
        if (!Pickup.CheckIsGrabbed() || !IsPartOfSomeone(collider, out var client))
            return;

        // Only a character's first collider passes TryAdd, so the ghost is set up once. With two
        // colliders inside the count is 2; one leaving makes it 1, and TriggerExited keeps the
        // ghost until it reaches 0.
        if (_triggered.TryAdd(client, 0))
            ShowOutline(client);
        _triggered[client]++;
    }

    public void TriggerExited(Collider collider)
    {
        if (!IsPartOfSomeone(collider, out var client) || !_triggered.ContainsKey(client) || --_triggered[client] > 0)
            return;

        _triggered.Remove(client);
        HideOutline();
    }

    public void OnHit(Entity? bone)
    {
        if (IsLoose && bone is not null && Layermask.Contains(bone.Layer) && bone.GetInParents<ClientConfig>() is { } client)
            Dress(client, force: false, immediately: false);
    }

    private bool IsPartOfSomeone(Collider collider, [NotNullWhen(true)] out ClientConfig? client)
    {
        var isBody = !IsAttached && collider.Body is { } body && Layermask.Contains(body.Entity.Layer);
        client = isBody ? collider.GetInParents<ClientConfig>() : null;
        return client is not null;
    }

    private void WatchForRelease()
    {
        var isGrabbed = Pickup.CheckIsGrabbed();
        if (_isGrabbedLast && !isGrabbed)
        {
            // Must run before ForgetTouches, which empties the list that the nearest character is
            // picked from.
            DressNearestTouched();
            ForgetTouches();
        }

        _isGrabbedLast = isGrabbed;
    }

    private void DressNearestTouched()
    {
        var nearest = _triggered.Keys
            .Where(client => client.Exists())
            .MinBy(client => Vector3.DistanceSquared(client.Ragdoll.RootBone.Body.Position, Pickup.Rigidbody.Position));
        if (nearest is null)
            HideOutline();
        else
            Dress(nearest, force: false, immediately: false);
    }

    private void ForgetTouches()
    {
        _triggered.Clear();
        _isGrabbedLast = false;
    }
}
