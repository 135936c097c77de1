using System.Runtime.CompilerServices;

namespace GateDuty.Game.Interaction.Poses;

/// <summary>A finger's bones from knuckle to tip, held by value so that blending every frame allocates nothing.</summary>
[InlineArray(Bones)]
internal struct FingerPose
{
    public const int Bones = 3;

    private BonePose _first;

    public static FingerPose Of(Transform[] bones)
    {
        var pose = new FingerPose();
        for (var i = 0; i < Bones; i++)
            pose[i] = new BonePose(bones[i]);
        return pose;
    }

    public static FingerPose Lerp(in FingerPose from, in FingerPose to, float progress)
    {
        var pose = new FingerPose();
        for (var i = 0; i < Bones; i++)
            pose[i] = BonePose.Lerp(from[i], to[i], progress);
        return pose;
    }

    public readonly void ApplyTo(Transform[] bones)
    {
        for (var i = 0; i < Bones; i++)
            this[i].ApplyState(bones[i]);
    }
}
