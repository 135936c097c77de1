using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Sculpting;

/// <summary>
/// Bone weights and the pose that meshes are bound in. People are modelled in a T but bound with their arms half
/// lowered, so that shoulders keep their shape with the arms hanging, as they nearly always do.
/// </summary>
internal static class Binding
{
    private const float ArmDropDegrees = 58;

    public static Matrix4x4[] BindPoses { get; } = [.. Anatomy.Bones.Select(BindPose)];

    public static BoneWeights Rigid(Bone bone) => BoneWeights.Rigid((int)bone);

    public static BoneWeights Blend(Bone from, Bone to, float t) => t > 0.5f
        ? new BoneWeights((byte)to, (byte)from, 0, 0, new Vector4(t, 1 - t, 0, 0))
        : new BoneWeights((byte)from, (byte)to, 0, 0, new Vector4(1 - t, t, 0, 0));

    /// <summary>Hands over from bone to bone as <paramref name="along"/> passes through each joint's range.</summary>
    public static BoneWeights Chain(float along, Bone first, params ReadOnlySpan<(Bone Bone, float From, float To)> joints)
    {
        var weights = Rigid(first);
        foreach (var joint in joints)
        {
            var t = Maths.SmoothStep(joint.From, joint.To, along);
            if (t > 0)
                weights = Blend(first, joint.Bone, t);
            first = joint.Bone;
        }

        return weights;
    }

    /// <summary>A right-hand vertex as it is on the left.</summary>
    public static Vertex Mirror(Vertex vertex)
    {
        var flip = new Vector3(-1, 1, 1);
        var weights = vertex.Weights with { Bone0 = Left(vertex.Weights.Bone0), Bone1 = Left(vertex.Weights.Bone1) };
        return vertex with { Position = vertex.Position * flip, Lean = vertex.Lean * flip, Weights = weights };

        static byte Left(byte bone) => (byte)((Bone)bone).On(Side.Left);
    }

    public static Vector3 BoundPosition(Vertex vertex)
    {
        var weights = vertex.Weights;
        var share = (IsArm((Bone)weights.Bone0) ? weights.Weights.X : 0) + (IsArm((Bone)weights.Bone1) ? weights.Weights.Y : 0);
        return share > 0 ? Vector3.Transform(vertex.Position, ArmDrop((Bone)weights.Bone0, share)) : vertex.Position;
    }

    private static bool IsArm(Bone bone) => bone.On(Side.Right) is >= Bone.RightUpperArm and <= Bone.RightLittleTip;

    private static Matrix4x4 ArmDrop(Bone bone, float share)
    {
        var shoulder = bone.IsLeft ? LeftShoulderJoint : RightShoulderJoint;
        return Matrix4x4.CreateRotationZ(-MathF.Sign(shoulder.X) * share * ArmDropDegrees * Maths.DegToRad, shoulder);
    }

    private static Vector3 LeftShoulderJoint => Bone.LeftUpperArm.RestPosition;

    private static Vector3 RightShoulderJoint => Bone.RightUpperArm.RestPosition;

    private static Matrix4x4 BindPose(Bone bone)
    {
        var raise = IsArm(bone) ? ArmDrop(bone, -1) : Matrix4x4.Identity;
        return raise * Matrix4x4.CreateTranslation(-bone.RestPosition);
    }
}
