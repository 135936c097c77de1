namespace GateDuty.Game.Interaction.Hands;

/// <summary>
/// Sits at a wrist and points its back end at the elbow, so that the sleeve always leaves the picture. The farther the hand
/// reaches, the more the arm bends outwards, since a straight one would lie across the whole view.
/// </summary>
internal sealed class Forearm : Component
{
    /// <summary>Of the reach. Any shorter, and its end could be seen.</summary>
    private const float UpperArmShare = 0.8f;

    /// <summary>Metres from the resting elbow at which the arm begins to bend, and is fully bent.</summary>
    private static readonly (float Begins, float Full) BendingReach = (0.64f, 0.95f);

    /// <summary>Added to the way back from a right wrist, and from a right elbow, at full bend.</summary>
    private static readonly (Vector3 Forearm, Vector3 UpperArm) Bend = (new(0.6f, -0.2f, 0.42f), new(-0.2f, -0.5f, 0.1f));

    internal required HandType HandType;

    /// <summary>Where the elbow rests, turned as the body is.</summary>
    internal required Transform Elbow;

    /// <summary>A child at the back end. It is a metre long, backwards, and is stretched to suit the reach.</summary>
    internal required Transform UpperArm;

    protected override void LateUpdate()
    {
        var toElbow = Elbow.Position - Transform.Position;
        var reach = toElbow.Length();
        var share = Maths.SmoothStep(BendingReach.Begins, BendingReach.Full, reach);
        var bend = new Vector3(HandType == HandType.Left ? -share : share, share, share);

        PointBack(Transform, toElbow.Normalized + Elbow.TransformDirection(Bend.Forearm * bend));
        PointBack(UpperArm, toElbow.Normalized + Elbow.TransformDirection(Bend.UpperArm * bend));
        UpperArm.LocalScale = new Vector3(1, 1, MathF.Max(reach, BendingReach.Begins) * UpperArmShare);
    }

    private static void PointBack(Transform limb, Vector3 direction) =>
        limb.Rotation = Quaternion.FromTo(limb.Parent!.Forward, -direction) * limb.Parent.Rotation;
}
