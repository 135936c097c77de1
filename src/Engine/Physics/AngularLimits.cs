namespace GateDuty.Engine.Physics;

/// <summary>Degrees from the rest pose about a joint's axes: X the twist (±180), Y and Z the swing (±120).</summary>
public readonly record struct AngularLimits(Vector3 Min, Vector3 Max)
{
    public static AngularLimits Within(float x, float y, float z) => new(-new Vector3(x, y, z), new Vector3(x, y, z));
}
