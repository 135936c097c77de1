using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Hands;

/// <summary>A visible hand: a skinned glove, and the uniform's sleeve behind it.</summary>
internal static class HandModel
{
    private const float ForearmLength = 0.32f;

    private static readonly Shape GloveRim = Shape.Torus(0.0245f, 0.0042f).At(y: -0.02f).Painted(GloveMesh.Rubber.Lighter(0.3f));

    private static readonly Shape ShirtCuff =
        Shape.Cone(0.031f, 0.04f, topRadius: 0.029f, bevel: 0.004f, sides: 28).At(y: -0.045f).Painted(Palette.White);

    private static readonly Color Serge = Palette.Navy.Lighter(0.13f);

    /// <summary>Rucked up towards the elbow.</summary>
    private static readonly Shape LowerSleeve = Shape
        .Lathe(28, (0.046f, -ForearmLength), (0.05f, -0.295f), (0.045f, -0.275f), (0.049f, -0.255f), (0.044f, -0.232f),
            (0.047f, -0.21f), (0.043f, -0.18f), (0.04f, -0.12f), (0.037f, -0.054f), (0.0355f, -0.049f), (0.031f, -0.048f))
        .Painted(Serge)
        .Banded(-0.074f, -0.066f, Palette.Yellow)
        .Banded(-0.09f, -0.082f, Palette.Yellow);

    private static readonly Shape ElbowJoint = Shape.Sphere(0.05f, sides: 24).At(y: -ForearmLength).Painted(Serge);

    private static readonly Shape Sleeve = LaidAlongArm(GloveRim + ShirtCuff + LowerSleeve + ElbowJoint);

    private static readonly Shape UpperSleeve = LaidAlongArm(Shape
        .Lathe(28, (0, -1), (0.05f, -0.98f), (0.052f, -0.2f), (0.047f, -0.085f), (0.051f, -0.06f), (0.047f, -0.035f), (0.046f, 0))
        .Painted(Serge)
        .Banded(-0.235f, -0.145f, Palette.Yellow)
        .Banded(-0.202f, -0.178f, Palette.White));

    /// <summary>Builds it in the frame that <see cref="Finger"/> describes. The glove alone is the child "Glove".</summary>
    public static HandVisual Build(Entity hand, HandType side, Transform elbow)
    {
        var forearm = hand.AddPart("Forearm", Sleeve);
        var upperArm = forearm.AddPart("Upper Arm", UpperSleeve).Transform;
        upperArm.LocalPosition = Vector3.Back * ForearmLength;
        forearm.Add(new Forearm { HandType = side, Elbow = elbow, UpperArm = upperArm });

        var wrist = hand.AddChild("Wrist", new Pose(Vector3.Zero, GloveMesh.WristRotation(side)));
        var fingers = Finger.All.Select(finger => AddBones(wrist, finger)).ToArray();
        var bones = new HandTransform(fingers[0], fingers[1], fingers[2], fingers[3], fingers[4]);
        bones.ApplyPose(Gesture.Relaxed.ToPose(side));

        hand.AddChild("Glove").Add(new SkinnedMeshRenderer
        {
            Mesh = GloveMesh.Of(side),
            RootBone = hand.Transform,
            Bones = [hand.Transform, forearm.Transform, .. fingers.SelectMany(finger => finger)],
        });

        // There is no body between them to cast a shadow, and sun shadows are too coarse this close to the eye.
        // Nothing is nearer the eye either, so nothing drawn through everything may show through them.
        foreach (var renderer in hand.GetAllInChildren<Renderer>())
            (renderer.CastsShadows, renderer.ReceivesShadows, renderer.IsForeground) = (false, false, true);
        return hand.Add(new HandVisual { HandTransform = bones });
    }

    private static Shape LaidAlongArm(Shape upright) => upright.Turned(x: 90).Scaled(1.2f, 0.96f, 1);

    private static Transform[] AddBones(Entity parent, Finger finger)
    {
        var bones = new Transform[FingerPose.Bones];
        for (var i = 0; i < bones.Length; i++)
        {
            parent = parent.AddChild($"{finger.Name} {i + 1}");
            bones[i] = parent.Transform;
        }

        return bones;
    }
}
