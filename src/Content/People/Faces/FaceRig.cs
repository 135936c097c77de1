using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Content.People.Faces;

/// <summary>
/// Makes the rest of a face follow whatever drives the head's blend shapes and the eye bones: brows and beard take the
/// same weights, the irises slide where the bones point, and a blink closes only what an emotion has left open.
/// </summary>
internal sealed class FaceRig : Component
{
    internal required SkinnedMeshRenderer Head;
    internal required SkinnedMeshRenderer[] Followers;
    internal required Eye LeftEye;
    internal required Eye RightEye;

    /// <summary>How far the iris slides for each unit of the gaze's sine.</summary>
    private const float IrisTravel = 0.85f;

    /// <summary>Irises that are dead centre look wall-eyed, as the eyes curve away round the head.</summary>
    private const float Convergence = 0.1f;

    private static readonly ShaderProperty Gaze = "_Gaze";

    /// <summary>Last, after the controllers that it follows.</summary>
    public override int WakeOrder => 1000;

    protected override void LateUpdate()
    {
        for (var shape = (int)FaceShape.Angry; shape <= (int)FaceShape.MouthTh; shape++)
        {
            foreach (var follower in Followers)
                follower.SetBlendShapeWeight(shape, Head.GetBlendShapeWeight(shape));
        }

        Follow(LeftEye, Side.Left, FaceShape.LeftLid, FaceShape.LeftLidBack);
        Follow(RightEye, Side.Right, FaceShape.RightLid, FaceShape.RightLidBack);
    }

    private void Follow(Eye eye, Side side, FaceShape lid, FaceShape lidBack)
    {
        var (closure, drop) = (0f, 0f);
        for (var shape = FaceShape.Angry; shape <= FaceShape.SwollenRightEye; shape++)
        {
            var expression = Expressions.Of(shape).ForEye(side);
            closure += Weight(shape) * expression.Closure;
            drop += Weight(shape) * expression.UpperLidDrop;
        }

        var overlap = Weight(lid) * MathF.Min(closure, 1) + MathF.Max(closure - 1, 0);
        Head.SetBlendShapeWeight((int)lidBack, -100 * overlap);

        var gaze = eye.Bone.LocalRotation * Vector3.Forward * IrisTravel;
        var lidHeight = EyeModel.UpperRest - drop - (Weight(lid) - overlap) * Expressions.Of(lid).UpperLidDrop;
        eye.Ball.Properties.SetVector(Gaze, new Vector3(gaze.X - (int)side * Convergence, gaze.Y, lidHeight));
    }

    private float Weight(FaceShape shape) => Head.GetBlendShapeWeight((int)shape) / 100;
}
