using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Simplifying;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Hands;

/// <summary>The skinned inspection gloves. Their bones are the hand, the forearm, and then three to each finger.</summary>
internal static class GloveMesh
{
    public static readonly Color Rubber = Color.Hex(0x58B4F0);

    private const int HandBone = 0;
    private const int ForearmBone = 1;
    private const int FirstFingerBone = 2;

    /// <summary>In metres.</summary>
    private const float MostStray = 0.0004f;

    /// <summary>About 8°: two vertices whose normals part by more shade apart.</summary>
    private const float LeastNormalCosine = 0.99f;

    private static readonly Lazy<Mesh> Right = new(BuildRight);
    private static readonly Lazy<Mesh> Left = new(() => Mirror(Right.Value));

    public static Mesh Of(HandType hand) => hand == HandType.Left ? Left.Value : Right.Value;

    /// <summary>What the finger bones hang from: see <see cref="Gesture.ToPose"/>.</summary>
    public static Quaternion WristRotation(HandType hand) => Quaternion.Euler(hand == HandType.Left ? 180 : 0, 0, 0);

    private static Mesh BuildRight()
    {
        var mesh = new FieldMesher(GloveField.Distance, GloveField.Bounds, cellSize: 0.0036f).Build();
        mesh.Name = "Glove";
        mesh.Colors = [.. mesh.Normals.Select(normal => Rubber.Lighter(0.22f * Maths.SmoothStep(0.1f, -0.8f, normal.Y)))];
        mesh.Finishes = [.. mesh.Positions.Select(_ => new Vector2(0.18f, 0))];
        mesh.BoneWeights = [.. mesh.Positions.Select(WeightsAt)];
        mesh.BindPoses = [.. BindPoses(HandType.Right)];
        mesh.Triangles = Coarsened(mesh);
        return mesh;
    }

    /// <summary>
    /// The field's even grid spends as many triangles on the flat back of the hand as on a knuckle. Within four tenths of a
    /// millimetre, under half a pixel where the gloves are nearest, they look the same with far fewer.
    /// </summary>
    private static int[] Coarsened(Mesh mesh)
    {
        var (normals, weights) = (mesh.Normals, mesh.BoneWeights);
        var options = new SimplifyOptions(MostStray)
        {
            MayMerge = (removed, kept) => Vector3.Dot(normals[removed], normals[kept]) >= LeastNormalCosine
                && weights[removed].StrayFrom(weights[kept]) <= MostStray,
        };
        return MeshSimplifier.Simplify(mesh.Positions, mesh.Triangles, options);
    }

    private static Mesh Mirror(Mesh right) => new()
    {
        Name = right.Name,
        Positions = [.. right.Positions.Select(point => point with { X = -point.X })],
        Normals = [.. right.Normals.Select(normal => normal with { X = -normal.X })],
        Triangles = [.. Enumerable.Reverse(right.Triangles)],
        Colors = right.Colors,
        Finishes = right.Finishes,
        BoneWeights = right.BoneWeights,
        BindPoses = [.. BindPoses(HandType.Left)],
    };

    private static IEnumerable<Matrix4x4> BindPoses(HandType hand)
    {
        yield return Matrix4x4.Identity;
        yield return Matrix4x4.Identity;
        for (var finger = 0; finger < Finger.All.Length; finger++)
        {
            for (var bone = 0; bone < FingerPose.Bones; bone++)
            {
                var pose = Finger.All[finger].PoseOf(bone, Gesture.Splayed[finger]);
                if (hand == HandType.Left)
                    pose = new Pose(pose.Position with { X = -pose.Position.X }, WristRotation(hand) * pose.Rotation);
                yield return Matrix4x4.CreateFromQuaternion(pose.Inverted.Rotation) with { Translation = pose.Inverted.Position };
            }
        }
    }

    private static BoneWeights WeightsAt(Vector3 point)
    {
        var weights = new float[FirstFingerBone + Finger.All.Length * FingerPose.Bones];
        var claims = Finger.All.Select((_, finger) => MathF.Exp(-GloveField.ToFinger(point, finger) / 0.0016f)).ToArray();
        for (var finger = 0; finger < claims.Length; finger++)
            ShareAlongFinger(weights, point, finger, claims[finger] / claims.Sum());

        weights[ForearmBone] = weights[HandBone] * Maths.SmoothStep(0.022f, -0.014f, point.Z);
        weights[HandBone] -= weights[ForearmBone];

        var strongest = Enumerable.Range(0, weights.Length).OrderByDescending(bone => weights[bone]).Take(4).ToArray();
        var shares = new Vector4([.. strongest.Select(bone => weights[bone])]);
        return new BoneWeights(
            (byte)strongest[0], (byte)strongest[1], (byte)strongest[2], (byte)strongest[3], shares / Vector4.Sum(shares));
    }

    /// <summary>Passes a share from the hand outwards; each joint takes over as much as the point lies beyond it.</summary>
    private static void ShareAlongFinger(float[] weights, Vector3 point, int finger, float share)
    {
        var previous = HandBone;
        for (var joint = 0; joint < FingerPose.Bones; joint++)
        {
            var softness = joint == 0 ? 0.014f : 0.009f;
            var passed = share * Maths.SmoothStep(-softness, softness, GloveField.Beyond(point, finger, joint));

            // The thumb's first bone lies inside the palm, and carries only the flesh around it.
            if (joint == 0 && Finger.All[finger] == Finger.Thumb)
                passed *= Maths.SmoothStep(0.018f, 0.001f, GloveField.ToFinger(point, finger));

            weights[previous] += share - passed;
            previous = FirstFingerBone + finger * FingerPose.Bones + joint;
            share = passed;
        }

        weights[previous] += share;
    }
}
