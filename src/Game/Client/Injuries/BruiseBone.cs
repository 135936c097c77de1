using GateDuty.Game.Client.Motion;

namespace GateDuty.Game.Client.Injuries;

/// <summary>A swelling that makes a bone of the face bigger and knocks it askew.</summary>
internal sealed class BruiseBone : Swelling
{
    internal required CopyBonePhysics Bone;

    /// <summary>Its scale when fully swollen.</summary>
    internal float ScaleRange = 1.5f;

    /// <summary>The most degrees that it may turn about each axis.</summary>
    internal float RotationRange = 30;

    /// <summary>How this client's bone is turned when fully swollen.</summary>
    public Vector3 RotationOffset { get; set; }

    public override Vector3 Position => Bone.AnimBone.Position;
}
