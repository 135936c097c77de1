/*
 * Copies finger poses between the hand models and the pose files, and from one hand model to the
 * other. Each public method picks a hand and passes it to a private helper, which does nothing
 * when a reference it needs is unset.
 */
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Interaction.Poses;

/// <summary>For making poses: saves, loads and mirrors them, and lines a pickup up with a hand.</summary>
internal sealed class HandsPosesBaker : Component
{
    internal HandVisual? HandLeft;
    internal HandVisual? HandRight;
    internal HandsPoses? PoseFileToSave;
    internal HandsPoses? PoseFileToLoad;
    internal Transform? HandLeftAttachPoint;
    internal Transform? HandRightAttachPoint;
    internal GripFixed? FixedGrip;

    public void SavePoseLeft() => Save(HandLeft, HandType.Left);

    public void SavePoseRight() => Save(HandRight, HandType.Right);

    public void LoadPoseLeft() => Load(HandLeft, HandType.Left);

    public void LoadPoseRight() => Load(HandRight, HandType.Right);

    public void MirrorRightToLeft() => Mirror(HandRight, HandLeft, "Mirror Right To Left");

    public void MirrorLeftToRight() => Mirror(HandLeft, HandRight, "Mirror Left To Right");

    public void AlignLeft() => Align(HandType.Left, HandLeftAttachPoint);

    public void AlignRight() => Align(HandType.Right, HandRightAttachPoint);

    private static void Mirror(HandVisual? source, HandVisual? target, string message)
    {
        if (source is null || target is null)
            return;

        // Both lists flatten the fingers in the same order, so Zip pairs each bone with its
        // counterpart.
        var sourceBones = source.HandTransform.Fingers.SelectMany(finger => finger);
        var targetBones = target.HandTransform.Fingers.SelectMany(finger => finger);
        // Knuckles come before tips, because moving a parent bone carries its children along and
        // would spoil positions already set.
        foreach (var (from, to) in sourceBones.Zip(targetBones))
        {
            // Reflects across the world's X = 0 plane: a bone at X 0.3 puts its counterpart at
            // -0.3.
            to.Position = from.Position with { X = -from.Position.X };
            to.LocalRotation = from.LocalRotation;
        }

        Log.Info(message);
    }

    private void Save(HandVisual? visual, HandType hand)
    {
        // Of returns a reference, so this overwrites that hand's pose in the file object and
        // leaves the other hand's alone.
        if (visual is not null && PoseFileToSave is not null)
            PoseFileToSave.Of(hand) = visual.HandTransform.CapturePose();
    }

    private void Load(HandVisual? visual, HandType hand)
    {
        if (PoseFileToLoad is not null)
            visual?.HandTransform.ApplyPose(PoseFileToLoad.Of(hand));
    }

    private void Align(HandType hand, Transform? attachPoint)
    {
        if (FixedGrip is not null && attachPoint is not null)
            Utils.AlignTransformByAnchorSet(FixedGrip.Pickup.Transform, FixedGrip.GrabPointOf(hand), attachPoint);
    }
}
