/*
 * Lofts the nose as a half tube standing on the face, with u running round it from one side to the
 * other and rise giving metres above the tip. At works out the width and height of the profile and
 * adds them to the FaceSurface. Tip samples the same function, so it agrees with the mesh.
 */
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Faces;

/// <summary>The nose, lofted from under the nostrils to between the eyes and blended into the face all round.</summary>
internal static class NoseModel
{
    public const float TipHeight = 1.553f;

    private const float BallRadius = 0.018f;

    /// <summary>
    /// The first row is -BallRadius, where the arch under the tip ends; change the two together.
    /// </summary>
    private static readonly float[] Rises =
        [-0.018f, -0.0172f, -0.0148f, -0.01f, -0.004f, 0.002f, 0.008f, 0.014f, 0.021f, 0.03f, 0.042f, 0.056f, 0.072f];

    /// <summary>
    /// At reads this from rise 0 up, so the key below 0 only shapes the slope at the tip.
    /// </summary>
    private static readonly Curve Button =
        Curve.Smooth((-0.01f, 1.1f), (0, 1), (0.009f, 0.82f), (0.02f, 0.28f), (0.04f, 0.06f), (0.072f, 0));
    private static readonly Curve Straight = Curve.Smooth((-0.01f, 1.1f), (0, 1), (0.02f, 0.64f), (0.05f, 0.18f), (0.072f, 0));
    private static readonly Curve Taper = Curve.Smooth((0, 1), (0.022f, 0.66f), (0.072f, 0.6f));
    private static readonly Color Nostril = new(0.55f, 0.32f, 0.3f);

    public static Vector3 Tip(FaceSurface surface) => At(surface, 0.5f, 0).Position;

    public static void Add(Sculpt sculpt, FaceSurface surface) => sculpt.Loft(14, Rises, (u, rise) => At(surface, u, rise));

    private static Vertex At(FaceSurface surface, float u, float rise)
    {
        var face = surface.Face;
        // A swelling counts as one of the nose only if its centre has exactly this Y.
        var swollen = surface.Expression.Swelling is { Centre.Y: TipHeight } ? 1.6f : 1;
        var (across, front) = (-float.CosPi(u), float.SinPi(u));
        var ball = Form.Arch(MathF.Min(rise, 0) / BallRadius, 2.2f);
        var profile = rise < 0 ? ball : Maths.Lerp(Button.Evaluate(rise), Straight.Evaluate(rise), face.NoseBridge);
        // The wings widen the sides alone: nothing is added where front is 0.75 or more.
        var wings = 0.009f * Form.Bell((rise + 0.006f) / 0.011f) * Maths.SmoothStep(0.75f, 0.35f, front);
        var halfWidth = (0.0205f * Taper.Evaluate(rise) * Maths.Lerp(0.6f, 1, ball) + wings) * face.NoseWidth * swollen;

        var spot = new Vector2(across * halfWidth, TipHeight + rise);
        // Front is kept from going negative, as a fractional power would then give NaN. At the tip
        // the other factors are 1, which leaves 31 mm times NoseLength.
        var height = 0.031f * face.NoseLength * profile * MathF.Pow(MathF.Max(front, 0), 0.85f);
        var color = Color.Lerp(Color.White, HeadModel.Blush, 0.8f * height / 0.031f * Form.Bell(rise / 0.02f));
        var nostril = Form.Bell((MathF.Abs(across) - 0.62f) / 0.22f, (rise + 0.0168f) / 0.0022f);
        // The rim, where height is 0, sinks 0.8 mm under the skin and leans fully to the face's
        // normal from 12 mm above the tip, which hides the seam.
        return new Vertex(surface.At(spot, -0.0008f) + Vector3.Forward * height, Binding.Rigid(Bone.Head))
        {
            Color = Color.Lerp(color, Nostril, nostril),
            Gloss = 0.25f * Form.Bell(rise / 0.01f) * front,
            Lean = surface.NormalAt(spot) * Maths.SmoothStep(0.011f, 0, height) * Maths.SmoothStep(-0.012f, 0.012f, rise),
        };
    }
}
