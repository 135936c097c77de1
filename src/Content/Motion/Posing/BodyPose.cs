namespace GateDuty.Content.Motion.Posing;

/// <summary>
/// A whole body, described as an animator would: by where the hips, hands and feet are. Angles are Euler degrees:
/// positive X bows, positive Y turns to the right and positive Z leans to the left.
/// </summary>
internal readonly record struct BodyPose
{
    /// <summary>Metres from where the hips are at rest.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The chest against the pelvis.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>The head against the chest.</summary>
    public Vector3 Head { get; init; }

    public ArmPose LeftArm { get; init; }

    public ArmPose RightArm { get; init; }

    public LegPose LeftLeg { get; init; }

    public LegPose RightLeg { get; init; }

    public ArmPose BothArms
    {
        init => (LeftArm, RightArm) = (value, value);
    }

    public LegPose BothLegs
    {
        init => (LeftLeg, RightLeg) = (value, value);
    }

    public BodyPose Mirrored => new()
    {
        Hips = Hips * new Vector3(-1, 1, 1),
        Pelvis = MirroredAngles(Pelvis),
        Torso = MirroredAngles(Torso),
        Head = MirroredAngles(Head),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    private static Vector3 MirroredAngles(Vector3 angles) => angles * new Vector3(1, -1, -1);
}
