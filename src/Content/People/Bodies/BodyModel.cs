/*
 * Builds the skin mesh once, on first use, out of overlapping and adjoining pieces: torso with
 * neck, legs, feet, arms, hands and fingers. Limbs are modelled on the right only and placed on
 * both sides by the sculpt. Hands are added side by side, since each has its own place in the
 * texture.
 */
using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Bodies;

/// <summary>Everyone's skin from the neck down.</summary>
internal static class BodyModel
{
    private static readonly Lazy<Mesh> Shared = new(() => Physique.Fit("Body", Model, HandLayout.UvBottom));
    private static readonly Color UnderChin = new(0.86f, 0.76f, 0.75f);
    private static readonly Color Fingertip = new(1, 0.9f, 0.88f);
    /// <summary>
    /// Starts on the ring where the arm's own reaches stop, so that hand and arm meet without a
    /// gap.
    /// </summary>
    private static readonly float[] HandReaches = [HandLayout.From, Arm.Wrist, 0.69f, 0.72f, 0.765f, HandLayout.To];
    private static readonly float[] FingerStops = [0, 0.25f, 0.5f, 0.65f, 0.87f, 0.96f, 1];

    public static Mesh Mesh => Shared.Value;

    private static void Model(Sculpt sculpt, Physique physique)
    {
        float[] heights = [.. Torso.Heights, 1.41f, 1.45f, 1.51f];
        float[] reaches = [.. Arm.Reaches.Where(x => x <= HandLayout.From)];
        // Runs from −180 to 180 degrees with the front at 0, which puts the seam at the back.
        sculpt.Loft(Torso.Segments, heights, (u, y) => Shouldered(Torso.At(physique, u * 360 - 180, y))
            .Painted(Color.Lerp(Color.White, UnderChin, Maths.SmoothStep(1.37f, 1.44f, y))));
        foreach (var side in Anatomy.Sides)
            sculpt.On(side, () => AddHand(sculpt, physique, side));
        sculpt.OnBothSides(() =>
        {
            sculpt.Loft(Leg.Segments, Leg.Heights, (u, y) => Leg.At(physique, u, y));
            sculpt.Loft(Foot.Segments, Foot.Stops, (u, along) => Foot.At(u, along));
            sculpt.Loft(Arm.Segments, reaches, (u, x) => Shouldered(Arm.At(physique, u, x)));
            // Fully female gives 0.9 and fully heavy 1.08, on every finger alike.
            var girth = 1 - 0.1f * physique.Female + 0.08f * physique.Heavy;
            AddFinger(sculpt, Bone.RightThumb, 0.0155f * girth);
            AddFinger(sculpt, Bone.RightIndex, 0.0125f * girth);
            AddFinger(sculpt, Bone.RightMiddle, 0.0128f * girth);
            AddFinger(sculpt, Bone.RightRing, 0.0122f * girth);
            AddFinger(sculpt, Bone.RightLittle, 0.011f * girth);
        });
    }

    /// <summary>Shades the arm and the chest alike where they meet, which hides the join.</summary>
    private static Vertex Shouldered(Vertex vertex)
    {
        var position = vertex.Position;
        // Full within 2.5 cm of 0.155 on either side and gone at 8 cm, fading in between heights
        // 1.19 and 1.27.
        var nearness = Maths.SmoothStep(0.08f, 0.025f, MathF.Abs(MathF.Abs(position.X) - 0.155f))
            * Maths.SmoothStep(1.19f, 1.27f, position.Y);
        // Depends on position alone, so arm and chest vertices at the same spot get the same lean.
        var normal = new Vector3(0.18f * position.X, MathF.Max(position.Y - 1.28f, 0), position.Z + 0.01f).Normalized;
        return vertex with { Lean = normal * nearness };
    }

    /// <summary>
    /// Going round from −0.5 to 0.5 gives the same shape as 0 to 1, but puts the texture's seam in
    /// the palm.
    /// </summary>
    private static void AddHand(Sculpt sculpt, Physique physique, Side side) =>
        sculpt.Loft(Sculpt.Steps(-0.5f, 0.5f, Arm.Segments), HandReaches, (around, x) =>
            Arm.At(physique, around, x) with { Uv = HandLayout.UvOf(side, around, x) });

    private static void AddFinger(Sculpt sculpt, Bone finger, float radius)
    {
        // The root is sunk into the palm to hide the join. For the index, X runs from 0.75 through
        // the joints at 0.768 and 0.808 to 0.846.
        var (knuckle, joint) = (finger.RestPosition, (finger + 1).RestPosition);
        var root = knuckle - (joint - knuckle) * 0.45f;
        var tip = joint + (joint - knuckle) * (finger == Bone.RightThumb ? 0.6f : 0.95f);
        sculpt.Sweep(6, FingerStops, t =>
        {
            // The joints lie at about 0.19 and 0.6 of a finger's length, inside these two blends,
            // so it bends where its bones do.
            var weights = Binding.Chain(t, Bone.RightHand, (finger, 0.02f, 0.34f), (finger + 1, 0.48f, 0.74f));
            var centre = new Vertex(Vector3.Lerp(root, tip, t), weights).Painted(Color.Lerp(Color.White, Fingertip, t));
            var size = radius * (1.08f - 0.16f * t) * Form.Arch(Maths.InverseLerp(0.87f, 1, t));
            return new SweepPoint(centre, Vector3.Up, size, size);
        });
    }
}
