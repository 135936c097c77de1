/*
 * Places things relative to a parent by rotating first and then moving, and chains such placements
 * with the multiplication operators.
 */
namespace GateDuty.Engine.Numerics;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position)
        : this(position, Quaternion.Identity)
    {
    }

    /// <summary>
    /// Not the same as default, whose rotation is all zeros.
    /// </summary>
    public static Pose Identity => new(Vector3.Zero);

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// Undoes the move before the turn, so a pose times its inverse is the identity, up to
    /// rounding.
    /// </summary>
    public Pose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public static Pose operator *(Pose parent, Pose local) => new(parent * local.Position, parent.Rotation * local.Rotation);

    /// <summary>
    /// With the parent at (1, 0, 0) and half a turn about Y, (2, 0, 0) lands at (−1, 0, 0).
    /// </summary>
    public static Vector3 operator *(Pose parent, Vector3 point) => parent.Position + parent.Rotation * point;

    /// <summary>An upright pose, turned <paramref name="yaw"/> degrees to the right.</summary>
    public static Pose At(float x, float y, float z, float yaw = 0) => new(new Vector3(x, y, z), Quaternion.Euler(0, yaw, 0));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Maths.Slerp(from.Rotation, to.Rotation, t));

    public override string ToString() => $"{Position} facing {Rotation.EulerAngles}";
}
