namespace GateDuty.Engine.Physics;

/// <summary>
/// Pulls with spring × offset + damper × speed, up to a maximum: newtons with metres, or newton metres with radians.
/// The default pulls not at all.
/// </summary>
public readonly record struct JointDrive(float Spring, float Damper, float MaxForce = float.MaxValue)
{
    internal bool IsActive => MaxForce > 0 && Spring >= 0 && Damper >= 0 && Spring + Damper is > 0 and < float.PositiveInfinity;
}
