/*
 * Builds looping gestures for a speaking or thinking character. All hands out the six for speech,
 * while Think stays apart because PersonAnimator asks for it with a parameter of its own. Each
 * method sets up a few base poses, derives variants from them and lists both as timed keys for
 * BodyClip.Loop. Whatever a variant does not set carries over from the pose it copies, so a change
 * to a base pose moves the keys built on it too. The last key comes before the loop's full length,
 * and the time left over leads back to the first pose.
 */
using GateDuty.Content.Motion.Posing;
using GateDuty.Engine.Animation;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>Gestures that loop for as long as someone speaks. Only their upper bodies are used.</summary>
internal static class TalkClips
{
    /// <summary>In the order of the animator's talk index, from 1: four calm ones, the angry one, the happy one.</summary>
    public static AnimationClip[] All() => [Explain(), Shrug(), Insist(), Plead(), Angry(), Happy()];

    public static AnimationClip Think()
    {
        var onChin = Arms.Guard.At(0.06f, 1.31f, 0.2f) with { Twist = -55, Flex = 22, Curl = 0.85f, Point = 0.7f, Thumb = 0.6f };
        var across = Arms.Ready.At(0.02f, 1.04f, 0.22f) with { Elbow = new(1, -0.5f, 0), Flex = 20, Curl = 0.5f };
        var musing = Standing with { Torso = new(2, 0, -2), Head = new(-7, -9, -7), LeftArm = across, RightArm = onChin };
        // Only Point differs from musing, so the hand stays at the chin while the finger taps. The
        // keys go there and back twice in the first 0.75 seconds, and the head then drifts to the
        // other side by 1.5.
        var tapping = musing with { RightArm = onChin with { Point = 0.3f } };
        return BodyClip.Loop(
            "Think",
            2.4f,
            (0, musing),
            (0.25f, tapping),
            (0.5f, musing),
            (0.75f, tapping),
            (1.5f, musing with { Head = new(-4, 7, -4) }));
    }

    private static AnimationClip Explain()
    {
        var gathered = Standing with
        {
            Torso = new(1, 3, 0),
            Head = new(-3, -3, 0),
            RightArm = Arms.Ready.Moved(x: -0.07f, y: 0.12f) with { Flex = 25 },
        };
        var offered = Standing with { Torso = new(4, -4, -2), Head = new(5, 4, -5), RightArm = Arms.PalmUp.Moved(z: 0.05f) };
        // Copies offered, so the right palm stays out while the left one joins it. The key at 1.4
        // raises the left hand by 0.08 beforehand, which gives it a start before it opens at 1.75.
        var both = offered with { Torso = new(3, 0, 1), Head = new(4, 0, 4), LeftArm = Arms.PalmUp };
        return BodyClip.Loop(
            "Explain",
            2.8f,
            (0, gathered),
            (0.35f, offered),
            (0.65f, offered with { Head = new(-2, 4, -5), RightArm = offered.RightArm.Moved(y: 0.06f) }),
            (0.9f, offered),
            (1.4f, gathered with { LeftArm = Arms.Ready.Moved(y: 0.08f) }),
            (1.75f, both),
            (2.2f, both with { Head = new(-1, 0, 5) }));
    }

    private static AnimationClip Shrug()
    {
        var low = Standing with { Head = new(2, 0, 0), BothArms = Arms.Ready };
        // Held from 0.35 to 0.85 with only the head moving, so the raised shoulders can be read.
        // Afterwards the head turns from -7 to 7 to -4, a small shake while the arms stay low.
        var high = Standing with
        {
            Torso = new(-4, 0, 2),
            Head = new(-3, 0, 10),
            BothArms = Arms.PalmUp.Moved(x: 0.06f, y: 0.06f) with { Shrug = 15 },
        };
        return BodyClip.Loop(
            "Shrug",
            2.6f,
            (0, low),
            (0.35f, high),
            (0.85f, high with { Head = new(-1, 6, 8) }),
            (1.3f, low with { Head = new(3, -7, 0) }),
            (1.6f, low with { Head = new(3, 7, 0), BothArms = Arms.PalmUp }),
            (2, low with { Head = new(0, -4, -3), BothArms = Arms.PalmUp.Moved(y: 0.03f) }));
    }

    private static AnimationClip Insist()
    {
        var finger = Arms.Guard.At(0.24f, 1.3f, 0.25f) with { Twist = 45, Flex = -10, Point = 1 };
        var raised = Standing with { Torso = new(-2, -4, 0), Head = new(-5, 4, 4), LeftArm = Arms.OnHip, RightArm = finger };
        // The finger drops 0.06 and goes 0.07 forward while the torso tips from -2 to 3, so the
        // whole upper body marks the beat.
        var beat = raised with
        {
            Torso = new(3, -6, 0),
            Head = new(5, 6, 4),
            RightArm = finger.Moved(y: -0.06f, z: 0.07f) with { Flex = 18 },
        };
        // Three beats, at 0.25, 0.75 and 1.5. The last is repeated at 1.75 to hold it, which
        // breaks the even rhythm before the loop restarts.
        return BodyClip.Loop(
            "Insist",
            2.1f,
            (0, raised),
            (0.25f, beat),
            (0.5f, raised),
            (0.75f, beat),
            (1.25f, raised),
            (1.5f, beat),
            (1.75f, beat));
    }

    private static AnimationClip Plead()
    {
        var onHeart = Arms.Ready.At(0.08f, 1.17f, 0.19f) with { Elbow = new(1, -0.7f, 0), Twist = -5, Flex = 22, Curl = 0.08f };
        var earnest = Standing with { Torso = new(-3, 0, 0), Head = new(-2, 0, -7), LeftArm = Arms.Ready, RightArm = onHeart };
        // Built on earnest, so the right hand stays on the heart while the left one opens.
        var open = earnest with { Torso = new(5, 5, 0), Head = new(3, -5, 5), LeftArm = Arms.PalmUp.Moved(z: 0.06f) };
        // The key at 0.3 takes the right hand 0.05 off the chest and the one at 0.55 puts it back,
        // a single pat before the arm opens at 1.2.
        return BodyClip.Loop(
            "Plead",
            2.7f,
            (0, earnest),
            (0.3f, earnest with { Head = new(4, 0, -7), RightArm = onHeart.Moved(z: 0.05f) }),
            (0.55f, earnest),
            (1.2f, open),
            (1.55f, open with { Head = new(-3, -5, 5), LeftArm = open.LeftArm.Moved(y: 0.05f) }),
            (1.9f, open));
    }

    private static AnimationClip Angry()
    {
        var drawn = Standing with
        {
            Torso = new(3, 6, 0),
            Head = new(-3, -6, 0),
            LeftArm = Arms.Clenched,
            RightArm = Arms.Pointing.Moved(x: 0.06f, y: 0.05f, z: -0.15f),
        };
        // The hand travels from 0.15 behind the pointing pose to 0.06 in front of it, a jab of
        // 0.21. The head's turn is equal and opposite to the torso's, here 10 against -10 and in
        // drawn -6 against 6, so the face stays forward while the shoulders swing.
        var jabbed = drawn with
        {
            Torso = new(11, -10, 0),
            Head = new(-4, 10, 0),
            RightArm = Arms.Pointing.Moved(y: 0.05f, z: 0.06f),
        };
        var fists = Standing with
        {
            Torso = new(-6, 0, 0),
            Head = new(-9, 0, 0),
            BothArms = Arms.Guard.Moved(x: 0.14f, y: 0.06f, z: -0.04f) with { Shrug = 10 },
        };
        var slammed = Standing with
        {
            Torso = new(12, 0, 0),
            Head = new(0, 0, 0),
            BothArms = Arms.Ready with { Curl = 1, Shrug = 6 },
        };
        // Two equal keys in a row are a hold: the second jab rests from 0.56 to 0.8 and the slam
        // from 1.43 to 1.75. The slam takes 0.18 seconds after a rise of 0.45, and that difference
        // gives it its weight.
        return BodyClip.Loop(
            "TalkAngry",
            2.2f,
            (0, drawn),
            (0.16f, jabbed),
            (0.4f, drawn),
            (0.56f, jabbed),
            (0.8f, jabbed),
            (1.25f, fists),
            (1.43f, slammed),
            (1.75f, slammed));
    }

    private static AnimationClip Happy()
    {
        var apart = Arms.Ready.At(0.2f, 1.2f, 0.27f) with { Twist = 0, Flex = -20, Curl = 0.05f };
        var ready = Standing with { Torso = new(-3, 0, 2), Head = new(-5, 0, 5), BothArms = apart };
        // Each hand moves in from 0.2 to 0.035 from the body's middle. The small gap that is left
        // keeps the palms from passing through each other.
        var clap = ready with
        {
            Torso = new(2, 0, 0),
            Head = new(1, 0, 3),
            BothArms = apart.At(0.035f, 1.19f, 0.28f) with { Flex = -35 },
        };
        var wide = Standing with { Torso = new(-7, 0, -3), Head = new(-8, 0, -7), BothArms = Arms.PalmUp.At(0.47f, 1.25f, 0.2f) };
        // Two claps, at 0.17 and 0.52, then the arms open at 1.05 and stay wide while the torso
        // and head sway over to the other side.
        return BodyClip.Loop(
            "TalkHappy",
            2.4f,
            (0, ready),
            (0.17f, clap),
            (0.35f, ready),
            (0.52f, clap),
            (1.05f, wide),
            (1.5f, wide with { Torso = new(-5, 0, 4), Head = new(-4, 0, 8) }),
            (1.9f, wide));
    }
}
