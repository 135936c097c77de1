/*
 * Models a skeleton from simple shapes and joins them into one skinned mesh. Parts pairs each
 * shape, placed where it lies in the rest pose, with the bone that it follows; Bind paints the
 * shapes, runs their vertices together and ties each vertex to its one bone. The work is done at
 * the first read of Mesh, and later reads get the same object, so a change to it shows wherever it
 * is used.
 */
using GateDuty.Content.Modelling;
using GateDuty.Content.People;
using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Characters;

/// <summary>The cartoon bones that an x-ray or an electric shock shows, as one mesh bound to the shared skeleton.</summary>
internal static class SkeletonModel
{
    private static readonly Lazy<Mesh> Shared = new(Bind);

    public static Mesh Mesh => Shared.Value;

    private static IEnumerable<(Bone Bone, Shape Shape)> Parts()
    {
        yield return (Bone.Head, Skull());
        // The lower teeth move with the jaw and the upper ones with the head. Their centres are
        // 0.02 apart and a tooth is 0.016 high, which leaves a gap of 0.004 while the mouth is
        // shut.
        yield return (Bone.Jaw, Box(0.12f, 0.03f, 0.1f, 0.014f).At(0, 1.475f, 0.05f) + Teeth(1.496f));
        yield return (Bone.Neck, Vertebrae(1.39f, 2));
        yield return (Bone.Chest, Vertebrae(1.17f, 5) + Ribs());
        yield return (Bone.Spine, Vertebrae(0.99f, 4));
        yield return (Bone.Hips, Ellipsoid(0.065f, 0.06f, 0.025f, 10).Turned(y: -25, z: -25).At(0.06f, 0.9f).Mirrored());

        Bone[] limbs =
            [Bone.RightShoulder, Bone.RightUpperArm, Bone.RightForearm, Bone.RightThigh, Bone.RightShin, Bone.RightFoot];
        Bone[] fingers = [Bone.RightThumbTip, Bone.RightIndexTip, Bone.RightMiddleTip, Bone.RightRingTip, Bone.RightLittleTip];
        foreach (var side in Anatomy.Sides)
        {
            // A long bone runs to the rest position of the next Bone value, so the enum must list
            // the joint at a limb's far end straight after the limb, on both sides. Reordering it
            // would stretch bones to the wrong joints.
            foreach (var limb in limbs.Select(limb => limb.On(side)))
                yield return (limb, LongBone(limb.RestPosition, (limb + 1).RestPosition));

            var hand = Bone.RightHand.On(side);
            foreach (var finger in fingers)
                yield return (hand, Rod(hand.RestPosition, finger.On(side).RestPosition, 0.006f, 5));
        }
    }

    private static Shape Skull()
    {
        var cranium = Ellipsoid(0.112f, 0.105f, 0.11f, 14).At(y: 1.62f) + Box(0.11f, 0.05f, 0.1f, 0.02f).At(0, 1.545f, 0.05f);
        var hollows = Ellipsoid(0.03f, 0.034f, 0.02f, 10).At(0.048f, 1.605f, 0.088f).Mirrored()
            + Ellipsoid(0.011f, 0.016f, 0.01f, 6).At(0, 1.562f, 0.098f);
        return cranium + Teeth(1.516f) + hollows.Painted(Palette.Ink);
    }

    private static Shape Teeth(float height) => Box(0.014f, 0.016f, 0.01f, 0).Row(5, x: 0.018f).At(0, height, 0.092f);

    /// <summary>
    /// Vertebrae are 0.044 apart, and the runs in Parts join up at that step: five from 1.17 end at
    /// 1.346, and the neck goes on at 1.39. Change a start or a count and the column shows a gap or
    /// an overlap.
    /// </summary>
    private static Shape Vertebrae(float lowest, int count) =>
        Repeat(count, i => Cylinder(0.02f, 0.03f, sides: 8).At(0, lowest + 0.044f * i, -0.04f));

    /// <summary>
    /// The half widths from the lowest rib up are about 0.106, 0.118, 0.120 and 0.108, so the cage
    /// bulges in the middle.
    /// </summary>
    private static Shape Ribs() => Repeat(4, i => Rib(0.125f - 0.012f * MathF.Abs(i - 1.6f)).At(y: 1.11f + 0.05f * i));

    private static Shape Rib(float halfWidth) => Torus(halfWidth, 0.011f, 14).Scaled(1, 1, 0.65f).Turned(x: 18);

    /// <summary>A shaft with a pair of knobs at each end.</summary>
    private static Shape LongBone(Vector3 from, Vector3 to)
    {
        var along = (to - from).Normalized;
        // The bone must not run parallel to Forward, since the cross product would then be zero
        // and give no direction for the knobs.
        var across = Vector3.Cross(along, Vector3.Forward).Normalized * 0.012f;
        var (start, end) = (from + along * 0.022f, to - along * 0.022f);
        Vector3[] knobs = [start + across, start - across, end + across, end - across];
        return Rod(start, end, 0.013f, 6) + Group(knobs.Select(knob => Sphere(0.019f, 6).At(knob)));
    }

    private static Mesh Bind()
    {
        // Made into an array because the parts are walked several times below; otherwise the
        // shapes would be built anew on each pass.
        var parts = Parts().Select(part => (part.Bone, part.Shape.Painted(Palette.White).Mesh)).ToArray();
        var triangles = new List<int>();
        var firstVertex = 0;
        foreach (var (_, mesh) in parts)
        {
            // Each mesh counts its vertices from zero, so its indices move up by the vertices
            // before it: after a part of 100, index 0 becomes 100.
            triangles.AddRange(mesh.Triangles.Select(index => index + firstVertex));
            firstVertex += mesh.Positions.Length;
        }

        // The vertex arrays must follow the same order of parts as the triangle offsets above.
        // Bind poses cover each of Anatomy.Bones, used here or not, and only take away the rest
        // position, which holds as long as bones rest unrotated.
        return new Mesh
        {
            Name = "Skeleton",
            Positions = [.. parts.SelectMany(part => part.Mesh.Positions)],
            Normals = [.. parts.SelectMany(part => part.Mesh.Normals)],
            Colors = [.. parts.SelectMany(part => part.Mesh.Colors)],
            BoneWeights = [.. parts.SelectMany(part => part.Mesh.Positions.Select(_ => Binding.Rigid(part.Bone)))],
            Triangles = [.. triangles],
            BindPoses = [.. Anatomy.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.RestPosition))],
        };
    }
}
