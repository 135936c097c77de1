using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Common;

internal static class PhysicsUtils
{
    /// <summary>Rescales the target and keeps the pivot, which should share its parent, where it is.</summary>
    public static void ScaleAround(Transform target, Transform? pivot, Vector3 newScale)
    {
        var center = (pivot.OrNull() ?? target).LocalPosition;
        var factor = target.LocalScale.X == 0 ? 1 : newScale.X / target.LocalScale.X;
        target.LocalScale = newScale;
        target.LocalPosition = center + (target.LocalPosition - center) * factor;
    }

    public static void IgnoreCollision(IEnumerable<Collider> collidersA, IEnumerable<Collider> collidersB, bool ignore = true)
    {
        foreach (var a in collidersA)
        {
            foreach (var b in collidersB)
                a.IgnoreCollision(b, ignore);
        }
    }

    /// <param name="distance">How far along the segment the result lies, from its start.</param>
    public static Vector3 NearestPointOnFiniteLine(Vector3 start, Vector3 end, Vector3 point, out float distance)
    {
        var direction = (end - start).Normalized;
        distance = Math.Clamp(Vector3.Dot(point - start, direction), 0, Vector3.Distance(start, end));
        return start + direction * distance;
    }
}
