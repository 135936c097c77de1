/*
 * Builds a breathing idle loop and three gestures of impatience. Idle is computed from sine waves
 * at each sampled time, while CheckWatch, TapFoot and Stretch are keyed by hand. Those three last
 * 3 s and begin and end on Standing, so they can follow one another without a jump.
 */
using GateDuty.Content.Motion.Posing;
using GateDuty.Engine.Animation;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>Standing about, and what the bored do in the line.</summary>
internal static class IdleClips
{
    /// <summary>Three breaths, while the weight drifts from one leg to the other.</summary>
    public static AnimationClip Idle() => BodyClip.Sampled("Idle", 10.5f, loops: true, time =>
    {
        // Runs from 0 to a full turn over the clip. Each wave below uses a whole multiple of it,
        // so the end meets the start; a fractional multiple would make the loop jump.
        var lap = time / 10.5f * MathF.Tau;
        var breath = MathF.Sin(lap * 3);
        // Tanh flattens the sine's peaks to about ±0.96, so the weight rests on one leg, moves
        // across fairly quickly and rests on the other.
        var lean = MathF.Tanh(2 * MathF.Sin(lap));
        // The swing trails the breath by one radian, about 0.56 s of a 3.5 s breath, so the arms
        // seem to hang loosely.
        var arm = Arms.Hanging.Moved(y: 0.005f * breath, z: 0.008f * MathF.Sin(lap * 3 - 1)) with { Shrug = 1.4f * breath };
        // The sideways tilts nearly cancel, 2.6 - 4 + 2.2 = 0.8 degrees per unit of lean, which
        // keeps the head level. The arms get opposite x shifts because x counts outwards on each
        // side, so both hands drift the same way.
        return Standing with
        {
            Hips = new(0.022f * lean, -0.008f - 0.004f * lean * lean, 0),
            Pelvis = new(0, -2 * lean, 2.6f * lean),
            Torso = new(0.6f - 1.3f * breath, 2 * lean, -4 * lean),
            Head = new(1.1f * MathF.Sin(lap * 3 - 0.6f), 1.5f * MathF.Sin(lap * 2), 2.2f * lean),
            LeftArm = arm.Moved(x: -0.008f * lean),
            RightArm = arm.Moved(x: 0.008f * lean),
        };
    });

    public static AnimationClip CheckWatch()
    {
        var watch = new ArmPose
        {
            Wrist = new(0.04f, 1.19f, 0.29f),
            Elbow = new(1, -0.45f, 0),
            Twist = 60,
            Flex = 12,
            Curl = 0.85f,
        };
        var reading = Slouching with { Torso = new(5, -4, -5), Head = new(27, -7, 3), LeftArm = watch };
        var sighing = Standing with { Torso = new(-6, 0, 0), Head = new(-17, 5, -5), BothArms = Arms.Hanging with { Shrug = 9 } };
        // The arm comes up 0.025 too high and settles. Twist then goes 60, 25, 75, 60 between 1.2
        // and 1.7 s, which shakes the wrist before a second look.
        return BodyClip.Keyed(
            "CheckWatch",
            (0, Standing),
            (0.3f, Slouching with { LeftArm = Arms.Ready.At(0.24f, 1.08f, 0.34f) with { Curl = 0.7f } }),
            (0.55f, reading with { LeftArm = watch.Moved(y: 0.025f) }),
            (0.75f, reading),
            (1.2f, reading with { Head = new(30, -7, 8) }),
            (1.33f, reading with { LeftArm = watch with { Twist = 25 } }),
            (1.46f, reading with { LeftArm = watch with { Twist = 75 } }),
            (1.7f, reading),
            (2.25f, sighing),
            (2.65f, Standing with { Torso = new(5, 0, 0), Head = new(6, 0, 0) }),
            (3, Standing));
    }

    public static AnimationClip TapFoot()
    {
        var foot = new LegPose(new Vector3(0.16f, 0, 0.11f), Pitch: 0, Splay: 24);
        var down = Slouching with { BothArms = Arms.OnHip, LeftLeg = foot, Head = new(-2, 18, 5) };
        var up = down with { LeftLeg = foot with { Pitch = -26 }, Head = new(-4, 18, 5) };
        // The foot in the air, used on the way out and back so that it steps and doesn't slide.
        var stepping =
            Slouching with { BothArms = Arms.OnHip.Moved(x: 0.07f, y: -0.04f), LeftLeg = foot.At(0.135f, 0.04f, 0.05f) };
        // Beats 0 to 10 fall from 0.55 to 2.25 s, the even ones down and the odd ones up: five
        // taps. An odd number of beats ends with the foot down, and the last must come before the
        // key at 2.6 s.
        var taps = Enumerable.Range(0, 11).Select(beat => (0.55f + 0.17f * beat, beat % 2 == 0 ? down : up));
        return BodyClip.Keyed("TapFoot", [(0, Standing), (0.3f, stepping), .. taps, (2.6f, stepping), (3, Standing)]);
    }

    public static AnimationClip Stretch()
    {
        var gathered = Standing with
        {
            Hips = new(0, -0.03f, 0),
            Torso = new(8, 0, 0),
            Head = new(10, 0, 0),
            BothArms = Arms.Guard,
        };
        // Positive leg pitch lifts the heels, so the hips go up with it.
        var tall = Standing with
        {
            Hips = new(0, 0.025f, 0.03f),
            Torso = new(-15, 0, 7),
            Head = new(-16, 0, 4),
            BothArms = Arms.Overhead with { Flex = -25, Shrug = 8 },
            BothLegs = StandingLeg with { Pitch = 18 },
        };
        // Brings the arms down out to the sides, not straight down in front of the face.
        var wide = Arms.Overhead.At(0.63f, 1.3f, -0.02f) with { Elbow = new(0.2f, -0.6f, -1), Curl = 0.2f, Flex = -20 };
        return BodyClip.Keyed(
            "Stretch",
            (0, Standing),
            (0.5f, gathered),
            (1.15f, tall),
            (1.75f, tall with { Torso = new(-17, 0, -7), Head = new(-18, 0, -5) }),
            (2.15f, Standing with { Torso = new(-6, 0, 0), Head = new(-6, 0, 0), BothArms = wide }),
            (2.6f, Standing with { Hips = new(0, -0.025f, 0), Torso = new(6, 0, 0), Head = new(7, 0, 0) }),
            (3, Standing));
    }
}
