namespace GateDuty.Engine.Physics;

/// <summary>What a joint allows along, or about, each of its three axes.</summary>
public readonly record struct JointAxes(JointMotion X, JointMotion Y, JointMotion Z)
{
    public static JointAxes Free => new(JointMotion.Free, JointMotion.Free, JointMotion.Free);

    public static JointAxes Limited => new(JointMotion.Limited, JointMotion.Limited, JointMotion.Limited);

    public static JointAxes Locked => new(JointMotion.Locked, JointMotion.Locked, JointMotion.Locked);

    public JointMotion this[int axis] => axis switch { 0 => X, 1 => Y, _ => Z };
}
