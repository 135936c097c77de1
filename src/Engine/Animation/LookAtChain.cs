namespace GateDuty.Engine.Animation;

/// <summary>
/// Turns a posed character towards a point. Bones are listed from the hips up, and their +Z is the way they face.
/// The turn is added to the pose, so nods and shakes in a clip survive it.
/// </summary>
public sealed class LookAtChain(Transform root, Transform[] body, Transform[] head)
{
    /// <summary>How far behind the widest allowed turn a point may go before the character has given up on it, degrees.</summary>
    private const float GiveUpDegrees = 60;

    /// <param name="point">In world space.</param>
    /// <param name="weight">The strength of the whole, 0..1.</param>
    /// <param name="bodyWeight">The share of the turn that the body makes, 0..1.</param>
    /// <param name="headWeight">The share of the rest that the head makes, 0..1.</param>
    /// <param name="clampWeight">0 allows any turn, 0.5 a quarter turn each way, 1 none.</param>
    public void Solve(Vector3 point, float weight, float bodyWeight, float headWeight, float clampWeight)
    {
        var direction = root.InverseTransformDirection(point - head[^1].Position).Normalized;
        if (weight <= 0 || direction == Vector3.Zero)
            return;

        var limit = 180 * (1 - clampWeight);
        var yaw = MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;
        var pitch = -MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * Maths.RadToDeg;

        // Without this a point that passes behind the back would whip the head from one shoulder to the other.
        var givesUpFrom = MathF.Min(limit, 180 - GiveUpDegrees);
        weight *= 1 - Maths.SmoothStep(givesUpFrom, givesUpFrom + GiveUpDegrees, MathF.Abs(yaw));

        var angles = new Vector2(Math.Clamp(pitch, -limit / 2, limit / 2), Math.Clamp(yaw, -limit, limit)) * weight;
        var bodyAngles = angles * bodyWeight;
        Spread(body, Vector2.Zero, bodyAngles);
        Spread(head, bodyAngles, bodyAngles + (angles - bodyAngles) * headWeight);
    }

    /// <summary>Shares the step from one pitch and yaw to another evenly between some bones.</summary>
    private void Spread(Transform[] bones, Vector2 from, Vector2 to)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var before = Facing(Vector2.Lerp(from, to, (float)i / bones.Length));
            var after = Facing(Vector2.Lerp(from, to, (float)(i + 1) / bones.Length));
            bones[i].Rotation = after * before.Inverted * bones[i].Rotation;
        }
    }

    private Quaternion Facing(Vector2 angles) => root.Rotation * Quaternion.Euler(angles.X, angles.Y, 0);
}
