namespace GateDuty.Engine.Physics;

/// <summary>Holds two bodies in their rest pose.</summary>
public sealed class FixedJoint : Joint
{
    public FixedJoint() => Settings.LinearMotion = Settings.AngularMotion = JointAxes.Locked;
}
