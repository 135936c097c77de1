using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Tools;

/// <summary>The colliders of interest that are inside a trigger volume.</summary>
internal sealed class ColliderWatch
{
    private readonly List<Collider> _inside = [];

    public ColliderWatch(TriggerEnterListener volume, Predicate<Collider> isOfInterest)
    {
        volume.TriggerExited += collider => _inside.Remove(collider);
        volume.TriggerEntered += collider =>
        {
            if (isOfInterest(collider) && !_inside.Contains(collider))
                _inside.Add(collider);
        };
    }

    /// <summary>The one whose surface is nearest, with that point of it.</summary>
    public (Collider Collider, Vector3 Point, float Distance)? NearestTo(Vector3 position)
    {
        // One that is destroyed or switched off leaves without an exit.
        _inside.RemoveAll(static collider => !collider.IsActiveAndEnabled);

        (Collider Collider, Vector3 Point, float Distance)? nearest = null;
        foreach (var collider in _inside)
        {
            var point = collider.ClosestPoint(position);
            var distance = Vector3.Distance(point, position);
            if (nearest is null || distance < nearest.Value.Distance)
                nearest = (collider, point, distance);
        }

        return nearest;
    }
}
