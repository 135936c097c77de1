/*
 * Builds the limp pose of a fallen body and the two ways of getting up, from the back and from the
 * belly. Each stand-up describes its own poses on the floor, then passes them to Rising, which
 * appends the shared squat, daze and return to Standing. Hips are offsets from standing height, so
 * the floor poses have -0.75 and the squat -0.42.
 */
using GateDuty.Content.Motion.Posing;
using GateDuty.Engine.Animation;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>Going limp and getting up again. A stand-up begins with the hips over the root and takes two seconds.</summary>
internal static class FloorClips
{
    /// <summary>
    /// Both stand-ups pass through this pose, and StandUpFront also borrows its right leg.
    /// </summary>
    private static readonly BodyPose Squatting = Standing with
    {
        Hips = new(0, -0.42f, -0.17f),
        Pelvis = new(30, 0, 0),
        Torso = new(22, 0, 0),
        Head = new(-22, 0, 0),
        BothArms = Arms.Propping.At(0.2f, 0.5f, 0.2f) with { Flex = -20, Curl = 0.3f },
        BothLegs = StandingLeg with { Splay = 18 },
    };

    /// <summary>
    /// Must stay above Dazed, which copies it while the static fields are being set in textual
    /// order.
    /// </summary>
    private static readonly ArmPose HoldingHead =
        Arms.Overhead.At(0.235f, 1.5f, 0.08f) with { Elbow = new(0.8f, -0.5f, 0.6f), Twist = 0, Curl = 0.2f };

    private static readonly BodyPose Dazed = Standing with
    {
        Hips = new(0.02f, -0.04f, -0.02f),
        Torso = new(8, 0, -5),
        Head = new(8, 10, -9),
        RightArm = HoldingHead,
    };

    /// <summary>What the slack joints of a fallen body lean towards.</summary>
    public static AnimationClip Limp() => BodyClip.Loop(
        "Knockout",
        1,
        (0, Standing with { BothArms = Arms.Hanging.At(0.52f, 1.02f, 0.08f), BothLegs = StandingLeg.At(0.2f, 0.04f, 0) }));

    /// <summary>From the back, feet towards +Z: sits up, pulls the feet in and rocks forward.</summary>
    public static AnimationClip StandUpBack()
    {
        // Starts from an empty pose, not Standing, so whatever isn't set here has its default. The
        // later poses are copied from it in turn and inherit what they don't replace.
        var lying = new BodyPose
        {
            Hips = new(0, -0.75f, 0),
            Pelvis = new(-90, 0, 0),
            Head = new(12, 0, 0),
            BothArms = Arms.Propping.At(0.4f, 0.05f, -0.05f) with { Flex = 0, Twist = 40 },
            BothLegs = new(new Vector3(0.16f, 0, 0.87f), Pitch: -65, Splay: 10),
        };
        // The trunk's pitch, pelvis plus torso, goes from -90 to -42 + 22 = -20 here, then to -12
        // + 34 = 22 when tucked and 52 in the squat. It thus passes upright before the weight
        // comes over the feet.
        var sitting = lying with
        {
            Pelvis = new(-42, 0, 0),
            Torso = new(22, 0, 0),
            Head = new(18, 0, 0),
            BothArms = Arms.Propping.At(0.3f, 0.06f, -0.28f),
            BothLegs = new(new Vector3(0.15f, 0, 0.6f), Pitch: -25, Splay: 10),
        };
        // The right hand stays propped behind while the left comes forward, and the feet are drawn
        // in from 0.6 to 0.1.
        var tucked = sitting with
        {
            Hips = new(0, -0.68f, -0.2f),
            Pelvis = new(-12, 0, 0),
            Torso = new(34, 0, -8),
            Head = new(-4, 0, 0),
            LeftArm = Arms.Propping.At(0.24f, 0.48f, 0.26f) with { Flex = 0, Curl = 0.3f },
            RightArm = Arms.Propping.At(0.3f, 0.1f, -0.28f),
            BothLegs = new(new Vector3(0.14f, 0, 0.1f), Pitch: 0, Splay: 20),
        };
        return Rising("StandUpBack", (0, lying), (0.15f, lying), (0.52f, sitting), (0.88f, tucked));
    }

    /// <summary>From the belly, head towards +Z: pushes up on to all fours and brings a foot under.</summary>
    public static AnimationClip StandUpFront()
    {
        // Shared by lying and kneeling, so the hands stay planted while the hips rise from -0.75
        // to -0.45.
        var hands = Arms.Propping.At(0.3f, 0.05f, 0.36f) with { Elbow = new(0.7f, -0.6f, -0.6f) };
        var lying = new BodyPose
        {
            Hips = new(0, -0.75f, 0),
            Pelvis = new(90, 0, 0),
            Head = new(-22, 30, 0),
            BothArms = hands with { Flex = -20 },
            BothLegs = new(new Vector3(0.14f, 0, -0.95f), Pitch: 85, Splay: 0),
        };
        var kneeling = lying with
        {
            Hips = new(0, -0.45f, -0.14f),
            Pelvis = new(78, 0, 0),
            Torso = new(8, 0, 0),
            Head = new(-18, 0, 0),
            BothArms = hands,
            BothLegs = new(new Vector3(0.13f, 0, -0.72f), Pitch: 78, Splay: 0),
        };
        // The right foot is already where the squat wants it, so from here to Squatting just the
        // left one has to travel.
        var oneFoot = kneeling with
        {
            Hips = new(0, -0.45f, -0.2f),
            Pelvis = new(52, 0, 0),
            Torso = new(20, 0, 0),
            BothArms = hands.Moved(x: -0.04f, y: 0.16f, z: -0.08f) with { Flex = -25 },
            LeftLeg = new(new Vector3(0.12f, 0.02f, -0.45f), Pitch: 60, Splay: 5),
            RightLeg = Squatting.RightLeg,
        };
        return Rising("StandUpFront", (0, lying), (0.15f, lying), (0.56f, kneeling), (0.88f, oneFoot));
    }

    /// <summary>
    /// The floor keys come first and must be in order and end before 1.14 s; both callers stop at
    /// 0.88. The second daze key tips torso and head the other way, but keeps the hand on the head.
    /// </summary>
    private static AnimationClip Rising(string name, params (float Time, BodyPose Pose)[] fromFloor) => BodyClip.Keyed(
        name,
        [
            .. fromFloor,
            (1.14f, Squatting),
            (1.55f, Dazed),
            (1.8f, Dazed with { Hips = new(-0.02f, -0.015f, 0), Torso = new(2, 0, 4), Head = new(3, -10, 5) }),
            (2.2f, Standing),
        ]);
}
