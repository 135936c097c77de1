using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Client.Ragdolls;

/// <summary>The colliders of one body part, taken as a whole.</summary>
internal sealed class CollidersPack : Component
{
    internal required Rigidbody Rigidbody;
    internal required Collider[] Colliders;
    internal required Pickup Pickup;

    /// <summary>In world space. The first collider counts even when it is switched off.</summary>
    public Bounds GetBounds()
    {
        var bounds = Colliders[0].Bounds;
        foreach (var collider in Colliders)
        {
            if (collider.IsActiveAndEnabled)
                bounds = bounds.Including(collider.Bounds);
        }

        return bounds;
    }

    /// <summary>The position itself when every collider is switched off.</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        var (closest, leastDistance) = (position, float.PositiveInfinity);
        foreach (var collider in Colliders)
        {
            if (!collider.IsActiveAndEnabled)
                continue;

            var point = collider.ClosestPoint(position);
            var distance = Vector3.DistanceSquared(point, position);
            if (distance < leastDistance)
                (closest, leastDistance) = (point, distance);
        }

        return closest;
    }
}
