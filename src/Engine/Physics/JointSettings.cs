/*
 * Gathers a joint's motions, limits, drives and targets into one value.
 */
namespace GateDuty.Engine.Physics;

/// <summary>What a joint asks of the solver. Each member is explained on <see cref="ConfigurableJoint"/>.</summary>
internal record struct JointSettings()
{
    public JointAxes LinearMotion;
    public JointAxes AngularMotion;
    public float LinearLimit;
    public AngularLimits AngularLimits;
    public JointDrive LinearDrive;
    public JointDrive AngularDrive;
    public Vector3 TargetPosition;
    public Vector3 TargetVelocity;
    /// <summary>
    /// A default quaternion is all zeros, which is no rotation.
    /// </summary>
    public Quaternion TargetRotation = Quaternion.Identity;
    public Vector3 TargetAngularVelocity;

    /// <summary>
    /// NaN or infinity in any term survives the addition, so one sum tests them all.
    /// </summary>
    public readonly bool IsFinite =>
        (TargetPosition + TargetVelocity + TargetAngularVelocity + AngularLimits.Min + AngularLimits.Max).IsAllFinite
        && float.IsFinite(LinearLimit + TargetRotation.LengthSquared());
}
