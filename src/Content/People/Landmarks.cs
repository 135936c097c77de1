using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;

namespace GateDuty.Content.People;

/// <summary>Measures a look's landmarks.</summary>
internal static class Landmarks
{
    /// <summary>The bone that carries a landmark, and its place in the rest pose.</summary>
    public static (Bone Bone, Vector3 Position) Of(Look look, Landmark landmark)
    {
        var face = new FaceSurface(look.Face, Expression.Rest);
        var side = landmark is Landmark.LeftEarlobe or Landmark.LeftTear or Landmark.LeftCheek or Landmark.LeftWrist or Landmark.LeftPalm
            ? Side.Left
            : Side.Right;
        var (bone, position) = landmark switch
        {
            Landmark.Crown => (Bone.Head, Vector3.Up * Skull.Crown),
            Landmark.Forehead => (Bone.Head, face.At(new Vector2(0, 1.685f))),
            Landmark.BetweenEyes => (Bone.Head, face.At(new Vector2(0, 1.603f))),
            Landmark.NoseTip => (Bone.Head, NoseModel.Tip(face)),
            Landmark.Mouth => (Bone.Head, face.At(new Vector2(0, FaceSurface.MouthLine))),
            Landmark.Chin => (Bone.Jaw, face.At(new Vector2(0, 1.46f))),
            Landmark.LeftEarlobe or Landmark.RightEarlobe => (Bone.Head, new Vector3(0.143f, 1.55f, 0)),
            Landmark.LeftTear or Landmark.RightTear => (Bone.Head, face.At(new Vector2(0.07f, 1.578f), 0.012f)),
            Landmark.LeftCheek or Landmark.RightCheek => (Bone.Head, face.At(new Vector2(0.095f, 1.525f))),
            Landmark.Collar => (Bone.Chest, Bone.Neck.RestPosition),
            Landmark.Back => (Bone.Chest, Torso.At(look.Physique, 180, 1.2f, 0.03f).Position),
            Landmark.Buckle => (Bone.Hips, Torso.At(look.Physique, 0, 0.91f, 0.02f).Position),
            Landmark.LeftWrist or Landmark.RightWrist => (Bone.RightHand, Bone.RightHand.RestPosition),
            _ => (Bone.RightHand, Bone.RightHand.RestPosition + new Vector3(0.07f, -0.025f, 0)),
        };
        return (bone.On(side), position with { X = position.X * (int)side });
    }
}
