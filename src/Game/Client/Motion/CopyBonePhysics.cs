namespace GateDuty.Game.Client.Motion;

/// <summary>
/// Poses a drawn bone against its parent as a simulated one is against its own, with a turn and a scale on top.
/// </summary>
internal sealed class CopyBonePhysics : Component
{
    internal required Transform AnimBone;
    internal required Transform AnimBoneParent;
    internal required Transform PhysBone;
    internal required Transform PhysBoneParent;

    /// <summary>Euler degrees. On a jaw, positive X opens the mouth.</summary>
    public Vector3 RotationOffset { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    protected override void LateUpdate()
    {
        var localRotation = PhysBoneParent.Rotation.Inverted * PhysBone.Rotation;
        AnimBone.Position = AnimBoneParent.TransformPoint(PhysBoneParent.InverseTransformPoint(PhysBone.Position));
        AnimBone.Rotation = AnimBoneParent.Rotation * localRotation * Quaternion.Euler(RotationOffset);
        AnimBone.LocalScale = Scale;
    }
}
