/*
 * Patterns for the outer layer, built on two ways of opening a shell: Hanging leaves it apart down
 * its whole length, and Fastened closes it at the buttons, with Tailored adding lapels, collar and
 * sleeves to that. These helpers return a piece of trunk for pockets, buttons and badges, which
 * are placed by distance around the body from the front middle instead of across the opening.
 * Edged pipes the opening of them all.
 */
using GateDuty.Content.People.Bodies;
using GateDuty.Content.Wardrobe.Tailoring;

namespace GateDuty.Content.Wardrobe.Cuts;

/// <summary>The outer layer. Most hang open, so that the top under them shows.</summary>
internal static class Jackets
{
    private const float Hem = 0.865f;
    private const float Cuff = 0.64f;
    private const float TopButton = 1.1f;

    /// <summary>
    /// How far each edge stands from the front middle at each height.
    /// </summary>
    private static readonly Curve Parted = Curve.Smooth((Hem, 0.055f), (1.22f, 0.055f), (1.32f, 0.085f), (Torso.Nape, 0.17f));
    /// <summary>
    /// Zero from 0.92 up to TopButton, which is where the jacket is shut. Below that the hem parts
    /// slightly, and above it the vee opens towards the neck.
    /// </summary>
    private static readonly Curve Vee =
        Curve.Linear((Hem, 0.03f), (0.92f, 0), (TopButton, 0), (1.3f, 0.075f), (1.335f, 0.11f), (Torso.Nape, 0.19f));
    private static readonly Curve LapelWidth = Curve.Linear((TopButton, 0.004f), (1.26f, 0.05f), (1.3f, 0.066f), (1.335f, 0.03f));
    /// <summary>
    /// Half the width of the badge, which swells from almost a point at 1.15 to 0.024 at its top.
    /// </summary>
    private static readonly Curve ShieldWidth = Curve.Smooth((1.15f, 0.002f), (1.18f, 0.02f), (1.225f, 0.024f));

    public static readonly Cut Blazer = new("Blazer", GarmentSlot.Jacket, tailor =>
    {
        var trunk = Tailored(tailor, Dye.Facing, buttons: Dye.Trim);
        // A pocket handkerchief: 0.045 wide at the bottom and only 0.003 at the top, as both sides
        // lean inwards.
        trunk.Panel(1.2f, 1.235f, Dye.Trim, y => (-0.135f + 0.6f * (y - 1.2f), -0.09f - 0.6f * (y - 1.2f)));
    })
    { HasFlapPockets = true };

    public static readonly Cut Uniform = new("Uniform jacket", GarmentSlot.Jacket, tailor =>
    {
        var trunk = Tailored(tailor, Dye.Facing, buttons: Palette.Gold);
        trunk.Panel(1.15f, 1.225f, Palette.Gold, y => (-0.112f - ShieldWidth.Evaluate(y), -0.112f + ShieldWidth.Evaluate(y)),
            0.011f)
            .Patch(0.115f, 0.032f, 1.18f, 1.203f, Palette.White, 0.009f);
        // Tailored has already covered the sleeves, so this second sleeve carries only the
        // stripes, which lie just above the cuff, and the shoulder patch.
        tailor.OnBothSides(() => tailor.Sleeve(Room.JacketSleeve)
            .Band(0.565f, 0.575f, Dye.Trim, 0.002f).Band(0.588f, 0.598f, Dye.Trim, 0.002f)
            .Patch(0, 0.05f, 0.12f, 0.2f, Dye.Trim, 0.007f));
    })
    { HasFlapPockets = true };

    public static readonly Cut Denim = new("Denim jacket", GarmentSlot.Jacket, tailor =>
    {
        var trunk = Hanging(tailor, Dye.Facing, Dye.Facing);
        tailor.Collar(Room.Jacket, gap: 0.105f, Dye.Trim, pointDrop: 0.04f);
        tailor.OnBothSides(() => trunk.Patch(0.115f, 0.032f, 1.14f, 1.21f, Dye.Cloth)
            .Patch(0.115f, 0.035f, 1.195f, 1.225f, Dye.Facing, 0.007f)
            .Button(0.115f, 1.207f, Palette.Gold, 0.006f, lift: 0.008f));
        Tops.Sleeves(tailor, Cuff, Dye.Facing, Room.JacketSleeve);
    });

    public static readonly Cut Bomber = new("Bomber jacket", GarmentSlot.Jacket, tailor =>
    {
        var trunk = Hanging(tailor, Dye.Trim, Palette.Steel);
        tailor.Roll(Room.Jacket, gap: 0.1f, radius: 0.018f, Dye.Trim);
        // The negative lift sinks the wide button into the cloth, so that it shows as a flat round
        // patch.
        trunk.Button(-0.11f, 1.2f, Dye.Trim, radius: 0.024f, lift: -0.003f);
        tailor.OnBothSides(() => tailor.Sleeve(Room.JacketSleeve).Cover(Arm.Reaches[0], Cuff)
            .Band(Cuff - 0.035f, Cuff, Dye.Trim).Band(0.29f, 0.305f, Dye.Trim, 0.002f).Band(0.32f, 0.335f, Dye.Trim, 0.002f));
    });

    public static readonly Cut Hoodie = new("Hoodie", GarmentSlot.Jacket, tailor =>
    {
        var trunk = Hanging(tailor, Dye.Facing, Dye.Trim);
        tailor.Roll(Room.Jacket, gap: 0.09f, radius: 0.042f, Dye.Facing);
        // The pocket's inner side stays at 0.07, just clear of the opening at 0.055, while the
        // outer side slants from 0.17 at the bottom to 0.12 at the top, leaving a sloping edge for
        // the hand.
        tailor.OnBothSides(() => trunk.Panel(0.93f, 1.03f, Dye.Facing, y => (0.07f, 0.17f - 0.5f * (y - 0.93f)), 0.006f)
            .Cord(Dye.Trim, 0.004f, 5, t => (0.1f - 0.018f * t, 1.33f - 0.15f * t)));
        Tops.Sleeves(tailor, Cuff, Dye.Facing, Room.JacketSleeve);
    });

    public static readonly Cut Cardigan = new("Cardigan", GarmentSlot.Jacket, tailor =>
    {
        Fastened(tailor, Dye.Trim, Palette.Wood);
        Tops.Sleeves(tailor, Cuff, Dye.Trim, Room.JacketSleeve);
    })
    { HasFlapPockets = true };

    public static readonly Cut Waistcoat =
        new("Waistcoat", GarmentSlot.Jacket, tailor => Fastened(tailor, Dye.Trim, Palette.Gold));

    public static readonly Cut Gilet = new("Gilet", GarmentSlot.Jacket, tailor =>
    {
        const float Quilt = 0.085f;
        var shell = tailor.Open(Room.Jacket, Parted);
        // Only the rings and the surface function are replaced, so the cover, hem and piping all
        // follow the padding. Three rings to a quilt are enough to show it: one falls on the seam,
        // where the padding is zero, and two on the bulge at about 0.012. The sixteen reach 1.29,
        // and the last two carry on to the neck.
        var quilted = shell with
        {
            Rings = [.. Enumerable.Range(0, 16).Select(i => Hem + i * Quilt / 3), 1.335f, 1.362f],
            At = (u, y, lift) => shell.At(u, y, lift + Padding(y)),
        };
        Edged(quilted.Cover(Hem, Torso.Nape).Band(Hem, Hem + 0.008f, Dye.Trim), Dye.Trim, Hem);
        tailor.Roll(Room.Jacket, gap: 0.1f, radius: 0.026f, Dye.Trim);

        // The edges of the step are given in reverse, so the padding is full up to 1.3 and has
        // gone by 1.38, which lets the shell lie flat under the neck roll.
        static float Padding(float y) => 0.014f * MathF.Abs(float.SinPi((y - Hem) / Quilt)) * Maths.SmoothStep(1.38f, 1.3f, y);
    });

    public static readonly Cut FurCoat = new("Fur coat", GarmentSlot.Jacket, tailor =>
    {
        var shell = tailor.Open(Room.Jacket, Parted).Cover(Hem, Torso.Nape).Band(Hem, Hem + 0.05f, Dye.Trim, 0.014f);
        // The piping is over three times the usual radius, to match the thick bands at hem and
        // cuffs.
        Edged(shell, Dye.Trim, Hem, radius: 0.02f);
        tailor.Roll(Room.Jacket, gap: 0.08f, radius: 0.046f, Dye.Trim);
        tailor.OnBothSides(() => tailor.Sleeve(Room.JacketSleeve).Cover(Arm.Reaches[0], Cuff)
            .Band(Cuff - 0.06f, Cuff, Dye.Trim, 0.014f));
    });

    /// <summary>
    /// The shell is finished here; what comes back is a bare trunk at the same room, to hang
    /// details on.
    /// </summary>
    private static Piece Hanging(Tailor tailor, Color hem, Color edge)
    {
        Edged(tailor.Open(Room.Jacket, Parted).Cover(Hem, Torso.Nape).Band(Hem, Hem + 0.04f, hem), edge, Hem);
        return tailor.Trunk(Room.Jacket);
    }

    private static Piece Fastened(Tailor tailor, Color edge, Color buttons)
    {
        Edged(tailor.Open(Room.Jacket, Vee).Cover(Hem, Torso.Nape).Band(Hem, Hem + 0.012f, edge), edge, Hem);
        var trunk = tailor.Trunk(Room.Jacket);
        // All three heights lie where Vee is zero, so each button sits on closed cloth. Moving one
        // above TopButton or below 0.92 would leave it over the gap.
        foreach (var y in (float[])[TopButton - 0.012f, 1.04f, 0.99f])
            trunk.Button(0, y, buttons, radius: 0.0095f, lift: 0.008f);
        // Must agree with FlapPockets, which puts its working pockets at a yaw of 45 degrees, an
        // eighth of a turn or 0.125, and a height of 0.98, in the middle of this patch.
        tailor.OnBothSides(() => trunk.Patch(0.125f, 0.04f, 0.965f, 0.992f, Dye.Facing, 0.005f));
        return trunk;
    }

    private static Piece Tailored(Tailor tailor, Color lapels, Color buttons)
    {
        var trunk = Fastened(tailor, Dye.Facing, buttons);
        // Each lapel starts on the edge of the vee and widens outwards from it, so a change to Vee
        // carries the lapels along. At 1.3 it runs from 0.075 to 0.141.
        tailor.OnBothSides(() =>
            trunk.Panel(TopButton, 1.335f, lapels, y => (Vee.Evaluate(y), Vee.Evaluate(y) + LapelWidth.Evaluate(y)), 0.007f));
        tailor.Collar(Room.Jacket, gap: 0.125f, lapels, pointDrop: 0.03f);
        Tops.Sleeves(tailor, Cuff, Dye.Facing, Room.JacketSleeve);
        return trunk;
    }

    /// <summary>Pipes both edges of an opening.</summary>
    private static void Edged(Piece shell, Color dye, float hem, float radius = 0.006f)
    {
        // Across an open shell, 0 and 1 are its two edges, so the cords follow whichever curve it
        // was opened with.
        foreach (var edge in (float[])[0, 1])
            shell.Cord(dye, radius, 16, t => (edge, Maths.Lerp(hem, Torso.Nape, t)));
    }
}
