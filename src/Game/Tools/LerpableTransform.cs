namespace GateDuty.Game.Tools;

/// <summary>A moving part, such as a trigger or a lid, between two local poses.</summary>
internal sealed class LerpableTransform(Transform part, Pose from, Pose to)
{
    public float Value { get; private set; }

    /// <summary>From where the part is now, by an offset and by Euler angles about its own axes.</summary>
    public static LerpableTransform Moving(Entity part, Vector3 offset = default, Vector3 angles = default)
    {
        var rest = part.Transform.LocalPose;
        return new(part.Transform, rest, new Pose(rest.Position + offset, rest.Rotation * Quaternion.Euler(angles)));
    }

    public void UpdateLerp(float value)
    {
        Value = value;
        part.LocalPose = new Pose(Maths.Lerp(from.Position, to.Position, value), Maths.Slerp(from.Rotation, to.Rotation, value));
    }
}
