namespace GateDuty.Engine.Physics;

/// <summary>
/// A joint whose six axes are each free (the default), limited or locked; the drives act on those that are not locked.
/// Targets say where the joint's own body should be, relative to its rest pose and along the joint's axes.
/// </summary>
public sealed class ConfigurableJoint : Joint
{
    public ref JointAxes LinearMotion => ref Settings.LinearMotion;

    public ref JointAxes AngularMotion => ref Settings.AngularMotion;

    /// <summary>Metres either way along each limited axis.</summary>
    public ref float LinearLimit => ref Settings.LinearLimit;

    public ref AngularLimits AngularLimits => ref Settings.AngularLimits;

    public ref JointDrive LinearDrive => ref Settings.LinearDrive;

    /// <summary>Turns the shortest way to <see cref="TargetRotation"/>.</summary>
    public ref JointDrive AngularDrive => ref Settings.AngularDrive;

    public ref Vector3 TargetPosition => ref Settings.TargetPosition;

    /// <summary>Metres per second, at which the linear damper is at ease.</summary>
    public ref Vector3 TargetVelocity => ref Settings.TargetVelocity;

    public ref Quaternion TargetRotation => ref Settings.TargetRotation;

    /// <summary>Radians per second, at which the angular damper is at ease.</summary>
    public ref Vector3 TargetAngularVelocity => ref Settings.TargetAngularVelocity;
}
