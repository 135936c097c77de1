/*
 * Patterns for what is worn on the hips and legs, each of which runs only when its cut's mesh is
 * first asked for. Legged garments join a waist piece to two legs at Torso.Bottom, so both must be
 * covered up to exactly that height. Skirts hang from Top in one piece, with undershorts beneath
 * and a bare trunk that only carries the waistband or belt.
 */
using GateDuty.Content.People.Bodies;
using GateDuty.Content.Wardrobe.Tailoring;

namespace GateDuty.Content.Wardrobe.Cuts;

/// <summary>Trousers, shorts and skirts.</summary>
internal static class Bottoms
{
    /// <summary>
    /// Higher than the 0.935 at which tops end, so that the two overlap and no skin shows between
    /// them.
    /// </summary>
    private const float Top = 0.98f;

    public static readonly Cut Jeans = new("Jeans", GarmentSlot.Bottom, tailor =>
    {
        Belted(tailor);
        tailor.OnBothSides(() => tailor.TrouserLeg(Room.Bottoms, hang: 0.054f).Cover(0.13f, Torso.Bottom)
            .Band(0.125f, 0.165f, Dye.Trim, 0.005f).Patch(0.55f, 0.06f, 0.76f, 0.85f, Dye.Facing));
    });

    public static readonly Cut Trousers = new("Trousers", GarmentSlot.Bottom, tailor =>
    {
        Belted(tailor);
        tailor.OnBothSides(() => tailor.TrouserLeg(Room.Bottoms, hang: 0.062f).Cover(0.1f, Torso.Bottom)
            .Band(0.098f, 0.12f, Dye.Facing));
    });

    public static readonly Cut Joggers = new("Joggers", GarmentSlot.Bottom, tailor =>
    {
        Waist(tailor).Band(0.895f, 0.93f, Dye.Facing);
        tailor.OnBothSides(() => tailor.TrouserLeg(Room.Bottoms, hang: 0.05f).Cover(0.13f, Torso.Bottom)
            .Band(0.12f, 0.16f, Dye.Facing).Patch(0.32f, 0.025f, 0.16f, Torso.Bottom, Dye.Trim, 0.003f));
    });

    public static readonly Cut Shorts = new("Shorts", GarmentSlot.Bottom, tailor =>
    {
        Belted(tailor);
        // The flap, from 0.685 to 0.72, overlaps the top of the pocket under it and has the larger
        // lift, so that it lies outside.
        tailor.OnBothSides(() => tailor.TrouserLeg(Room.Bottoms, hang: 0.078f).Cover(0.52f, Torso.Bottom)
            .Band(0.52f, 0.55f, Dye.Trim)
            .Patch(0.3f, 0.08f, 0.6f, 0.7f, Dye.Cloth, 0.008f).Patch(0.3f, 0.085f, 0.685f, 0.72f, Dye.Facing, 0.012f));
    });

    public static readonly Cut PleatedSkirt = new("Pleated skirt", GarmentSlot.Bottom, tailor =>
    {
        tailor.Skirt(Room.Bottoms, flare: 0.24f, pleats: 0.04f).Cover(0.56f, Top).Band(0.56f, 0.585f, Dye.Trim);
        tailor.Undershorts();
        tailor.Trunk(Room.Bottoms).Band(0.895f, 0.93f, Dye.Trim, 0.006f);
    });

    public static readonly Cut PencilSkirt = new("Pencil skirt", GarmentSlot.Bottom, tailor =>
    {
        tailor.Skirt(Room.Bottoms, flare: 0.03f).Cover(0.53f, Top).Band(0.53f, 0.545f, Dye.Trim);
        tailor.Undershorts();
        // The extra 0.003 of room holds the belt clear of the skirt, which has no waist piece here
        // to carry it.
        Belt(tailor.Trunk(Room.Bottoms + 0.003f));
    });

    private static Piece Waist(Tailor tailor) =>
        tailor.Trunk(Room.Bottoms).Cover(Torso.Bottom, Top).Band(Top - 0.008f, Top, Dye.Facing, 0.001f);

    private static void Belted(Tailor tailor) => Belt(Waist(tailor));

    /// <summary>
    /// The buckle reaches 0.005 below the belt and 0.004 above it, and still ends under the hem of
    /// the tops. Both colours are fixed, so they ignore the garment's dyes.
    /// </summary>
    private static void Belt(Piece waist) =>
        waist.Band(0.897f, 0.928f, Palette.Leather.Darker(0.3f)).Patch(0, 0.024f, 0.892f, 0.932f, Palette.Gold, 0.007f);
}
