namespace GateDuty.Content.Motion.Posing;

/// <summary>The poses that clips start from and return to.</summary>
internal static class Poses
{
    public static readonly LegPose StandingLeg = new(new Vector3(0.11f, 0, -0.01f), Pitch: 0, Splay: 8);

    public static readonly BodyPose Standing = new()
    {
        Hips = new(0, -0.008f, 0),
        BothArms = Arms.Hanging,
        BothLegs = StandingLeg,
    };

    /// <summary>The weight on the right leg, that hip pushed out and the shoulders tilted against it.</summary>
    public static readonly BodyPose Slouching = Standing with
    {
        Hips = new(0.035f, -0.016f, 0),
        Pelvis = new(0, -3, 4.5f),
        Torso = new(1.5f, 3, -7),
        Head = new(-1, 0, 3),
    };

    /// <summary>A boxer's crouch, left foot forward.</summary>
    public static readonly BodyPose Fighting = new()
    {
        Hips = new(0, -0.06f, 0),
        Pelvis = new(4, 20, 0),
        Torso = new(7, -6, 0),
        Head = new(-3, -13, 0),
        LeftArm = Arms.Guard.Moved(y: 0.02f, z: 0.07f),
        RightArm = Arms.Guard,
        LeftLeg = new(new Vector3(0.13f, 0, 0.14f), Pitch: 0, Splay: -5),
        RightLeg = new(new Vector3(0.15f, 0, -0.16f), Pitch: 12, Splay: 32),
    };
}
