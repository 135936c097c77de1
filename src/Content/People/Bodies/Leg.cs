using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Bodies;

/// <summary>The right leg as cross-sections by height. Its top ring is half of the torso's bottom ring and the crotch.</summary>
internal static class Leg
{
    public const int Segments = 18;

    public static readonly float[] Heights =
        [0.05f, 0.11f, 0.2f, 0.32f, 0.4f, 0.46f, 0.52f, 0.6f, 0.68f, 0.75f, 0.81f, Torso.Bottom];

    /// <summary>The share of the way round that joins the torso.</summary>
    private const float OuterShare = Torso.Segments / 2f / Segments;

    private const float CrotchDepth = 0.075f;

    private static readonly Curve Radius = Curve.Smooth(
        (0.05f, 0.037f), (0.12f, 0.034f), (0.33f, 0.056f), (0.44f, 0.052f), (0.6f, 0.068f), (0.76f, 0.08f));

    private static readonly Curve Forward = Curve.Smooth((0.1f, -0.01f), (0.3f, -0.008f), (0.47f, 0.008f), (0.8f, -0.004f));

    /// <param name="around">0..1 from the front of the crotch, round the outside and the back.</param>
    /// <param name="ease">Metres off the skin.</param>
    /// <param name="hang">The least radius, for cloth that hangs straight.</param>
    public static Vertex At(Physique physique, float around, float y, float ease = 0, float hang = 0)
    {
        var thigh = Maths.SmoothStep(0.4f, 0.76f, y);
        var scale = 1 + physique.Female * Maths.Lerp(-0.12f, 0.04f, thigh) + 0.18f * physique.Heavy + 0.08f * physique.Brawny;
        var radius = MathF.Max(Radius.Evaluate(y) * scale + ease, hang * scale);
        var round = new Vector3(0.09f, 0, Forward.Evaluate(y))
            + Form.Heading(around * 360 - 30) * radius * new Vector3(1, 0, 1.06f);

        var inside = Maths.InverseLerp(OuterShare, 1, around);
        var pelvis = Maths.SmoothStep(0.7f, Torso.Bottom, y);

        // Thighs flatten where they would meet, each layer of cloth a little nearer the middle than the one under it.
        round.X = MathF.Max(round.X, MathF.Max(0.009f - 0.6f * ease, 0));
        var position = Vector3.Lerp(round, Pelvis(physique, around, inside, ease), pelvis);
        position.Y = y - (CrotchDepth + ease) * float.SinPi(inside) * Maths.InverseLerp(0.6f, Torso.Bottom, y);

        var weights = Binding.Chain(
            y, Bone.RightFoot, (Bone.RightShin, 0.05f, 0.12f), (Bone.RightThigh, 0.4f, 0.52f), (Bone.Hips, 0.73f, Torso.Bottom));
        var across = 0.45f * Maths.Lerp(around + 0.1f, around / OuterShare, y / Torso.Bottom);
        return new Vertex(position, weights) { Weave = new Vector2(across, position.Y) };
    }

    private static Vector3 Pelvis(Physique physique, float around, float inside, float ease)
    {
        var outer = Torso.At(physique, MathF.Min(around / OuterShare, 1) * 180, Torso.Bottom, ease).Position;
        return inside > 0
            ? Vector3.Lerp(outer, Torso.At(physique, 0, Torso.Bottom, ease).Position, (1 - float.CosPi(inside)) / 2)
            : outer;
    }
}
