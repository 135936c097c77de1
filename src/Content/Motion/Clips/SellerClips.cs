/*
 * Builds the clips of a seller behind his counter: two loops, Idle and Sleep, and four gestures
 * that run once. Each method varies a few poses, hands them to BodyClip as keys or as a function
 * of time, and passes the result through Pulling, which adds the face and the eyelids. Eager ties
 * the set together: Idle sways around it, and ThumbsUp, Cheer and ShakeFist end in it, so they
 * blend back into the idle loop without a large jump.
 */
using GateDuty.Content.Motion.Posing;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Animation;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>The seller acts from the counter up. He has no emotions of his own, so his clips pull his faces too.</summary>
internal static class SellerClips
{
    /// <summary>
    /// FlipCoin also gives this to its clip as the name, so code that uses the constant keeps
    /// matching the clip if the text changes.
    /// </summary>
    public const string Trick = "FlipCoin";
    public const string Coin = "Coin";

    // Events.
    public const string Snore = "Snore";
    public const string Toss = "Toss";
    public const string Chuckle = "Chuckle";
    public const string Grumble = "Grumble";

    /// <summary>On the thumb of the tossing hand.</summary>
    public static readonly Vector3 CoinRest = new(0.24f, 1.21f, 0.37f);

    /// <summary>
    /// Pulling writes these four into each clip it is given. A face missing from the list would
    /// never be raised to 100, whatever a clip asked for.
    /// </summary>
    private static readonly FaceShape[] Faces = [FaceShape.Smile, FaceShape.Happy, FaceShape.Rage, FaceShape.MouthOh];

    private static readonly ArmPose Rubbing = Arms.Ready.At(0.075f, 1.16f, 0.29f) with { Twist = 0, Flex = -15, Curl = 0.2f };
    private static readonly BodyPose Eager = Standing with { Torso = new(5, 0, 0), Head = new(-5, 0, 3), BothArms = Rubbing };

    public static AnimationClip Idle()
    {
        const float seconds = 4;
        var clip = BodyClip.Sampled("Idle", seconds, loops: true, time =>
        {
            var lap = time / seconds * MathF.Tau;
            // The rub runs seven times a lap and the other waves once or twice. These are whole
            // numbers, so the values at 4 seconds equal those at 0 and the loop shows no seam. The
            // hands get opposite signs and slide against each other.
            var rub = 0.028f * MathF.Sin(lap * 7) * Maths.SmoothStep(MathF.Sin(lap) + 0.5f);
            return Eager with
            {
                Hips = new(0.02f * MathF.Sin(lap), -0.012f, 0),
                Torso = new(5 + MathF.Sin(lap * 2), 3 * MathF.Sin(lap), -2 * MathF.Sin(lap)),
                Head = new(-5, -3 * MathF.Sin(lap), 5 * MathF.Sin(lap - 0.6f)),
                LeftArm = Rubbing.Moved(z: rub),
                RightArm = Rubbing.Moved(z: -rub),
            };
        });
        // One blink a loop: the lids start to close at 2.9, are shut at 2.98 and open again by
        // 3.1.
        return clip.Pulling(FaceShape.Smile, lids: Curve.Linear((0, 0), (2.9f, 0), (2.98f, 100), (3.1f, 0), (seconds, 0)));
    }

    public static AnimationClip Sleep()
    {
        var belly = Arms.Ready.At(0.13f, 1.04f, 0.25f) with { Elbow = new(1, -0.4f, -0.2f), Flex = 35 };
        var slumped = Standing with { Hips = new(0, -0.04f, 0), Torso = new(7, 0, 4), Head = new(17, 0, 15), BothArms = belly };
        var filled = slumped with { Hips = new(0, -0.02f, 0), Torso = new(-3, 0, 3), Head = new(-9, 0, 17) };
        // Snore falls early in the rise from slumped to filled, which lasts 1.2 seconds, so it
        // sounds on the breath in.
        return BodyClip.Loop("Sleep", 3.2f, (0, slumped), (1.2f, filled), (2.3f, slumped with { Head = new(20, 0, 13) }))
            .Pulling(FaceShape.MouthOh, lids: Held(100))
            .Event(0.2f, Snore);
    }

    public static AnimationClip FlipCoin()
    {
        // The hand's keys, the coin's flight and the event are timed from these two, so they stay
        // together when one changes. The waiting key is fixed at 1 and has to stay between the
        // flick at 0.7 and the catch.
        const float tossed = 0.6f, caught = 1.4f;
        var hand = Arms.Ready.At(0.24f, 1.14f, 0.29f) with { Curl = 1, Twist = 0 };
        var ready = Slouching with { LeftArm = Arms.OnHip, RightArm = hand, Head = new(14, 16, 0) };
        var flicked = ready with { RightArm = hand.Moved(y: 0.08f) with { Thumb = 1 }, Head = new(-12, 16, 0) };
        var waiting = ready with { RightArm = hand with { Twist = -85, Curl = 0.1f }, Head = new(-24, 16, 0) };
        return BodyClip.Keyed(
                Trick,
                (0, ready),
                (tossed - 0.1f, ready with { RightArm = hand.Moved(y: -0.03f) }),
                (tossed + 0.1f, flicked),
                (1, waiting),
                (caught, waiting with { Head = new(12, 16, 0) }),
                (caught + 0.15f, ready with { RightArm = hand.Moved(y: -0.04f) with { Twist = -85 } }),
                (2.2f, ready with { Head = new(-4, 0, 6) }))
            .Move(Coin, time => Vector3.Up * 3.2f * Flight(time) * (1 - Flight(time)))
            .Turn(Coin, time => Quaternion.Euler(1440 * Flight(time), 0, 0))
            .Pulling(FaceShape.Smile)
            .Event(tossed, Toss);

        // Goes from 0 at the toss to 1 at the catch and rests at those values outside them. The
        // coin's height is 3.2 * f * (1 - f): at 1 second f is 0.5 and the coin is 0.8 up, while
        // at both ends it is 0. The 1440 degrees are four whole turns, so it lands the way up it
        // left.
        static float Flight(float time) => Maths.InverseLerp(tossed, caught, time);
    }

    public static AnimationClip ThumbsUp()
    {
        var thumb = Arms.Ready.At(0.3f, 1.27f, 0.33f) with { Curl = 1, Thumb = 1, Twist = 0, Flex = 0 };
        var pleased = Standing with { Torso = new(-5, 0, 0), Head = new(-6, 0, -9), BothArms = thumb };
        var nodding = pleased with { Torso = new(3, 0, 0), Head = new(9, 0, -6), BothArms = thumb.Moved(y: -0.06f) };
        return BodyClip.Keyed("ThumbsUp", (0, Eager), (0.3f, pleased), (0.6f, nodding), (0.9f, pleased), (1.5f, pleased), (1.9f, Eager))
            .Pulling(FaceShape.Happy)
            .Event(0.3f, Chuckle);
    }

    public static AnimationClip Cheer()
    {
        var left = Slouching with { Head = new(-12, 0, 8), LeftArm = Arms.Overhead, RightArm = Arms.Guard.Moved(x: 0.1f) };
        // Beats fall at 0.3, 0.62, 0.94 and 1.26, and the odd ones mirror the pose, so the raised
        // arm changes sides each time. More beats must still end before the closing key at 1.9.
        var pumps = Enumerable.Range(0, 4).Select(beat => (0.3f + 0.32f * beat, beat % 2 == 0 ? left : left.Mirrored));
        return BodyClip.Keyed("Cheer", [(0, Eager), .. pumps, (1.9f, Eager)]).Pulling(FaceShape.Happy).Event(0.3f, Chuckle);
    }

    public static AnimationClip ShakeFist()
    {
        var fist = Arms.Guard.At(0.3f, 1.5f, 0.22f);
        var fuming = Standing with { Torso = new(10, -10, 0), Head = new(-8, 10, 0), LeftArm = Arms.OnHip, RightArm = fist };
        // Eight keys from 0.45 to 1.5. Odd beats push the fist 0.13 forward and even ones bring it
        // back, which makes four shakes.
        var shakes = Enumerable.Range(0, 8)
            .Select(beat => (0.45f + 0.15f * beat, fuming with { RightArm = fist.Moved(z: beat % 2 * 0.13f) }));
        var recoil = Standing with { Torso = new(-12, 0, 0), Head = new(-10, 0, 0), BothArms = Arms.Warding };
        return BodyClip.Keyed("ShakeFist", [(0, recoil), .. shakes, (2.1f, Eager)]).Pulling(FaceShape.Rage).Event(0.25f, Grumble);
    }

    private static Curve Held(float weight) => Curve.Linear((0, weight), (1, weight));

    /// <summary>
    /// The other faces are written as 0 rather than left out, so a clip also clears a face that
    /// another clip has pulled. Without a lid curve the eyes are held open, and one curve serves
    /// both lids, so they move together.
    /// </summary>
    private static AnimationClip Pulling(this AnimationClip clip, FaceShape face, Curve? lids = null)
    {
        foreach (var shape in Faces)
            clip.Shape("Face", (int)shape, Held(shape == face ? 100 : 0));
        return clip.Shape("Face", (int)FaceShape.LeftLid, lids ?? Held(0)).Shape("Face", (int)FaceShape.RightLid, lids ?? Held(0));
    }
}
