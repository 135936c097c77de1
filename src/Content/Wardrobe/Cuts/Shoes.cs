/*
 * Patterns for shoes, most of which lay a wider sole and a leather upper over the foot and then
 * add laces, toe caps or an ankle. Pump and HighHeel share LowCut instead, a single shell with a
 * dipping top line. Positions along a shoe run from 0 at the heel to 1 at the toe.
 */
using GateDuty.Content.Wardrobe.Tailoring;

namespace GateDuty.Content.Wardrobe.Cuts;

/// <summary>Shoes, cut for the right foot.</summary>
internal static class Shoes
{
    /// <summary>How far the foot must tip forward, with the toes flat, to stand in heels.</summary>
    public const float HeelDegrees = 25;

    /// <summary>Metres by which heels raise their wearer.</summary>
    public const float HeelLift = 0.043f;

    public static readonly Cut Trainer = new("Trainer", GarmentSlot.Shoe, tailor =>
    {
        Laced(Upper(tailor, Palette.White, soleHeight: 0.028f), Palette.White);
        // The cap is a little larger than the leather, so that it covers the toe without the two
        // surfaces fighting.
        tailor.Shoe(Leather + 0.002f).Cover(0.8f, 1, Dye.Trim);
        tailor.TrouserLeg(0.008f).Band(0.085f, 0.118f, Dye.Trim);
    });

    public static readonly Cut Brogue = new("Brogue", GarmentSlot.Shoe, tailor =>
    {
        Laced(Upper(tailor, Palette.Ink, soleHeight: 0.016f), Dye.Trim);
        tailor.Shoe(Leather + 0.0015f).Cover(0.78f, 1, Dye.Facing);
    });

    public static readonly Cut Boot = new("Boot", GarmentSlot.Shoe, tailor =>
    {
        Laced(Upper(tailor, Palette.Ink, soleHeight: 0.026f), Dye.Trim);
        // The shaft borrows the surface of a trouser leg, and starts at 0.06 to overlap the upper.
        tailor.TrouserLeg(0.005f).Cover(0.06f, 0.22f).Band(0.2f, 0.225f, Dye.Trim, 0.002f);
    });

    public static readonly Cut Pump = new("Pump", GarmentSlot.Shoe, LowCut);

    public static readonly Cut HighHeel = new("High heel", GarmentSlot.Shoe, tailor =>
    {
        LowCut(tailor);
        tailor.Heel(Dye.Trim);
    })
    { HasHeel = true };

    private const float Leather = 0.009f;

    /// <summary>
    /// Declared below the cuts that use it, which works because a pattern runs only when a mesh is
    /// first asked for, after these fields are filled.
    /// </summary>
    private static readonly Curve LowTopLine = Curve.Smooth((0, 0.08f), (0.45f, 0.042f), (0.62f, 0.042f), (0.72f, 0.07f));

    private static void LowCut(Tailor tailor) => tailor.Shoe(0.005f, LowTopLine).Cover(0, 1).Button(0, 0.76f, Dye.Trim, 0.012f);

    /// <summary>
    /// The sole is a whole shoe cut off level at soleHeight and 0.005 larger, so it stands out
    /// around the upper. Only the upper is returned, for the laces.
    /// </summary>
    private static Piece Upper(Tailor tailor, Color sole, float soleHeight)
    {
        tailor.Shoe(Leather + 0.005f, Curve.Constant(soleHeight)).Cover(0, 1, sole);
        return tailor.Shoe(Leather).Cover(0, 1);
    }

    private static void Laced(Piece upper, Color dye)
    {
        // Three straight bars across the foot, each from -0.08 to 0.08.
        foreach (var along in (float[])[0.46f, 0.53f, 0.6f])
            upper.Cord(dye, 0.004f, 2, t => (0.16f * (t - 0.5f), along));
    }
}
