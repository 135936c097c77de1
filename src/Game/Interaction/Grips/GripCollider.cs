/*
 * Offers the point of a collider nearest to the hand as the grip, and scores itself by the
 * distance to that same point.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Grips;

/// <summary>Held at whichever point of a collider is nearest to the hand.</summary>
internal sealed class GripCollider : GripBase
{
    /// <summary>Default: the collider on this entity.</summary>
    internal Collider? ColliderToGrab;

    /// <summary>Turns the hand to face the surface.</summary>
    internal bool RotateHandByNormal;

    public override Collider? GetCollider() => ColliderToGrab = ColliderToGrab.OrNull() ?? Get<Collider>();

    public override Pose GetGrabPoint(HandType hand, Transform attachPoint)
    {
        // Without a collider the score is float.MaxValue, which cannot win the detector's strict
        // comparison.
        if (GetCollider() is not { } collider)
            return Pose.Identity;

        var position = collider.ClosestPoint(attachPoint.Position);
        var offset = position - attachPoint.Position;
        // A hand already on the point, within 0.00001, gives no usable direction, so a fixed one
        // replaces it. If the ray misses, the hand keeps its own rotation.
        var ray = new Ray(attachPoint.Position, offset.LengthSquared() < 1e-10f ? Vector3.Forward : offset);
        if (RotateHandByNormal && collider.Raycast(ray, out var hit))
            return new Pose(position, Quaternion.LookRotation(-hit.Normal, Vector3.Cross(attachPoint.Right, hit.Normal)));
        return new Pose(position, attachPoint.Rotation);
    }

    /// <summary>
    /// Weight divides the square: at 0.2 m a weight of 4 scores 0.01, like 0.1 m with a weight of
    /// 1.
    /// </summary>
    public override float GetDistanceSquared(HandType hand, Transform from) => GetCollider() is { } collider
        ? Vector3.DistanceSquared(from.Position, collider.ClosestPoint(from.Position)) / Weight
        : float.MaxValue;
}
