using GateDuty.Content.Motion.Posing;
using GateDuty.Content.People;
using GateDuty.Engine.Animation;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>What a body does by itself when something happens to it.</summary>
internal static class ReactionClips
{
    /// <summary>Reels from a slap and nurses the cheek.</summary>
    public static AnimationClip HoldCheek()
    {
        var onCheek = Arms.Guard.At(0.15f, 1.39f, 0.15f) with { Twist = -15, Flex = -8, Curl = 0.15f, Shrug = 6 };
        var reeling = Standing with { Torso = new(-11, -16, 7), Head = new(-8, -32, 12), BothArms = Arms.Ready.Moved(x: 0.12f) };
        var nursing = Standing with { Torso = new(3, -5, 0), Head = new(5, -6, -8), RightArm = onCheek };
        return BodyClip.Keyed(
            "HoldCheek",
            (0, Standing),
            (0.1f, reeling),
            (0.45f, nursing),
            (0.7f, nursing with { RightArm = onCheek.Moved(y: -0.02f) }),
            (0.95f, nursing),
            (1.4f, Standing));
    }

    /// <summary>Starts back behind both hands, then peers over them.</summary>
    public static AnimationClip Recoil()
    {
        var startled = Standing with { Torso = new(-17, 9, 0), Head = new(-12, 18, -6), BothArms = Arms.Warding };
        var peering = Standing with
        {
            Torso = new(-7, 4, 0),
            Head = new(8, 0, 5),
            BothArms = Arms.Warding.Moved(x: 0.07f, y: -0.16f),
        };
        return BodyClip.Keyed(
            "Recoil",
            (0, Standing),
            (0.13f, startled),
            (0.3f, startled),
            (0.65f, peering),
            (0.85f, peering),
            (1.3f, Standing));
    }

    /// <summary>Held, since its layer's weight gives it its timing.</summary>
    public static AnimationClip Scare() => BodyClip.Loop(
        "Scare",
        1,
        (0, Standing with { Torso = new(-10, 12, 0), Head = new(16, 20, -6), BothArms = Arms.Warding with { Shrug = 20 } }));

    /// <summary>Hops from foot to foot, flapping at the flames.</summary>
    public static AnimationClip FireDance()
    {
        var flapping = Arms.Overhead.At(0.42f, 1.55f, 0.15f) with { Curl = 0.1f, Flex = 40 };
        var patting = Arms.Hanging.At(0.24f, 0.92f, -0.14f) with { Elbow = new(1, 0, -0.5f), Curl = 0.05f, Flex = -30 };
        var hop = Standing with
        {
            Hips = new(-0.06f, 0.03f, 0),
            Torso = new(-6, 14, -9),
            Head = new(-10, 20, 0),
            LeftArm = flapping,
            RightArm = patting,
            LeftLeg = StandingLeg with { Pitch = 30 },
            RightLeg = StandingLeg.Moved(x: 0.05f, y: 0.28f, z: 0.12f) with { Pitch = 25, Splay = 25 },
        };
        var down =
            Standing with { Hips = new(0, -0.08f, 0), Torso = new(8, 0, 0), BothArms = Arms.Ready.Moved(x: 0.16f, y: 0.1f) };
        var beats =
            Enumerable.Range(1, 19).Select(beat => (0.14f * beat, beat % 2 == 1 ? down : beat % 4 == 0 ? hop : hop.Mirrored));
        return BodyClip.Keyed("FireDance", [(0, Standing), .. beats, (3, Standing)]);
    }

    /// <summary>The bones from the spine up, with the arms: all that a gesture may move.</summary>
    public static HashSet<string> UpperBody() => BonesFrom(Bone.Spine);

    /// <summary>The names of a bone and of all that hangs from it.</summary>
    public static HashSet<string> BonesFrom(Bone top)
    {
        var bones = new HashSet<Bone> { top };
        foreach (var bone in Anatomy.Bones)
        {
            if (bone.Parent is { } parent && bones.Contains(parent))
                bones.Add(bone);
        }

        return [.. bones.Select(bone => bone.ToString())];
    }
}
