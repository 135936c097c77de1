/*
 * Patterns that join a skirt to a bodice at Waist, with a trim band over the seam. Each adds
 * undershorts beneath, and then either cords for shoulder straps or the collar and sleeves that
 * tops use.
 */
using GateDuty.Content.People.Bodies;
using GateDuty.Content.Wardrobe.Tailoring;

namespace GateDuty.Content.Wardrobe.Cuts;

/// <summary>One-piece garments.</summary>
internal static class Dresses
{
    private const float Waist = 1.04f;
    private const float Neckline = 1.27f;

    public static readonly Cut Sundress = new("Sundress", GarmentSlot.Dress, tailor =>
    {
        tailor.Skirt(Room.Bottoms, flare: 0.28f, pleats: 0.035f).Cover(0.5f, Waist).Band(0.5f, 0.53f, Dye.Trim);
        tailor.Undershorts();
        var bodice = Bodice(tailor, Neckline).Band(Neckline - 0.016f, Neckline, Dye.Trim);
        // Never covered with cloth: it is only the surface that the straps follow, close to the
        // skin above the bodice.
        var skin = tailor.Trunk(Room.Underwear);
        tailor.OnBothSides(() =>
        {
            // One strap rises from the front at 0.11 and one from the back at 0.39, and they meet
            // over the shoulder at 0.25, at a height of 1.372. The cube holds back the sideways
            // move: halfway along, a strap is an eighth of the way across but already at about
            // 1.34.
            foreach (var (from, to) in ((float, float)[])[(0.11f, 0.25f), (0.39f, 0.25f)])
                skin.Cord(Dye.Trim, 0.007f, 8, t => (Maths.Lerp(from, to, t * t * t),
                    Neckline - 0.01f + 0.112f * float.SinPi(t / 2)));
        });
        bodice.Button(0, 1.2f, Dye.Trim).Button(0, 1.13f, Dye.Trim);
    });

    public static readonly Cut TeaDress = new("Tea dress", GarmentSlot.Dress, tailor =>
    {
        tailor.Skirt(Room.Bottoms, flare: 0.2f, pleats: 0.02f).Cover(0.52f, Waist).Band(0.52f, 0.54f, Dye.Trim);
        tailor.Undershorts();
        Bodice(tailor, Torso.Nape).Button(0, 1.28f, Dye.Trim).Button(0, 1.21f, Dye.Trim).Button(0, 1.14f, Dye.Trim);
        tailor.Collar(Room.Bottoms, gap: 0.012f, Dye.Trim);
        Tops.Sleeves(tailor, 0.31f, Dye.Trim);
    });

    private static Piece Bodice(Tailor tailor, float top) =>
        tailor.Trunk(Room.Bottoms).Cover(Waist, top).Band(Waist - 0.02f, Waist + 0.02f, Dye.Trim, 0.005f);
}
