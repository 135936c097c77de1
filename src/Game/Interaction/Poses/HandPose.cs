/*
 * Keeps five finger poses by value, so a captured hand stays as it was when its bones move later.
 * Blending goes finger by finger into a new pose.
 */
namespace GateDuty.Game.Interaction.Poses;

/// <summary>The five fingers of one hand.</summary>
internal readonly struct HandPose(FingerPose index, FingerPose middle, FingerPose ring, FingerPose pinky, FingerPose thumb)
{
    /// <summary>
    /// All five share one type, so a swapped pair of constructor arguments would still compile and
    /// bend the wrong fingers.
    /// </summary>
    public readonly FingerPose Index = index;
    public readonly FingerPose Middle = middle;
    public readonly FingerPose Ring = ring;
    public readonly FingerPose Pinky = pinky;
    public readonly FingerPose Thumb = thumb;

    /// <summary>Blends each finger by its own progress, not clamped.</summary>
    public static HandPose Lerp(
        in HandPose from, in HandPose to, float index, float middle, float ring, float pinky, float thumb) =>
        new(FingerPose.Lerp(from.Index, to.Index, index),
            FingerPose.Lerp(from.Middle, to.Middle, middle),
            FingerPose.Lerp(from.Ring, to.Ring, ring),
            FingerPose.Lerp(from.Pinky, to.Pinky, pinky),
            FingerPose.Lerp(from.Thumb, to.Thumb, thumb));

    public HandPose Lerp(in HandPose to, float progress) => Lerp(this, to, progress, progress, progress, progress, progress);
}
