/*
 * Builds the keyed animation of a boxer: a looping stance, six punches and a taunt. Most poses are
 * copies of Fighting, or of the shared Coiled and Lunging, with the parts that differ replaced.
 * Each punch hands a wind-up and a strike to Punch, which sets them on one timetable and adds the
 * Swing event. Punches and taunt begin and end on Fighting, so one can follow another without a
 * jump.
 */
using GateDuty.Content.Motion.Posing;
using GateDuty.Engine.Animation;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>A passenger's idea of boxing. Every blow has a long wind-up, so that the player sees it coming.</summary>
internal static class FightClips
{
    /// <summary>Raised as a fist starts to fly.</summary>
    public const string Swing = "Swing";

    /// <summary>
    /// Must stay above Lunging, which copies it: static fields are set in textual order. The hooks
    /// and the uppercut give it a new place, Elbow and Twist, while Haymaker clears Aim for the arm
    /// that does not strike.
    /// </summary>
    private static readonly ArmPose Extended = Arms.Guard.At(0.4f, 1.5f, 0.44f) with
    {
        Elbow = new(1, -0.6f, 0),
        Twist = 45,
        Flex = -14,
        Aim = 1,
    };

    /// <summary>The body thrown after a right fist, on a step of the front foot.</summary>
    private static readonly BodyPose Lunging = Fighting with
    {
        Hips = new(-0.02f, -0.07f, 0.19f),
        Pelvis = new(16, -12, 0),
        Torso = new(13, -26, 4),
        Head = new(-22, 34, 0),
        LeftArm = Arms.Guard.Moved(y: -0.04f, z: -0.05f),
        RightArm = Extended,
        LeftLeg = Fighting.LeftLeg.Moved(z: 0.1f),
        RightLeg = Fighting.RightLeg with { Pitch = 48, Splay = 10 },
    };

    /// <summary>
    /// The wind-up for a right-handed blow; users supply the right arm. Head undoes the turn of
    /// pelvis and torso, keeping the face forward: 30 + 22 - 46 = 6 degrees here, and -12 - 26 + 34
    /// = -4 in Lunging. Change one of the three and the others must follow.
    /// </summary>
    private static readonly BodyPose Coiled = Fighting with
    {
        Hips = new(0.03f, -0.085f, -0.06f),
        Pelvis = new(0, 30, 0),
        Torso = new(-2, 22, -4),
        Head = new(4, -46, 0),
    };

    /// <summary>
    /// Two bounces to a loop, with keys a quarter of 1.1 s apart. The hips sway to +0.012 on the
    /// first low and -0.012 on the second, and the hands shift by different amounts, so the bounces
    /// don't look alike. A new length needs new key times.
    /// </summary>
    public static AnimationClip Stance()
    {
        var low = Fighting with { Hips = new(0.012f, -0.08f, 0.02f), Torso = new(9, -6, -2), Head = new(-2, -13, 2) };
        var high = Fighting with { Hips = new(0, -0.045f, 0), Head = new(-6, -13, 0) };
        return BodyClip.Loop(
            "FightStance",
            1.1f,
            (0, low with { LeftArm = low.LeftArm.Moved(z: 0.04f), RightArm = low.RightArm.Moved(y: -0.03f) }),
            (0.275f, high with { LeftArm = high.LeftArm.Moved(y: -0.035f), RightArm = high.RightArm.Moved(z: -0.02f) }),
            (0.55f, low with { Hips = new(-0.012f, -0.08f, -0.02f), RightArm = low.RightArm.Moved(y: 0.03f) }),
            (0.825f, high with { LeftArm = high.LeftArm.Moved(y: 0.035f), RightArm = high.RightArm.Moved(z: 0.04f) }));
    }

    public static AnimationClip[] Punches() => [Jab(), Cross(), RightHook(), LeftHook(), Uppercut(), Haymaker()];

    /// <summary>Beckons with both hands, then thumps the chest.</summary>
    public static AnimationClip Taunt()
    {
        var open = Arms.PalmUp.At(0.27f, 1.2f, 0.35f);
        var daring = Fighting with { Pelvis = new(0, 8, 0), Torso = new(-9, -6, 0), Head = new(-8, 0, 7), BothArms = open };
        var beckoning = daring with
        {
            Head = new(-15, 0, 7),
            BothArms = open.Moved(y: 0.05f, z: -0.07f) with { Curl = 0.8f, Flex = 35 },
        };
        var onChest = Arms.Guard.At(0.1f, 1.17f, 0.21f) with { Elbow = new(1, -0.3f, 0), Flex = 30 };
        // Each fist waits a little out from the chest while the other rests on it.
        var thump = daring with
        {
            Torso = new(-14, -6, 0),
            Head = new(4, 0, 0),
            LeftArm = onChest.Moved(0.16f, 0.05f, 0.1f),
            RightArm = onChest,
        };
        // Swapping the arms is enough, because an arm pose fits either side, its x counting
        // outwards from the body.
        var otherThump = thump with { LeftArm = thump.RightArm, RightArm = thump.LeftArm };
        // Two beckons 0.18 s after their open poses, then a thump every 0.15 s from 1.1 s, right
        // and left in turn.
        return BodyClip.Keyed(
            "Taunt",
            (0, Fighting),
            (0.3f, daring),
            (0.48f, beckoning),
            (0.66f, daring),
            (0.84f, beckoning),
            (1.1f, thump),
            (1.25f, otherThump),
            (1.4f, thump),
            (1.55f, otherThump),
            (1.95f, Fighting));
    }

    /// <summary>
    /// Lunging is made for the right fist, so the strike turns the body the other way and puts the
    /// right arm back on guard; otherwise both arms would be thrown. Hips and legs remain those of
    /// Lunging.
    /// </summary>
    private static AnimationClip Jab() => Punch(
        "Jab",
        windUpSeconds: 0.32f,
        Fighting with
        {
            Hips = new(0, -0.08f, -0.06f),
            Torso = new(2, -22, 0),
            Head = new(0, 2, 0),
            LeftArm = Arms.Guard.Moved(z: -0.06f),
        },
        Lunging with
        {
            Pelvis = new(10, 26, 0),
            Torso = new(10, 14, -4),
            Head = new(-14, -36, 0),
            LeftArm = Extended,
            RightArm = Arms.Guard,
        });

    /// <summary>
    /// The strike is Lunging unchanged. The other five strikes are copies of it, so an edit there
    /// reaches them too.
    /// </summary>
    private static AnimationClip Cross() =>
        Punch("Cross", windUpSeconds: 0.42f, Coiled with { RightArm = Arms.Guard.At(0.3f, 1.3f, 0.12f) }, Lunging);

    private static AnimationClip RightHook()
    {
        var wide = Arms.Guard.At(0.5f, 1.36f, 0.14f) with { Elbow = new(0.6f, -0.2f, -1), Twist = 10 };
        // From wide, the fist travels 0.14 inwards, 0.28 forwards and 0.12 up, which bends its
        // path into a hook.
        var across = Extended.At(0.36f, 1.48f, 0.42f) with { Elbow = new(1, 0.15f, 0), Twist = 10 };
        return Punch(
            "RightHook",
            windUpSeconds: 0.46f,
            Coiled with { RightArm = wide },
            Lunging with { Torso = new(9, -34, 9), RightArm = across });
    }

    private static AnimationClip LeftHook()
    {
        var wide = Arms.Guard.At(0.5f, 1.33f, 0.16f) with { Elbow = new(0.6f, -0.2f, -1), Twist = 10 };
        var across = Extended.At(0.36f, 1.48f, 0.42f) with { Elbow = new(1, 0.15f, 0), Twist = 10 };
        // Coiled turns the wrong way for a left fist, so this wind-up starts from Fighting, with
        // the torso at -34 swinging to 22.
        return Punch(
            "LeftHook",
            windUpSeconds: 0.44f,
            Fighting with
            {
                Hips = new(-0.04f, -0.1f, -0.03f),
                Pelvis = new(4, 0, 0),
                Torso = new(6, -34, 7),
                Head = new(-4, 30, 0),
                LeftArm = wide,
            },
            Lunging with
            {
                Pelvis = new(10, 24, 0),
                Torso = new(9, 22, -9),
                Head = new(-14, -40, 0),
                LeftArm = across,
                RightArm = Arms.Guard,
            });
    }

    private static AnimationClip Uppercut()
    {
        // The fist climbs from 0.98 to 1.56 while the hips rise from -0.2 to -0.05, so the legs
        // seem to drive it. Twist is the same at both ends, which keeps the hand from rolling on
        // the way.
        var low = Arms.Guard.At(0.27f, 0.98f, 0.1f) with { Elbow = new(0.3f, -0.2f, -1), Twist = -70 };
        var rising = Extended.At(0.34f, 1.56f, 0.38f) with { Elbow = new(0.2f, -1, 0.3f), Twist = -70 };
        return Punch(
            "Uppercut",
            windUpSeconds: 0.5f,
            Coiled with { Hips = new(0.04f, -0.2f, -0.03f), Torso = new(18, 18, -10), Head = new(-18, -40, 0), RightArm = low },
            Lunging with { Hips = new(-0.02f, -0.05f, 0.21f), Torso = new(2, -28, 8), RightArm = rising });
    }

    private static AnimationClip Haymaker()
    {
        var cocked = Arms.Overhead.At(0.4f, 1.6f, -0.14f) with { Elbow = new(1, -0.5f, -0.2f) };
        // Balanced on the right leg: the left foot is 0.16 up, and Punch lifts it another 0.05
        // before the blow.
        var teetering = Coiled with
        {
            Hips = new(0.07f, -0.04f, -0.12f),
            Torso = new(-16, 26, -6),
            LeftArm = Extended with { Aim = 0, Curl = 0.2f },
            RightArm = cocked,
            LeftLeg = Fighting.LeftLeg.Moved(y: 0.16f) with { Pitch = 10 },
        };
        return Punch(
            "Haymaker", windUpSeconds: 0.62f, teetering, Lunging with { Torso = new(20, -32, 8), Head = new(-22, 36, 0) });
    }

    /// <summary>
    /// Only the wind-up length varies; the rest takes 0.97 s. A jab with 0.32 s is released at
    /// 0.40, lands at 0.59 and ends at 1.29.
    /// </summary>
    private static AnimationClip Punch(string name, float windUpSeconds, BodyPose windUp, BodyPose strike)
    {
        var release = windUpSeconds + 0.08f;
        var impact = release + 0.19f;
        // Follow-through: the body sinks on past the strike and the torso goes a fifth further, so
        // a turn of -26 becomes -31.2.
        var overshot = strike with { Hips = strike.Hips + new Vector3(0, -0.015f, 0.025f), Torso = strike.Torso * 1.2f };
        // The front foot is lifted halfway back from its 0.1 step, so that it doesn't slide along
        // the floor.
        var recovering = Fighting with
        {
            Hips = new(0, -0.06f, 0.07f),
            Torso = new(12, -8, 0),
            LeftLeg = Fighting.LeftLeg.Moved(y: 0.03f, z: 0.05f),
        };
        // Between wind-up and release just the left leg moves, so the step leads the fist. Swing
        // is raised at release, 0.19 s before the strike pose is reached.
        return BodyClip.Keyed(
            name,
            (0, Fighting),
            (windUpSeconds, windUp),
            (release, windUp with { LeftLeg = windUp.LeftLeg.Moved(y: 0.05f, z: 0.02f) }),
            (impact, strike),
            (impact + 0.14f, overshot),
            (impact + 0.45f, recovering),
            (impact + 0.7f, Fighting)).Event(release, Swing);
    }
}
