using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Bodies;

/// <summary>The right arm and palm as cross-sections by distance from the body's middle. It starts inside the chest.</summary>
internal static class Arm
{
    public const int Segments = 12;

    public const float Wrist = 0.66f;

    public static readonly float[] Reaches =
        [0.07f, 0.12f, 0.145f, 0.17f, 0.195f, 0.22f, 0.26f, 0.32f, 0.39f, 0.44f, 0.49f, 0.56f, 0.62f, Wrist];

    private static readonly Curve Thickness = Curve.Smooth(
        (0.07f, 0.05f), (0.2f, 0.052f), (0.32f, 0.045f), (0.43f, 0.038f), (0.5f, 0.04f), (Wrist, 0.024f), (0.71f, 0.022f),
        (0.765f, 0.016f), (0.782f, 0.004f));

    private static readonly Curve Breadth = Curve.Smooth(
        (0.07f, 0.066f), (0.15f, 0.066f), (0.22f, 0.056f), (0.32f, 0.047f), (0.43f, 0.039f), (0.5f, 0.042f), (Wrist, 0.028f),
        (0.72f, 0.045f), (0.765f, 0.046f), (0.782f, 0.03f));

    /// <param name="around">0..1 from the top over the front.</param>
    /// <param name="ease">Metres off the skin.</param>
    public static Vertex At(Physique physique, float around, float x, float ease = 0)
    {
        var flesh = 1 - Maths.SmoothStep(0.56f, 0.72f, x);
        var scale = 1 + flesh * (-0.19f * physique.Female + 0.2f * physique.Heavy + 0.26f * physique.Brawny);

        // The arm swings down about a joint inside it, which would hunch a level shoulder.
        var slope = (0.013f + 0.01f * physique.Brawny + 0.008f * physique.Heavy) * Maths.SmoothStep(0.32f, 0.2f, x)
            + 0.006f * Form.Bell((x - 0.17f) / 0.035f);
        var offset = new Vector3(
            0,
            float.CosPi(2 * around) * (Thickness.Evaluate(x) * scale + ease) - slope,
            float.SinPi(2 * around) * (Breadth.Evaluate(x) * scale + ease));

        var weights = Binding.Chain(
            x, Bone.RightShoulder, (Bone.RightUpperArm, 0.115f, 0.26f), (Bone.RightForearm, 0.39f, 0.49f),
            (Bone.RightHand, 0.65f, 0.695f));
        return new Vertex(new Vector3(x, 1.3f, -0.01f) + offset, weights) { Weave = new Vector2(around * 0.3f, x) };
    }
}
