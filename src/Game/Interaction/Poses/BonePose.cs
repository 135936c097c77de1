/*
 * Copies a bone's local position, rotation and scale, blends two such copies and writes one back.
 * All values are relative to the parent, so a pose fits the hand wherever it is.
 */
namespace GateDuty.Game.Interaction.Poses;

/// <summary>One bone relative to its parent.</summary>
internal readonly record struct BonePose(Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale)
{
    public BonePose(Transform bone)
        : this(bone.LocalPosition, bone.LocalRotation, bone.LocalScale)
    {
    }

    /// <summary>Not clamped: a progress beyond 1 overshoots.</summary>
    public static BonePose Lerp(BonePose from, BonePose to, float progress) => new(
        Vector3.Lerp(from.LocalPosition, to.LocalPosition, progress),
        Quaternion.Slerp(from.LocalRotation, to.LocalRotation, progress),
        Vector3.Lerp(from.LocalScale, to.LocalScale, progress));

    /// <summary>
    /// A progress of 0 gives this pose and 1 gives the other.
    /// </summary>
    public BonePose Lerp(BonePose to, float progress) => Lerp(this, to, progress);

    public void ApplyState(Transform bone)
    {
        bone.LocalPosition = LocalPosition;
        bone.LocalRotation = LocalRotation;
        bone.LocalScale = LocalScale;
    }
}
