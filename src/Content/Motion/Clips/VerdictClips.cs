/*
 * Builds the two reactions to a verdict, each a list of timed poses for BodyClip.Keyed that runs
 * once and raises Stamp as the feet land. PersonAnimator can start them from any state, on a
 * trigger with the clip's own name, so "Approve" and "Reject" must stay equal to the triggers the
 * game sets. When a clip is over, that animator blends into walking or idling.
 */
using GateDuty.Content.Motion.Posing;
using GateDuty.Engine.Animation;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>The two seconds in which a passenger takes the news.</summary>
internal static class VerdictClips
{
    /// <summary>Raised when a foot comes down hard.</summary>
    public const string Stamp = "Stamp";

    /// <summary>A jump for joy, then a thumb up for the player.</summary>
    public static AnimationClip Approve()
    {
        // Used for the take-off and again, less deep, for the landing: the hips go down 0.13 the
        // first time and 0.1 the second.
        var crouched = Standing with
        {
            Hips = new(0, -0.13f, -0.04f),
            Pelvis = new(12, 0, 0),
            Torso = new(12, 0, 0),
            Head = new(-6, 0, 0),
            BothArms = Arms.Guard.Moved(x: 0.04f, y: -0.12f),
        };
        // The feet are pitched on to their toes but not lifted, so this pose still touches the
        // floor. It stands on both sides of the peak, at 0.4 and 0.72.
        var leaving = Standing with
        {
            Hips = new(0, 0.04f, 0),
            Torso = new(-5, 0, 0),
            BothArms = Arms.Overhead.Moved(y: -0.1f, z: 0.1f),
            BothLegs = StandingLeg with { Pitch = 35 },
        };
        // The feet rise 0.19 and the hips 0.17, so the legs fold a little in the air.
        var flying = leaving with
        {
            Hips = new(0, 0.17f, 0.01f),
            Torso = new(-12, 0, 0),
            Head = new(-14, 0, 0),
            BothArms = Arms.Overhead,
            BothLegs = StandingLeg.Moved(x: 0.04f, y: 0.19f, z: -0.13f) with { Pitch = 50 },
        };
        var thumbUp = Arms.Ready.At(0.21f, 1.31f, 0.41f) with
        {
            Elbow = new(0.4f, -1, 0),
            Twist = -22,
            Flex = 15,
            Curl = 1,
            Thumb = 1,
        };
        var pleased = Slouching with { Head = new(-2, 0, 9), LeftArm = Arms.OnHip, RightArm = thumbUp };
        // Stamp comes at 0.74, just after the toes are back on the floor at 0.72. Move it together
        // with that key, or the sound and the landing drift apart.
        return BodyClip.Keyed(
            "Approve",
            (0, Standing),
            (0.26f, crouched),
            (0.4f, leaving),
            (0.56f, flying),
            (0.72f, leaving with { BothArms = Arms.Overhead }),
            (0.86f, crouched with { Hips = new(0, -0.1f, -0.03f), BothArms = Arms.Guard.Moved(x: 0.1f, y: 0.08f) }),
            (1.16f, pleased with { Head = new(7, 0, 9), RightArm = thumbUp.Moved(y: 0.03f, z: 0.05f) }),
            (1.32f, pleased),
            (1.65f, pleased with { Head = new(2, 0, 11) }),
            (2, Standing)).Event(0.74f, Stamp);
    }

    /// <summary>Pleads, stamps a foot, and deflates.</summary>
    public static AnimationClip Reject()
    {
        var pleading = Standing with
        {
            Hips = new(0, -0.015f, -0.02f),
            Torso = new(-8, 0, 0),
            Head = new(-7, 0, -8),
            BothArms = Arms.PalmUp.Moved(x: 0.07f, y: 0.07f) with { Shrug = 16 },
        };
        // Slouching is mirrored first and the changes are applied after, so RightLeg is not
        // swapped: the right foot is the one raised by 0.2.
        var fuming = Slouching.Mirrored with
        {
            Torso = new(-5, 0, 5),
            Head = new(-12, 0, 0),
            BothArms = Arms.Guard.Moved(x: 0.1f) with { Shrug = 10 },
            RightLeg = StandingLeg.Moved(y: 0.2f, z: 0.08f),
        };
        // Starts from Standing, which puts the raised foot back on the floor. The way down from
        // fuming takes only 0.12 seconds.
        var stamped = Standing with
        {
            Hips = new(0, -0.06f, -0.02f),
            Torso = new(15, 0, 0),
            Head = new(8, 0, 0),
            BothArms = Arms.Clenched,
        };
        var limp = Arms.Hanging.At(0.24f, 0.83f, 0.15f) with { Shrug = -5, Twist = 40 };
        var slumped = Standing with
        {
            Hips = new(0, -0.025f, -0.02f),
            Torso = new(19, 0, 0),
            Head = new(22, 13, 0),
            BothArms = limp,
        };
        // The head turns 13, -13 and 8 between 1.3 and 1.74, a slow shake. The last pose is still
        // slightly bowed, and the blend out of the clip straightens the rest.
        return BodyClip.Keyed(
            "Reject",
            (0, Standing),
            (0.26f, pleading),
            (0.52f, pleading with { Head = new(-4, 0, -11) }),
            (0.78f, fuming),
            (0.9f, stamped),
            (1.02f, stamped),
            (1.3f, slumped),
            (1.52f, slumped with { Head = new(24, -13, 0) }),
            (1.74f, slumped with { Head = new(20, 8, 0) }),
            (2.1f, Standing with { Torso = new(6, 0, 0), Head = new(10, 0, 0) })).Event(0.88f, Stamp);
    }
}
