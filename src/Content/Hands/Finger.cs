using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Hands;

/// <summary>
/// One finger of the right hand, in the hand's frame: the wrist at the origin, +Z along the fingers, +Y out of the back of
/// the hand and the thumb towards −X. Each bone points along its own +X.
/// </summary>
internal sealed record Finger(string Name, Vector3 Knuckle, float[] Lengths, float BaseRadius, float TipRadius)
{
    public static readonly Finger Index = new("Index", new(-0.033f, 0.001f, 0.09f), [0.037f, 0.025f, 0.017f], 0.0122f, 0.0106f);
    public static readonly Finger Middle = new("Middle", new(-0.011f, 0.003f, 0.094f), [0.04f, 0.028f, 0.018f], 0.0124f, 0.0108f);
    public static readonly Finger Ring = new("Ring", new(0.011f, 0.001f, 0.09f), [0.037f, 0.026f, 0.017f], 0.012f, 0.0104f);
    public static readonly Finger Pinky = new("Pinky", new(0.032f, -0.003f, 0.082f), [0.03f, 0.02f, 0.015f], 0.011f, 0.0096f);
    public static readonly Finger Thumb = new("Thumb", new(-0.02f, -0.007f, 0.024f), [0.042f, 0.03f, 0.021f], 0.018f, 0.0116f);

    public static readonly Finger[] All = [Index, Middle, Ring, Pinky, Thumb];

    /// <summary>The thickness at a joint, 0 (knuckle) to 3 (tip).</summary>
    public float RadiusAt(int joint) => Maths.Lerp(BaseRadius, TipRadius, MathF.Sqrt(joint / (float)FingerPose.Bones));

    public Pose LocalPose(int bone, FingerBend bend)
    {
        var curl = Quaternion.Euler(0, 0, -bend.Curl[bone]);
        return bone == 0
            ? new Pose(Knuckle, Quaternion.Euler(0, bend.Spread - 90, 0) * curl * Quaternion.Euler(bend.Twist, 0, 0))
            : new Pose(Vector3.Right * Lengths[bone - 1], curl);
    }

    /// <summary>A bone in the hand's frame.</summary>
    public Pose PoseOf(int bone, FingerBend bend) =>
        bone == 0 ? LocalPose(0, bend) : PoseOf(bone - 1, bend) * LocalPose(bone, bend);

    /// <summary>A point of a bone in the hand's frame, from 0 at its joint to 1 at its far end.</summary>
    public Vector3 PointOn(int bone, FingerBend bend, float along) =>
        PoseOf(bone, bend) * (Vector3.Right * Lengths[bone] * along);
}
