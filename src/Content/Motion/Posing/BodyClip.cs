using System.Runtime.InteropServices;
using GateDuty.Content.People;
using GateDuty.Engine.Animation;

namespace GateDuty.Content.Motion.Posing;

/// <summary>Makes clips for the shared skeleton out of <see cref="BodyPose"/>s.</summary>
internal static class BodyClip
{
    /// <summary>Seconds by which the head and the hands trail the rest, which gives keyed motion its follow-through.</summary>
    private const float Drag = 0.05f;

    /// <summary>The jaw belongs to the voice and the eyes to the gaze.</summary>
    private static readonly Bone[] AnimatedBones =
        [.. Anatomy.Bones.Where(bone => bone is not (Bone.Jaw or Bone.LeftEye or Bone.RightEye))];

    /// <summary>The name of the transform whose scale along X carries <see cref="ArmPose.Aim"/>.</summary>
    public static string AimCarrier(Side side) => $"{side}HandAim";

    /// <summary>Eases through the poses once, and ends with the last.</summary>
    public static AnimationClip Keyed(string name, params (float Time, BodyPose Pose)[] keys) =>
        Sampled(name, keys[^1].Time, loops: false, Through(keys));

    /// <summary>Eases through the poses and back to the first, which it reaches after <paramref name="seconds"/>.</summary>
    public static AnimationClip Loop(string name, float seconds, params (float Time, BodyPose Pose)[] keys)
    {
        // A lap on either side makes the curves smooth across the seam.
        var poseAt = Through([.. Lap(-seconds), .. keys, .. Lap(seconds)]);
        return Sampled(name, seconds, loops: true, poseAt);

        IEnumerable<(float, BodyPose)> Lap(float shift) => keys.Select(key => (key.Time + shift, key.Pose));
    }

    public static AnimationClip Sampled(string name, float seconds, bool loops, Func<float, BodyPose> poseAt)
    {
        var frames = new Dictionary<float, (BodyPose Pose, Quaternion[] Rotations)>();
        var clip = new AnimationClip(name, seconds, loops).Move(nameof(Bone.Hips), time => FrameAt(time).Pose.Hips);
        foreach (var bone in AnimatedBones)
            clip.Turn(bone.ToString(), time => FrameAt(time).Rotations[(int)bone]);

        return clip
            .Scale(AimCarrier(Side.Left), time => new Vector3(FrameAt(time).Pose.LeftArm.Aim, 1, 1))
            .Scale(AimCarrier(Side.Right), time => new Vector3(FrameAt(time).Pose.RightArm.Aim, 1, 1));

        (BodyPose Pose, Quaternion[] Rotations) FrameAt(float time)
        {
            if (frames.TryGetValue(time, out var frame))
                return frame;

            var pose = poseAt(time);
            return frames[time] = (pose, PoseSolver.Solve(pose));
        }
    }

    public static (float Time, BodyPose Pose)[] Mirrored(params (float Time, BodyPose Pose)[] keys) =>
        Array.ConvertAll(keys, key => (key.Time, key.Pose.Mirrored));

    private static Func<float, BodyPose> Through((float Time, BodyPose Pose)[] keys)
    {
        // A pose is nothing but floats, and each gets a curve of its own.
        var numbers = Array.ConvertAll(keys, key => MemoryMarshal.Cast<BodyPose, float>([key.Pose]).ToArray());
        var curves = new Curve[numbers[0].Length];
        for (var i = 0; i < curves.Length; i++)
            curves[i] = Curve.Smooth([.. keys.Select((key, k) => (key.Time, numbers[k][i]))]);

        return time => Dragged(At(time), At(time - Drag));

        BodyPose At(float time) =>
            MemoryMarshal.Cast<float, BodyPose>(Array.ConvertAll(curves, curve => curve.Evaluate(time)))[0];
    }

    private static BodyPose Dragged(BodyPose now, BodyPose earlier) => now with
    {
        Head = earlier.Head,
        LeftArm = now.LeftArm with { Flex = earlier.LeftArm.Flex },
        RightArm = now.RightArm with { Flex = earlier.RightArm.Flex },
    };
}
