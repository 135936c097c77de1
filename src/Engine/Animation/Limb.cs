namespace GateDuty.Engine.Animation;

/// <summary>Two bones with a hinge between them, such as an arm, and the transform at their end.</summary>
public sealed class Limb(Transform upper, Transform lower, Transform end)
{
    /// <summary>
    /// Where the hinge lies when the end is at the goal, or as near as the bones allow, bent towards a direction.
    /// </summary>
    public static Vector3 HingePosition(Vector3 start, Vector3 goal, float upperLength, float lowerLength, Vector3 bendDirection)
    {
        var along = (goal - start).Normalized;
        var shortest = MathF.Abs(upperLength - lowerLength) + Maths.Tiny;
        var reach = Math.Clamp(Vector3.Distance(start, goal), shortest, upperLength + lowerLength);
        var ahead = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - ahead * ahead));
        var side = bendDirection.ProjectedOnPlane(along).Normalized;
        return start + along * ahead + (side == Vector3.Zero ? along.Perpendicular : side) * aside;
    }

    /// <summary>Brings the end a share of the way to a world point, bending the way that the pose bends already.</summary>
    public void Reach(Vector3 goal, float weight = 1)
    {
        if (weight <= 0)
            return;

        var (start, hinge, tip) = (upper.Position, lower.Position, end.Position);
        goal = Maths.Lerp(tip, goal, weight);

        // Swinging the whole limb first carries its bend along, so that the hinge never flips.
        Aim(upper, tip, goal);
        var bend = lower.Position - start;
        Aim(upper, lower.Position, HingePosition(start, goal, Vector3.Distance(start, hinge), Vector3.Distance(hinge, tip), bend));
        Aim(lower, end.Position, goal);
    }

    private static void Aim(Transform bone, Vector3 from, Vector3 to) =>
        bone.Rotation = Quaternion.FromTo(from - bone.Position, to - bone.Position) * bone.Rotation;
}
