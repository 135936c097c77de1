using GateDuty.Content.Motion.Posing;
using GateDuty.Engine.Animation;

namespace GateDuty.Content.Motion.Clips;

/// <summary>Walking and turning on the spot. Code moves the character, so a planted foot moves against it exactly.</summary>
internal static class WalkClips
{
    /// <summary>Raised as that foot comes down.</summary>
    public const string LeftFoot = "LeftFoot";

    /// <inheritdoc cref="LeftFoot"/>
    public const string RightFoot = "RightFoot";

    /// <summary>The root's share of a turn over the turn's time. Locomotion and the turning clips must agree on it.</summary>
    public static readonly Curve TurnEase = Curve.Smooth((0, 0), (1, 1));

    /// <summary>The share of a cycle for which a foot is on the floor.</summary>
    private const float Stance = 0.58f;

    /// <summary>A foot's pitch through a full stride: heel strike, flat, push-off, swing.</summary>
    private static readonly Curve FootRoll =
        Curve.Smooth((0, -20), (0.11f, 0), (0.33f, 0), (Stance, 38), (0.66f, 46), (0.86f, -4), (1, -20));

    /// <summary>One cycle, from the right heel's strike to its next.</summary>
    public static AnimationClip Walk(float metresPerSecond, float cycleSeconds) =>
        BodyClip.Sampled("Walk", cycleSeconds, loops: true, time => Walking(time / cycleSeconds, metresPerSecond * cycleSeconds))
            .Event(0.02f * cycleSeconds, RightFoot)
            .Event(0.52f * cycleSeconds, LeftFoot);

    /// <summary>One second of three steps, to the right for positive degrees.</summary>
    public static AnimationClip Turn(float degrees) =>
        BodyClip.Sampled(
            "Turn", 1, loops: false, time => degrees < 0 ? Turning(time, -degrees).Mirrored : Turning(time, degrees));

    /// <summary>
    /// The stride is the metres covered in a whole cycle; near 1 is a natural pace, and all else grows with it.
    /// </summary>
    private static BodyPose Walking(float phase, float stride)
    {
        var swing = Wave(phase) * stride;
        var sway = Wave(phase - 0.29f);
        var dip = (1 + Wave(2 * (phase - 0.04f))) / 2;
        var nod = Wave(2 * (phase - 0.14f)) * stride;
        return new BodyPose
        {
            Hips = new(0.02f * sway, -0.004f - (0.002f + 0.027f * dip) * stride * stride, 0),
            Pelvis = new(2 * stride, -7 * swing, 3 * sway * stride),
            Torso = new(2 * stride + 1.2f * nod, 14 * swing, -4.5f * sway * stride),
            Head = new(-3 * stride + 1.2f * nod, -6.5f * swing, 1.5f * sway * stride),
            LeftArm = Swinging(phase, stride),
            RightArm = Swinging(phase + 0.5f, stride),
            LeftLeg = Striding(phase + 0.5f, stride),
            RightLeg = Striding(phase, stride),
        };
    }

    private static ArmPose Swinging(float phase, float stride)
    {
        var forward = Wave(phase - 0.04f) * stride;
        var arc = 0.035f * forward * forward + 0.025f * forward + 0.012f * stride;
        return Arms.Hanging.Moved(x: -0.012f * forward, y: arc, z: 0.15f * forward) with { Flex = 6 + 7 * Wave(phase - 0.2f) };
    }

    private static LegPose Striding(float phase, float stride)
    {
        phase = Maths.Repeat(phase, 1);
        var swung = Maths.InverseLerp(Stance, 1, phase);

        // The floor carries the foot back all the time and the swing adds a whole stride, so it lands at the floor's speed.
        var ahead = stride * (Stance / 2 - 0.035f - phase + Maths.SmoothStep(swung));
        var lift = MathF.Sin(swung * MathF.PI) * (0.02f + 0.025f * stride);
        return new LegPose(new Vector3(0.095f, lift, ahead), FootRoll.Evaluate(phase) * MathF.Min(stride, 1), Splay: 5);
    }

    private static BodyPose Turning(float time, float degrees)
    {
        var turned = TurnEase.Evaluate(time);
        var (opening, following, closing) = (Step(0, 0.36f), Step(0.33f, 0.72f), Step(0.68f, 1));
        var leading = 0.58f * Maths.SmoothStep(opening) + 0.42f * Maths.SmoothStep(closing);
        var size = Maths.Clamp01(degrees / 90);
        var effort = MathF.Sin(time * MathF.PI) * size;
        var (rightLift, leftLift) = ((Hop(opening) + Hop(closing)) * size, Hop(following) * size);
        return Poses.Standing with
        {
            Hips = Poses.Standing.Hips + new Vector3(0.025f * (leftLift - rightLift), -0.018f * effort, 0),
            Torso = new(2 * effort, 12 * effort, 0),
            Head = new(0, 22 * effort, 0),
            BothArms = Arms.Hanging.Moved(x: 0.035f * effort, y: 0.02f * effort),
            RightLeg = Pivoted((leading - turned) * degrees, rightLift),
            LeftLeg = Pivoted((turned - Maths.SmoothStep(following)) * degrees, leftLift),
        };

        float Step(float from, float to) => Maths.InverseLerp(from, to, time);

        static float Hop(float step) => MathF.Sin(step * MathF.PI);
    }

    /// <summary>The standing leg, swung outwards about the body's axis.</summary>
    private static LegPose Pivoted(float degrees, float lift) => new(
        Quaternion.Euler(0, degrees, 0) * Poses.StandingLeg.Foot + Vector3.Up * 0.04f * lift,
        Pitch: 12 * lift,
        Poses.StandingLeg.Splay + degrees);

    private static float Wave(float cycles) => MathF.Cos(cycles * MathF.Tau);
}
