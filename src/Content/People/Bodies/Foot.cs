using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Bodies;

/// <summary>The right foot as cross-sections from heel to toe, flat underneath.</summary>
internal static class Foot
{
    public const int Segments = 14;

    /// <summary>From the back of the heel at 0 to the tip of the toes at 1.</summary>
    public static readonly float[] Stops = [0, 0.02f, 0.08f, 0.2f, 0.36f, 0.5f, 0.66f, 0.8f, 0.91f, 0.975f, 1];

    private const float Heel = -0.062f;
    private const float Toe = 0.175f;
    private const float Underside = 0.008f;

    private static readonly Curve HalfWidth = Curve.Smooth((0, 0.038f), (0.3f, 0.04f), (0.72f, 0.048f));
    private static readonly Curve Instep = Curve.Smooth((0, 0.095f), (0.3f, 0.092f), (0.62f, 0.046f), (1, 0.036f));

    /// <param name="around">0..1 from the top over the inner side.</param>
    /// <param name="ease">Metres off the skin; the underside stops at the floor.</param>
    public static Vertex At(float around, float along, float ease = 0)
    {
        var taper = Form.Arch(along * 2 - 1, 3.6f);
        var section = Form.Rounded(-around * 360, float.CosPi(2 * around) > 0 ? 2.1f : 4);
        var top = Underside + Instep.Evaluate(along) + ease;
        var bottom = MathF.Max(Underside - 0.55f * ease, 0);
        var middle = Maths.Lerp(bottom, top, 0.35f);
        var position = new Vector3(
            0.09f + section.X * (HalfWidth.Evaluate(along) + ease) * taper,
            middle + section.Z * taper * (section.Z > 0 ? top - middle : middle - bottom),
            Heel - ease + along * (Toe - Heel + 2 * ease));
        return new Vertex(position, WeightsAt(along)) { Weave = new Vector2(around * 0.3f, position.Z) };
    }

    private static BoneWeights WeightsAt(float along) =>
        Binding.Chain(along, Bone.RightFoot, (Bone.RightToes, 0.62f, 0.82f));
}
