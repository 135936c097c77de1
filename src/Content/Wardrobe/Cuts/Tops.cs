/*
 * Patterns for tops, each starting from Body, which covers the trunk from hem to nape, and then
 * adding a neck, a fastening and sleeves. Buttoned returns the trunk it was given, so that details
 * can be chained onto it. Sleeves is shared with dresses and jackets, which pass their own reach
 * and, for jackets, a wider ease.
 */
using GateDuty.Content.People.Bodies;
using GateDuty.Content.Wardrobe.Tailoring;

namespace GateDuty.Content.Wardrobe.Cuts;

/// <summary>What is worn next to the skin above the waist. Hems end just above the belt.</summary>
internal static class Tops
{
    /// <summary>
    /// Just clears the belt buckle, which ends at 0.932 in Bottoms.
    /// </summary>
    private const float Hem = 0.935f;

    /// <summary>
    /// Half the width of the tie: a point at 1, widest at 1.04, then narrowing towards the knot,
    /// which is the button at 1.345.
    /// </summary>
    private static readonly Curve TieWidth = Curve.Linear((1, 0.002f), (1.04f, 0.032f), (1.34f, 0.016f));

    public static readonly Cut TShirt = new("T-shirt", GarmentSlot.Top, tailor =>
    {
        Body(tailor).Band(1.376f, 1.392f, Dye.Trim);
        Sleeves(tailor, 0.33f, Dye.Trim);
    });

    public static readonly Cut Shirt = new("Shirt", GarmentSlot.Top, tailor =>
    {
        Buttoned(Body(tailor), from: Hem).Patch(-0.1f, 0.035f, 1.17f, 1.235f, Dye.Facing);
        tailor.Collar(Room.Top, gap: 0.012f, Dye.Trim);
        Sleeves(tailor, Arm.Wrist, Dye.Trim);
    });

    public static readonly Cut ShirtAndTie = new("Shirt and tie", GarmentSlot.Top, tailor =>
    {
        Body(tailor)
            .Panel(1, 1.34f, Dye.Trim, y => (-TieWidth.Evaluate(y), TieWidth.Evaluate(y)), 0.005f)
            .Button(0, 1.345f, Dye.Trim, radius: 0.017f, lift: 0.007f);
        tailor.Collar(Room.Top, gap: 0.015f, Dye.Cloth);
        Sleeves(tailor, Arm.Wrist, Dye.Cloth);
    });

    public static readonly Cut Polo = new("Polo shirt", GarmentSlot.Top, tailor =>
    {
        Buttoned(Body(tailor), from: 1.22f);
        tailor.Collar(Room.Top, gap: 0.025f, Dye.Trim);
        Sleeves(tailor, 0.32f, Dye.Trim);
    });

    public static readonly Cut RollNeck = new("Roll-neck", GarmentSlot.Top, tailor =>
    {
        Body(tailor).Band(1.382f, 1.425f, Dye.Trim, 0.007f);
        Sleeves(tailor, Arm.Wrist, Dye.Trim);
    });

    public static readonly Cut Blouse = new("Blouse", GarmentSlot.Top, tailor =>
    {
        var trunk = Buttoned(Body(tailor), from: Hem);
        trunk.Band(1.358f, 1.392f, Dye.Trim, 0.004f);
        // The two ends of a bow, spreading as they fall: each is 0.02 wide at the knot and about
        // 0.053 wide at 1.24.
        tailor.OnBothSides(() => trunk.Panel(1.24f, 1.335f, Dye.Trim, y => (0.1f * (1.335f - y), 0.02f + 0.45f * (1.335f - y)),
            0.008f));
        trunk.Button(0, 1.335f, Dye.Trim, radius: 0.017f, lift: 0.01f);
        Sleeves(tailor, 0.5f, Dye.Facing);
    });

    /// <summary>
    /// The cuff takes up the last 0.026 of the reach, so the sleeve ends where the caller says and
    /// the cuff adds no length.
    /// </summary>
    public static void Sleeves(Tailor tailor, float reach, Color cuff, float ease = Room.TopSleeve) =>
        tailor.OnBothSides(() => tailor.Sleeve(ease).Cover(Arm.Reaches[0], reach).Band(reach - 0.026f, reach, cuff));

    private static Piece Body(Tailor tailor) =>
        tailor.Trunk(Room.Top).Cover(Hem, Torso.Nape).Band(Hem, Hem + 0.016f, Dye.Facing, 0.002f);

    private static Piece Buttoned(Piece trunk, float from)
    {
        trunk.Patch(0, 0.013f, from, 1.37f, Dye.Cloth, 0.003f);
        // Spaced down from the collar and stopped 0.02 short of the placket's end, so no button
        // hangs over it. From the hem this gives six, the last at 0.98; from 1.22 it gives two, at
        // 1.31 and 1.244.
        for (var y = 1.31f; y > from + 0.02f; y -= 0.066f)
            trunk.Button(0, y, Palette.White, radius: 0.0065f);
        return trunk;
    }
}
