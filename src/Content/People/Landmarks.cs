/*
 * Turns a landmark into a bone and a rest-pose point, measured on the look's face or build where
 * those shape it and taken from fixed offsets elsewhere. Paired landmarks are worked out on the
 * right, then bone and position are both carried across for the left.
 */
using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using static GateDuty.Content.People.Landmark;

namespace GateDuty.Content.People;

/// <summary>Measures a look's landmarks.</summary>
internal static class Landmarks
{
    /// <summary>The bone that carries a landmark, and its place in the rest pose.</summary>
    public static (Bone Bone, Vector3 Position) Of(Look look, Landmark landmark)
    {
        var face = new FaceSurface(look.Face, Expression.Rest);
        // Landmarks on the middle line count as right, which leaves them as measured. A new left
        // landmark must be listed here, or it lands on the right.
        var side = landmark is LeftEarlobe or LeftTear or LeftCheek or LeftWrist or LeftPalm ? Side.Left : Side.Right;
        // The last arm serves both palms, and would also catch a landmark added without an arm of
        // its own.
        var (bone, position) = landmark switch
        {
            Crown => (Bone.Head, Vector3.Up * Skull.Crown),
            Forehead => (Bone.Head, face.At(new Vector2(0, 1.685f))),
            BetweenEyes => (Bone.Head, face.At(new Vector2(0, 1.603f))),
            NoseTip => (Bone.Head, NoseModel.Tip(face)),
            Mouth => (Bone.Head, face.At(new Vector2(0, FaceSurface.MouthLine))),
            Chin => (Bone.Jaw, face.At(new Vector2(0, 1.46f))),
            LeftEarlobe or RightEarlobe => (Bone.Head, new Vector3(0.143f, 1.55f, 0)),
            LeftTear or RightTear => (Bone.Head, face.At(new Vector2(0.07f, 1.578f), 0.012f)),
            LeftCheek or RightCheek => (Bone.Head, face.At(new Vector2(0.095f, 1.525f))),
            Collar => (Bone.Chest, Bone.Neck.RestPosition),
            Back => (Bone.Chest, Torso.At(look.Physique, 180, 1.2f, 0.03f).Position),
            Buckle => (Bone.Hips, Torso.At(look.Physique, 0, 0.91f, 0.02f).Position),
            LeftWrist or RightWrist => (Bone.RightHand, Bone.RightHand.RestPosition),
            _ => (Bone.RightHand, Bone.RightHand.RestPosition + new Vector3(0.07f, -0.025f, 0)),
        };
        // The left earlobe is measured at X 0.143 and mirrored to -0.143.
        return (bone.On(side), position with { X = position.X * (int)side });
    }
}
