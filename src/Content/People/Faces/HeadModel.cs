/*
 * Builds the head's skin as two lofted sheets, one for the jaw and one for everything above the
 * mouth, then adds the mouth, nose, eyelids and ears to the same sculpt. Skin turns a column and a
 * height from the mouth line into a vertex: it fits the rows to the lips, asks the FaceSurface for
 * the skin there and paints it. The sheets share Columns but have separate vertices along the
 * mouth line, so that the lips can part. MouthModel picks its columns out of Columns too.
 */
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Faces;

/// <summary>The head's skin. Vertex colours are multiplied with the skin tone, so blush and lips suit every tone.</summary>
internal static class HeadModel
{
    public static readonly Color Blush = new(1, 0.78f, 0.76f);

    /// <summary>The X of each column of skin, closest together at the mouth.</summary>
    public static readonly float[] Columns = Symmetrical(
        0.008f, 0.016f, 0.024f, 0.031f, 0.037f, 0.041f, FaceSurface.MouthHalfWidth, 0.047f, 0.054f, 0.063f, 0.074f, 0.087f,
        0.102f, 0.12f, 0.142f, 0.168f, 0.2f, 0.24f, 0.285f, 0.33f, 0.377f, Skull.HalfWayRound);

    /// <summary>Metres from the mouth line to the edge of a lip.</summary>
    private const float LipEdge = 0.009f;

    /// <summary>
    /// Heights from the mouth line. This list ends at exactly 0 and UpperRows starts there, which
    /// Skin relies on when it tests for the lip line. LipEdge has to stay a row in both lists, or
    /// the lip colour would end between rows.
    /// </summary>
    private static readonly float[] JawRows =
        [-0.068f, -0.0672f, -0.064f, -0.058f, -0.05f, -0.04f, -0.029f, -0.019f, -0.011f, -LipEdge, -0.005f, -0.0018f, 0];

    private static readonly float[] UpperRows =
    [
        0, 0.0018f, 0.005f, LipEdge, 0.011f, 0.018f, 0.027f, 0.037f, 0.048f, 0.06f, 0.073f, 0.087f, 0.102f, 0.118f, 0.134f, 0.15f,
        0.166f, 0.182f, 0.198f, 0.215f, 0.232f, 0.246f, 0.252f,
    ];

    private static readonly Color Hollow = new(0.88f, 0.79f, 0.77f);
    private static readonly Color LipLine = new(0.26f, 0.09f, 0.11f);
    private static readonly Color MaleLips = new(0.96f, 0.76f, 0.73f);
    private static readonly Color FemaleLips = new(0.95f, 0.5f, 0.55f);

    /// <summary>From behind the ear over its rim into the hollow: a share of its radius, and metres outwards.</summary>
    private static readonly (float Radius, float Depth, float Shade)[] EarRings =
    [
        (0.5f, -0.022f, 0), (0.92f, -0.008f, 0), (1, 0.002f, 0.4f), (0.88f, 0.009f, 0.5f), (0.68f, 0.007f, 0.7f),
        (0.52f, 0, 1.6f), (0, -0.002f, 2),
    ];

    /// <summary>
    /// AddEar models one ear, at positive X, and OnBothSides provides the pair.
    /// </summary>
    public static void Model(Sculpt sculpt, FaceSurface surface)
    {
        sculpt.Loft(Columns, JawRows, (x, rise) => Skin(surface, x, rise, isJaw: true));
        sculpt.Loft(Columns, UpperRows, (x, rise) => Skin(surface, x, rise, isJaw: false));
        MouthModel.Add(sculpt, surface);
        NoseModel.Add(sculpt, surface);
        foreach (var side in Anatomy.Sides)
            EyeModel.AddLids(sculpt, surface, side);
        sculpt.OnBothSides(() => AddEar(sculpt, surface.Face));
    }

    public static Color Complexion(Face face, Vector2 spot)
    {
        var cheek = Form.Bell((MathF.Abs(spot.X) - 0.085f) / 0.032f, (spot.Y - 1.545f) / 0.022f);
        // The limits run downwards: no shade from 1.47 up, full shade at the chin. The hollow
        // under the lip is centred higher, at 1.486, so the two weights hardly add up.
        var underJaw = Maths.SmoothStep(1.47f, Skull.Chin, spot.Y);
        var underLip = Form.Bell(spot.X / 0.022f, (spot.Y - 1.486f) / 0.006f);
        return Color.Lerp(Color.White, Blush, (face.IsFemale ? 0.8f : 0.5f) * cheek)
            * Color.Lerp(Color.White, Hollow, 0.8f * underJaw + 0.6f * underLip);
    }

    private static Vertex Skin(FaceSurface surface, float x, float rise, bool isJaw)
    {
        var face = surface.Face;
        var distance = MathF.Abs(rise);
        var inMouth = Form.Arch(x / FaceSurface.MouthHalfWidth, 1.7f);
        // The lower lip is the fuller one, and the upper lip dips in the middle, around X 0.
        var fullness = face.Lips * (isJaw ? 1.15f : 0.85f - 0.2f * Form.Bell(x / 0.006f)) * inMouth;

        // The rows round the mouth follow the outline of the lips, which gives their colour a clean edge.
        var squeeze = Maths.Lerp(MathF.Max(fullness, 0.35f), 1, Maths.SmoothStep(LipEdge, 0.04f, distance));
        // Where fullness is 0, squeeze is 0.35 and the 9 mm row moves to 3.15 mm. The 1.8 mm row
        // takes 0.65 instead and lands at 1.17 mm, still inside the 5 mm row at 1.75 mm.
        var spot = new Vector2(x, FaceSurface.MouthLine + rise * (distance > 0.002f ? squeeze : MathF.Min(squeeze + 0.3f, 1)));
        var swell = distance == 0 ? -0.0015f * inMouth : 0.0036f * fullness * Form.Bell((distance - 0.0045f) / 0.0055f);
        var skin = surface.Skin(spot, isJaw, swell);

        // Strict comparisons keep the corner columns and the LipEdge rows themselves in lip
        // colour.
        if (MathF.Abs(x) > FaceSurface.MouthHalfWidth || distance > LipEdge)
            return skin.Painted(Complexion(face, spot));
        var lips = Color.Lerp(Color.White, face.IsFemale ? FemaleLips : MaleLips, inMouth * 3);
        return distance == 0 ? skin.Painted(LipLine) : skin.Painted(lips, face.IsFemale ? 0.3f : 0);
    }

    private static void AddEar(Sculpt sculpt, Face face)
    {
        var facing = Quaternion.Euler(0, 52, -10);
        var centre = new Vector3(0.131f + 0.012f * face.Ears + 0.3f * face.Jowls, 1.578f, -0.004f);
        sculpt.Loft(14, EarRings, (u, ring) =>
        {
            var (across, up) = (float.CosPi(2 * u), float.SinPi(2 * u));
            // The upper half comes out wider than the lobe, and the last ring's radius of 0 closes
            // the hollow.
            var outline = new Vector2(across * (0.024f + 0.004f * up), up * 0.033f) * ring.Radius * face.Ears;
            // Darkening starts above a shade of 1: 1.6 gives 0.048 and 2 gives 0.08.
            var color = Color.Lerp(Color.White, Blush * Blush, ring.Shade / 2).Darker(0.08f * MathF.Max(ring.Shade - 1, 0));
            return new Vertex(centre + facing * new Vector3(outline, ring.Depth), Binding.Rigid(Bone.Head)).Painted(color);
        });
    }

    private static float[] Symmetrical(params float[] right) => [.. right.Reverse().Select(x => -x), 0, .. right];
}
