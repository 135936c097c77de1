/*
 * Lines the mouth with two lofts, one from each lip back to a common throat, and lays the tongue
 * between them. Pouch starts from the lip's own skin vertex and moves it inwards, so the lining
 * follows the expression and the jaw.
 */
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Faces;

/// <summary>The inside of the mouth: a pouch behind the lips, and the tongue.</summary>
internal static class MouthModel
{
    private static readonly Color InnerLip = new(0.5f, 0.17f, 0.2f);
    private static readonly Color Throat = new(0.24f, 0.06f, 0.1f);
    private static readonly Color Tongue = new(1, 0.46f, 0.55f);

    /// <summary>From a lip to the throat: metres inwards, and metres away from the other lip.</summary>
    private static readonly (float Depth, float Flare)[] Lining =
        [(0, 0), (0.004f, -0.0012f), (0.007f, 0.011f), (0.03f, 0.012f), (0.055f, 0)];

    /// <summary>
    /// Taken from the head's columns, so that the lining's vertices share their X with the lips.
    /// </summary>
    private static readonly float[] Columns = [.. HeadModel.Columns.Where(x => MathF.Abs(x) <= FaceSurface.MouthHalfWidth)];

    public static void Add(Sculpt sculpt, FaceSurface surface)
    {
        sculpt.Loft(Columns, Lining, (x, ring) => Pouch(surface, x, ring, isJaw: true));
        // Reversed, so that the rows run on from lower lip to throat to upper lip and the sheet
        // keeps its facing.
        sculpt.Loft(Columns, [.. Lining.Reverse()], (float x, (float, float) ring) => Pouch(surface, x, ring, isJaw: false));

        // Starting from the lower lip makes the tongue go with the jaw.
        var lip = surface.Skin(new Vector2(0, FaceSurface.MouthLine), isJaw: true) with { Uv = null };
        var offset = new Vector3(0, surface.Expression.TongueLift + 0.22f * surface.Expression.LowerLipDrop - 0.004f, -0.037f);
        sculpt.Ball(lip.Moved(offset).Painted(Tongue, 0.3f), new Vector3(0.023f, 0.009f, 0.022f));
    }

    private static Vertex Pouch(FaceSurface surface, float x, (float Depth, float Flare) ring, bool isJaw)
    {
        var spot = new Vector2(x, FaceSurface.MouthLine);
        var lip = surface.Skin(spot, isJaw, -0.0016f * surface.Parting(x)) with { Uv = null };
        // The last ring is only a marker. Both lofts put it at the same fixed points on the head,
        // so they meet however far the jaw opens.
        if (ring == Lining[^1])
            return new Vertex(new Vector3(x * 0.6f, 1.495f, 0.07f), Binding.Rigid(Bone.Head)).Painted(Throat);

        var flare = (isJaw ? -1 : 1) * ring.Flare * surface.Parting(x);
        // A downward flare also pushes back by half its size: with a Parting of 1, the jaw's third
        // ring drops 11 mm and goes back 7 + 0.3 + 5.5 mm.
        return lip.Moved(new Vector3(0, flare, -ring.Depth - 0.0003f - MathF.Max(-0.5f * flare, 0)))
            .Painted(ring.Depth > 0 ? Throat : InnerLip);
    }
}
