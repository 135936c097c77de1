/*
 * Computes poses, distances to lines and camera visibility from its arguments alone and keeps no
 * state; only the aligning setter changes an object it is given.
 */
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Geometry that the hands and the aim share.</summary>
internal static class Utils
{
    /// <summary>The pose that a transform must take for an anchor fixed to it to coincide with the target.</summary>
    public static void AlignTransformByAnchor(
        Transform transform, Transform anchor, Transform target, out Vector3 position, out Quaternion rotation) =>
        (position, rotation) = target.Pose * anchor.Pose.Inverted * transform.Pose;

    /// <summary>
    /// Moves the transform itself. Without rotation, a transform at x = 0 with its anchor at 1 and
    /// the target at 5 goes to 5 - 1 + 0 = 4, which puts the anchor on 5.
    /// </summary>
    public static void AlignTransformByAnchorSet(Transform transform, Transform anchor, Transform target)
    {
        AlignTransformByAnchor(transform, anchor, target, out var position, out var rotation);
        transform.Pose = new Pose(position, rotation);
    }

    /// <inheritdoc cref="Utilities.Remap"/>
    public static float Remap(float value, float minOld, float maxOld, float minNew, float maxNew) =>
        Utilities.Remap(value, minOld, maxOld, minNew, maxNew);

    public static Vector3 GetClosestPointOnFiniteLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        PhysicsUtils.NearestPointOnFiniteLine(lineStart, lineEnd, point, out _);

    /// <summary>
    /// The cross product with a unit vector is as long as the perpendicular, so lineDir is a
    /// direction of any length but zero. From (3, 4, 0) to the x axis it gives 4.
    /// </summary>
    public static float GetClosestDistanceToInfiniteLine(Vector3 point, Vector3 lineStart, Vector3 lineDir) =>
        Vector3.Cross(point - lineStart, lineDir.Normalized).Length();

    /// <summary>
    /// Squared, so compare it with a squared radius.
    /// </summary>
    public static float GetClosestSqrDistanceToFiniteLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        Vector3.DistanceSquared(point, GetClosestPointOnFiniteLine(point, lineStart, lineEnd));

    public static bool IsVisible(Vector3 position, Vector3 boundsSize, Camera camera) =>
        IsVisible(Bounds.Around(position, boundsSize), camera);

    /// <summary>
    /// Tests the view volume alone; a box hidden behind another object still counts.
    /// </summary>
    public static bool IsVisible(Bounds bounds, Camera camera) => camera.Frustum.Intersects(bounds);
}
