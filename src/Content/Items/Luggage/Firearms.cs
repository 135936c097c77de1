/*
 * Models guns in profile, with the muzzle towards +x and the grip towards -y, and lists them under
 * the guns rule. Trigger and Barrel supply parts that several builders share, left partly
 * uncoloured so that each gun's own finish covers them. Details that should show on both sides are
 * made slightly deeper in z than the part they sit in. All lays the finished guns on their side.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

internal static class Firearms
{
    /// <summary>
    /// Keep this above All, because the builders run during All's initialisation and would
    /// otherwise read an unset colour.
    /// </summary>
    private static readonly Color Gunmetal = Color.Hex(0x454D63);

    public static readonly LuggageItem[] All =
    [
        new("Six-Shooter", Rule.Guns, 1.3f, 32, SixShooter().Turned(x: 90)),
        new("Golden Pistol", Rule.Guns, 1.5f, 60, GoldenPistol().Turned(x: 90)),
        new("Blunderbuss", Rule.Guns, 1.9f, 40, Blunderbuss().Turned(x: 90)),
        new("Machine Pistol", Rule.Guns, 2.1f, 44, MachinePistol().Turned(x: 90)),
    ];

    /// <summary>
    /// The guard runs from 170 to 370 degrees, ten degrees past a half circle at either end, so its
    /// tips sink into the frame above. No colour is set here; the caller's finish supplies it.
    /// </summary>
    private static Shape Trigger() =>
        Arc(0.016f, 0.003f, 170, 370) + Tube(0.003f, (-0.004f, 0.004f, 0), (-0.005f, -0.004f, 0), (0, -0.009f, 0));

    /// <summary>
    /// The bore is a dark cylinder of 0.6 times the radius and 0.001 longer, so it shows as a disc
    /// at the muzzle. For a radius of 0.01 and a length of 0.09 that is 0.006 and 0.091. The final
    /// turn lays the barrel along x.
    /// </summary>
    private static Shape Barrel(float radius, float length) =>
        (Cylinder(radius, length, 0.002f) + Cylinder(radius * 0.6f, length + 0.001f).Painted(Ink)).Turned(z: 90);

    private static Shape SixShooter()
    {
        var frame = Drawn("M-42 -16H22V22H-24L-38 34L-45 30L-36 16Z", 0.018f, 0.003f) + Trigger().At(-0.012f, -0.017f);
        var barrel = Barrel(0.01f, 0.09f).At(0.06f, 0.011f) + Box(0.012f, 0.01f, 0.004f).At(0.095f, 0.023f);
        // The six dark capsules lie 0.0155 from the axis with a radius of 0.004, so they reach
        // 0.0195 and break through the drum's surface at 0.018.
        var drum = Cylinder(0.018f, 0.036f, 0.004f).Polished(Gunmetal)
            + Capsule(0.004f, 0.028f).Painted(Ink).At(x: 0.0155f).Ring(6);
        var grip = Drawn("M-36 8C-62 4 -72 -24 -72 -58H-42C-44 -36 -38 -22 -28 -14Z", 0.025f, 0.006f).Painted(Leather)
            + Star(0.009f, 0.028f).Polished(Gold).At(-0.054f, -0.03f);
        return (frame + barrel).Polished(Steel) + drum.Turned(z: 90).At(-0.002f, 0.003f) + grip;
    }

    private static Shape GoldenPistol()
    {
        var slide = Box(0.15f, 0.03f, 0.026f, 0.005f) + Box(0.008f, 0.008f, 0.006f).Row(2, x: 0.125f).At(y: 0.017f)
            + Box(0.003f, 0.02f, 0.028f, 0).Painted(Gold.Darker(0.35f)).Row(4, x: 0.007f).At(x: -0.052f);
        var frame = Drawn("M-70 -10H62V-24H-24L-36 -88H-78L-64 -26Z", 0.022f, 0.004f) + Trigger().At(-0.011f, -0.026f);
        // The grip plates are one piece, 0.029 deep round a 0.022 frame, and so show on both
        // sides. The heart sits at half that depth, on the front only.
        var pearl = Drawn("M-59 -30H-32L-41 -81H-70Z", 0.029f, 0.004f).Polished(White)
            + Heart(0.017f, Banned).At(-0.05f, -0.054f, -0.0145f);
        return (slide + frame + Barrel(0.008f, 0.02f).At(x: 0.072f)).Polished(Gold) + pearl;
    }

    private static Shape Blunderbuss()
    {
        // The profile flares to 0.032 at the mouth, then returns inside to a radius of 0.008 at
        // height 0.1, which makes the muzzle hollow.
        var horn = Lathe((0.011f, 0), (0.012f, 0.085f), (0.018f, 0.115f), (0.032f, 0.135f), (0.028f, 0.136f), (0.008f, 0.1f));
        var barrel = (horn.Polished(Gold) + Torus(0.013f, 0.003f).Polished(Steel).Row(2, y: 0.035f).At(y: 0.055f)).Turned(z: -90);
        // The fourth number of each point is the radius there, so the stock thickens from 0.009 at
        // the barrel to 0.016 at the butt.
        var stock = Tube((0.06f, -0.011f, 0, 0.009f), (-0.01f, -0.008f, 0, 0.014f),
            (-0.05f, -0.018f, 0, 0.013f), (-0.075f, -0.048f, 0, 0.016f));
        var flintlock = Drawn("M-14 6L-26 20L-16 34L-2 28L-4 23L-13 25L-16 19L-4 8Z", 0.008f, 0.001f)
            + Trigger().At(-0.015f, -0.024f);
        return barrel.At(x: -0.01f) + stock.Painted(Leather) + flintlock.Polished(Steel)
            + Sphere(0.019f).Polished(Gold).At(-0.079f, -0.055f);
    }

    private static Shape MachinePistol()
    {
        var body = Box(0.13f, 0.04f, 0.03f, 0.005f) + Barrel(0.008f, 0.05f).At(0.08f, 0.004f) + Trigger().At(0.016f, -0.021f)
            + Box(0.008f, 0.014f, 0.014f).Row(2, x: 0.105f).At(y: 0.024f);
        var vents = Box(0.006f, 0.018f, 0.032f, 0.002f).Painted(Ink).Row(4, x: 0.012f).At(0.035f, 0.003f);
        var grip = Box(0.032f, 0.055f, 0.028f, 0.006f).Painted(Leather).At(-0.016f, -0.044f);
        // The top of the magazine is at -0.065 and the bottom of the grip at -0.0715, so the two
        // overlap and leave no gap.
        var magazine = Box(0.022f, 0.05f, 0.018f).Polished(Steel).At(-0.016f, -0.09f);
        var stock = Tube(0.004f, (-0.06f, 0.01f, 0), (-0.1f, 0.01f, 0), (-0.1f, 0.01f, 0), (-0.1f, -0.035f, 0)).Polished(Steel);
        return body.Polished(Gunmetal) + vents + grip + magazine + stock;
    }
}
