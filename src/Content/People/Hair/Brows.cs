/*
 * Defines the eyebrows, each pair a FacialHair whose model sweeps one strand per side. The strand
 * is laid out at rest, shifted by the surface's expression and then set on the skin. Pair only
 * stores the function, which is why it can use Stops before that field is set.
 */
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Hair;

/// <summary>Every pair of eyebrows.</summary>
internal static class Brows
{
    public static readonly FacialHair Bold = Pair("Bold brows", thickness: 0.0085f, arch: 0.006f, taper: 0.25f);
    public static readonly FacialHair Bushy = Pair("Bushy brows", thickness: 0.0115f, arch: 0.004f, taper: 0.1f);
    public static readonly FacialHair Soft = Pair("Soft brows", thickness: 0.0068f, arch: 0.008f, taper: 0.5f);
    public static readonly FacialHair Arched = Pair("Arched brows", thickness: 0.0056f, arch: 0.011f, taper: 0.6f);

    public static readonly FacialHair[] Male = [Bold, Bushy];
    public static readonly FacialHair[] Female = [Soft, Arched];

    private const float Height = 1.657f;

    /// <summary>
    /// Closest together at the ends, where the arch makes the thickness change fastest.
    /// </summary>
    private static readonly float[] Stops = [0, 0.03f, 0.1f, 0.3f, 0.5f, 0.7f, 0.88f, 0.97f, 1];

    private static FacialHair Pair(string name, float thickness, float arch, float taper) => new(name, (sculpt, surface) =>
    {
        var mood = surface.Expression;
        foreach (var side in Anatomy.Sides)
        {
            sculpt.Sweep(6, Stops, t =>
            {
                var rest = new Vector2((int)side * Maths.Lerp(0.022f, 0.096f, t), Height + arch * float.SinPi(t) - 0.004f * t);
                // Only a lowered inner brow knits: a drop of 8 mm moves both brows 2 mm towards
                // the middle.
                var knit = MathF.Min(mood.InnerBrow, 0) * 0.25f * (int)side;
                var rise = Maths.Lerp(mood.InnerBrow, mood.OuterBrow, t) + mood.BrowArch * float.SinPi(t);
                var spot = rest + new Vector2(knit, rise);
                var size = thickness * Form.Arch(2 * t - 1, 5) * (1 - taper * t * t);
                // A brow 10 mm below Height stands out 2 mm more, to clear the eyelid.
                var overLid = 0.2f * MathF.Max(Height - spot.Y, 0);
                var centre = new Vertex(surface.At(spot, 0.003f + overLid), Binding.Rigid(Bone.Head));
                // The UV comes from the resting spot, so the texture doesn't slide when the brow
                // moves.
                centre = centre with { Color = Scalp.Shade(0.6f), Uv = Skull.UvOf(rest) };
                return new SweepPoint(centre, surface.NormalAt(spot), size, size * 0.6f);
            });
        }
    });
}
