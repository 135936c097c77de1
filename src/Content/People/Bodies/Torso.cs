using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Bodies;

/// <summary>The trunk and neck as cross-sections by height. Clothes are the same surface with some ease.</summary>
internal static class Torso
{
    /// <summary>The height at which the legs take over.</summary>
    public const float Bottom = 0.86f;

    /// <summary>The height at which the shoulders meet the neck.</summary>
    public const float Nape = 1.385f;

    public const int Segments = 24;

    public static readonly float[] Heights =
        [Bottom, 0.92f, 0.98f, 1.04f, 1.1f, 1.14f, 1.18f, 1.22f, 1.26f, 1.3f, 1.335f, 1.362f, Nape];

    private static readonly Curve HalfWidth = Curve.Smooth(
        (0.86f, 0.166f), (1.02f, 0.148f), (1.26f, 0.166f), (1.3f, 0.17f), (1.335f, 0.158f), (1.362f, 0.104f), (Nape, 0.058f),
        (1.42f, 0.05f));

    private static readonly Curve Front = Curve.Smooth(
        (0.86f, 0.094f), (1, 0.102f), (1.19f, 0.112f), (1.26f, 0.102f), (1.335f, 0.068f), (Nape, 0.043f), (1.42f, 0.042f));

    private static readonly Curve Back = Curve.Smooth(
        (0.86f, 0.112f), (1.03f, 0.088f), (1.24f, 0.102f), (1.335f, 0.084f), (Nape, 0.062f), (1.42f, 0.056f));

    private static readonly Curve FemaleWidth = Curve.Smooth(
        (0.86f, 0.01f), (1.05f, -0.03f), (1.2f, -0.027f), (1.33f, -0.008f), (Nape, -0.012f), (1.42f, -0.01f));

    private static readonly Curve Paunch = Curve.Smooth((0.8f, 0.4f), (1.01f, 1), (1.24f, 0.4f), (1.36f, 0.18f));

    private static readonly Curve Muscle = Curve.Smooth((0.98f, 0), (1.24f, 1), (Nape, 0.55f));

    /// <summary>How far the surface faces upwards, which is how far ease lifts it.</summary>
    private static readonly Curve Slope = Curve.Smooth((1.24f, 0), (1.35f, 0.75f), (1.42f, 0));

    /// <param name="yaw">Degrees from the front towards the right.</param>
    /// <param name="ease">Metres off the skin.</param>
    public static Vertex At(Physique physique, float yaw, float y, float ease = 0)
    {
        var around = Form.Rounded(yaw, Maths.Lerp(2.5f, 2, Maths.SmoothStep(1.28f, Nape, y)));
        var (fat, muscle) = (physique.Heavy * Paunch.Evaluate(y), physique.Brawny * Muscle.Evaluate(y));
        var width = HalfWidth.Evaluate(y) + physique.Female * FemaleWidth.Evaluate(y) + 0.04f * fat + 0.02f * muscle;
        var depth = around.Z > 0
            ? Front.Evaluate(y) - 0.008f * physique.Female + 0.085f * fat * MathF.Sqrt(Paunch.Evaluate(y)) + 0.024f * muscle
                + physique.Female * Bust(around.X, y)
            : Back.Evaluate(y) + physique.Female * Maths.Lerp(0.01f, -0.01f, (y - Bottom) / 0.16f) + 0.025f * fat
                + 0.014f * muscle;

        var position = new Vector3(around.X * (width + ease), y + ease * Slope.Evaluate(y), around.Z * (depth + ease));
        var weights = Binding.Chain(
            y, Bone.Hips, (Bone.Spine, 0.92f, 1.06f), (Bone.Chest, 1.07f, 1.21f), (Bone.Neck, 1.375f, 1.43f),
            (Bone.Head, 1.43f, 1.49f));
        return new Vertex(position, weights) { Weave = new Vector2(yaw / 360 * 0.9f, y) };
    }

    private static float Bust(float across, float y) =>
        0.042f * Form.Bell((y - 1.19f) / 0.06f) * (0.75f + 0.35f * Form.Bell((MathF.Abs(across) - 0.5f) / 0.35f));
}
