namespace GateDuty.Content.Motion.Posing;

/// <summary>Ways of holding an arm that several clips share.</summary>
internal static class Arms
{
    public static readonly ArmPose Hanging = new()
    {
        Wrist = new(0.3f, 0.818f, 0.035f),
        Elbow = new(0.3f, 0, -1),
        Twist = 12,
        Flex = 6,
        Curl = 0.24f,
    };

    public static readonly ArmPose Clenched = Hanging.At(0.3f, 0.85f, 0) with { Curl = 1, Shrug = 5 };

    public static readonly ArmPose OnHip = new()
    {
        Wrist = new(0.245f, 0.99f, 0.02f),
        Elbow = new(1, 0.1f, -0.35f),
        Twist = 25,
        Flex = 45,
        Curl = 0.9f,
    };

    /// <summary>The forearm forward at the waist, ready to talk with.</summary>
    public static readonly ArmPose Ready = new()
    {
        Wrist = new(0.22f, 1.03f, 0.25f),
        Elbow = new(0.5f, -0.6f, -0.6f),
        Twist = -15,
        Flex = 8,
        Curl = 0.25f,
    };

    public static readonly ArmPose PalmUp = Ready.At(0.33f, 1.1f, 0.24f) with
    {
        Twist = -80,
        Flex = -18,
        Curl = 0.1f,
        Thumb = 0.5f,
    };

    public static readonly ArmPose Pointing = Ready.At(0.3f, 1.25f, 0.35f) with
    {
        Elbow = new(0.1f, -1, -0.2f),
        Twist = 45,
        Flex = -8,
        Curl = 1,
        Point = 1,
    };

    /// <summary>A fist in front of the chin.</summary>
    public static readonly ArmPose Guard = new()
    {
        Wrist = new(0.18f, 1.33f, 0.25f),
        Elbow = new(0.45f, -1, -0.1f),
        Twist = -10,
        Flex = 8,
        Curl = 1,
    };

    public static readonly ArmPose Overhead = new()
    {
        Wrist = new(0.37f, 1.74f, 0.08f),
        Elbow = new(1, -0.3f, 0.35f),
        Twist = 20,
        Curl = 1,
    };

    /// <summary>An open hand held up to ward something off.</summary>
    public static readonly ArmPose Warding = Guard.At(0.17f, 1.37f, 0.26f) with
    {
        Twist = 80,
        Flex = -25,
        Curl = 0.12f,
        Shrug = 12,
    };

    /// <summary>A flat hand that takes weight on the floor.</summary>
    public static readonly ArmPose Propping = new()
    {
        Elbow = new(0.6f, 0, -1),
        Twist = 70,
        Flex = -65,
        Curl = 0.08f,
        Planted = 1,
    };
}
