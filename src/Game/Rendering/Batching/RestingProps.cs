using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Rendering.Batching.Groups;

namespace GateDuty.Game.Rendering.Batching;

/// <summary>
/// Has a group draw whatever items are left lying in one place, such as on a desk or a shelf. The place should be small
/// enough to be in view as a whole, since the merged mesh is culled as one.
/// </summary>
internal sealed class RestingProps : Component
{
    internal required TransformBasedBatchGroup Group;

    /// <summary>In the world.</summary>
    internal required Bounds Place;

    private const int FramesBetweenLooks = 20;
    private const int MostColliders = 256;

    private readonly Collider[] _colliders = new Collider[MostColliders];
    private readonly List<MeshRenderer> _parts = [];
    private HashSet<TransformBatchElement> _members = [];
    private HashSet<TransformBatchElement> _found = [];

    protected override void LateUpdate()
    {
        if (Time.Frame % FramesBetweenLooks != 0)
            return;

        var count = PhysicsQuery.OverlapBox(new Pose(Place.Center, Quaternion.Identity), Place.Size, _colliders);
        foreach (var collider in _colliders.AsSpan(0, count))
        {
            if (collider.GetInParents<Pickup>() is { } item && IsLeftAlone(item))
                Admit(item);
        }

        foreach (var member in _members)
        {
            if (!_found.Contains(member))
                Group.RemoveObjectFromGroup(member);
        }

        (_members, _found) = (_found, _members);
        _found.Clear();
    }

    /// <summary>What trembles in a hand would pass in and out of the merged mesh, and have it rebuilt every time.</summary>
    private static bool IsLeftAlone(Pickup item) =>
        !item.CheckIsGrabbed() && item.Rigidbody.OrNull() is null or { IsSleeping: true } or { IsKinematic: true };

    private void Admit(Pickup item)
    {
        _parts.Clear();
        item.CollectInChildren(_parts);
        foreach (var part in _parts)
        {
            if (!TransformBatchElement.LookAlike(part, Group.Renderer))
                continue;

            var element = part.Get<TransformBatchElement>() ?? part.Entity.Add(new TransformBatchElement { KeepsItsLook = true });
            if (_found.Add(element) && !element.IsInGroup)
                Group.AddObjectToGroup(element);
        }
    }
}
