/*
 * Models hats, glasses and masks, and lists them under their three rules. Faces and fronts point
 * towards -z, and features are usually built for one side and completed with Mirrored. All keeps
 * the hats upright, tips the glasses by 35 degrees and lays the masks on their backs. The glasses
 * share Temples for their side arms, and the builders run once, when All is initialised.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Hats, glasses and masks, packed away.</summary>
internal static class Headgear
{
    public static readonly LuggageItem[] All =
    [
        new("Magician's Hat", Rule.Hats, 0.7f, 20, MagiciansHat()),
        new("Propeller Cap", Rule.Hats, 0.3f, 10, PropellerCap().Turned(y: 35)),
        new("Horned Helmet", Rule.Hats, 2.2f, 26, HornedHelmet()),
        new("Star Shades", Rule.Glasses, 0.2f, 12, StarShades().Turned(x: 35)),
        new("Reading Glasses", Rule.Glasses, 0.2f, 8, ReadingGlasses().Turned(x: 35)),
        new("Cinema Glasses", Rule.Glasses, 0.1f, 4, CinemaGlasses().Turned(x: 35)),
        new("Gas Mask", Rule.FaceCovers, 1.2f, 22, GasMask().Turned(x: 90)),
        new("Carnival Mask", Rule.FaceCovers, 0.3f, 16, CarnivalMask().Turned(x: 90)),
        new("Balaclava", Rule.FaceCovers, 0.3f, 8, Balaclava().Turned(x: 90)),
    ];

    /// <summary>
    /// One arm runs from the hinge at x = 0.068 back to z = 0.072, and is then mirrored. Frames
    /// that use it should end near that x. It has no colour of its own, so the caller must finish
    /// it.
    /// </summary>
    private static Shape Temples() =>
        Tube(0.003f, (0.068f, 0.008f, 0), (0.066f, 0.008f, 0.05f), (0.062f, -0.004f, 0.072f)).Mirrored();

    private static Shape MagiciansHat()
    {
        // The hat stands upside down: the profile climbs the crown, goes out round the brim at
        // about 0.08, then drops inside to 0.06 to form the opening the rabbit looks out of.
        var hat = Lathe((0.047f, 0), (0.042f, 0.08f), (0.072f, 0.078f), (0.072f, 0.085f), (0.037f, 0.087f), (0.037f, 0.06f));
        var ear = Ellipsoid(0.011f, 0.036f, 0.005f).Painted(White)
            + Ellipsoid(0.006f, 0.026f, 0.003f).Painted(Pink).At(z: -0.003f);
        var rabbit = Sphere(0.026f).Painted(White) + Eyes(0.008f, 0.02f).At(0, 0.014f, -0.017f)
            + ear.At(y: 0.04f).Turned(z: -16).Mirrored();
        return hat.Painted(Color.Hex(0x30364D)).Banded(0.054f, 0.074f, Banned) + rabbit.At(y: 0.08f);
    }

    private static Shape PropellerCap()
    {
        Color[] panels = [Banned, Yellow, Teal, Yellow];
        // Two cuts through the centre leave a quarter of the dome, so that each quarter can have
        // its own colour.
        var quarter = Dome(0.056f, sides: 20).Cut(Vector3.Zero, Vector3.Left).Cut(Vector3.Zero, Vector3.Forward);
        var peak = Cylinder(0.044f, 0.005f, 0.002f).Painted(Leaf).At(0, 0.002f, -0.046f) + Cylinder(0.056f, 0.004f).Painted(Navy);
        var propeller = Cylinder(0.003f, 0.024f).Polished(Steel).At(y: 0.065f) + Sphere(0.006f).Polished(Banned).At(y: 0.078f)
            + Ellipsoid(0.024f, 0.002f, 0.009f).Polished(Sky).Turned(x: 20).At(0.026f, 0.076f).Ring(2);
        // The quarters are turned to 45, 135, 225 and 315 degrees and together close the dome. The
        // colour array needs an entry for each.
        return Repeat(4, i => quarter.Painted(panels[i]).Turned(y: 45 + i * 90)) + peak + propeller;
    }

    private static Shape HornedHelmet()
    {
        // The fourth number is the radius at that point, tapering the horn from 0.015 to a tip of
        // 0.001.
        var horn = Tube((0.044f, 0.028f, 0, 0.015f), (0.068f, 0.042f, 0, 0.013f),
            (0.078f, 0.07f, 0, 0.008f), (0.068f, 0.098f, 0, 0.001f));
        var bands = Cylinder(0.055f, 0.016f, 0.003f).At(y: 0.004f) + Arc(0.051f, 0.005f).Turned(y: 90);
        return Dome(0.052f).Polished(Steel) + bands.Polished(Gold) + horn.Painted(Cream).Mirrored()
            + Sphere(0.004f).Polished(Leather).At(0.055f, 0.004f).Ring(10);
    }

    private static Shape StarShades()
    {
        // The dark inner star is 0.01 deep against 0.008 for the rim, so it stands out as a lens
        // on both faces.
        var rim = Star(0.041f, 0.008f, innerRatio: 0.6f) + Star(0.03f, 0.01f, innerRatio: 0.6f).Painted(Ink);
        return (rim.Turned(z: 14).At(x: 0.038f).Mirrored() + Box(0.02f, 0.006f, 0.006f).At(y: 0.004f) + Temples()).Polished(Pink);
    }

    private static Shape ReadingGlasses()
    {
        var lens = (Torus(0.028f, 0.004f) + Cylinder(0.027f, 0.003f).Painted(Sky.Lighter(0.4f))).Turned(x: 90)
            + Quad(0.005f, 0.028f).Painted(White).Turned(z: -35).At(-0.006f, 0.005f, -0.002f);
        // Row copies the lens without flipping it, so the white glint slants the same way in both;
        // Mirrored would reverse one.
        return (lens.Row(2, x: 0.076f) + Arc(0.01f, 0.003f).At(y: 0.003f) + Temples()).Polished(Leather);
    }

    private static Shape CinemaGlasses()
    {
        var frame = Drawn("M-72 24H72V-24H14L6 -6H-6L-14 -24H-72Z", 0.005f, 0.001f) + Temples();
        var lens = Panel(0.046f, 0.032f, 0.007f, 0.006f);
        // The lenses differ in colour and so are placed one by one instead of being mirrored.
        return frame.Painted(White) + lens.Polished(Banned).At(x: -0.04f) + lens.Polished(Color.Hex(0x30B8E8)).At(x: 0.04f);
    }

    private static Shape GasMask()
    {
        var port = (Torus(0.018f, 0.004f).Polished(Steel) + Cylinder(0.017f, 0.004f).Polished(Sky)).Turned(x: 90);
        // The dark rods are 0.032 long in a filter of 0.03, so their ends show as six holes.
        var filter = Cylinder(0.022f, 0.03f, 0.004f).Polished(Steel).Banded(-0.005f, 0.004f, Yellow)
            + Cylinder(0.003f, 0.032f).Painted(Ink).At(x: 0.011f).Ring(6);
        var straps = Arc(0.03f, 0.004f, -90, 90).Painted(Ink).At(x: 0.046f).Mirrored();
        // A turn of 65 degrees swings the lower end of the filter forwards and down, away from the
        // face.
        return Ellipsoid(0.056f, 0.07f, 0.03f).Painted(Color.Hex(0x66784F))
            + port.Turned(y: -15).At(0.025f, 0.018f, -0.027f).Mirrored()
            + filter.Turned(x: 65).At(0, -0.038f, -0.034f) + straps;
    }

    private static Shape CarnivalMask()
    {
        // The first sub-path is the mask and the other two are the eye holes. The left eye repeats
        // the right with the sign of x reversed, so edit them together to keep the mask
        // symmetrical.
        const string Outline = "M0 16Q30 34 80 32Q76 -26 34 -26Q14 -26 0 -10Q-14 -26 -34 -26Q-76 -26 -80 32Q-30 34 0 16Z"
            + "M18 -2Q36 18 56 8Q44 -16 18 -2Z M-18 -2Q-36 18 -56 8Q-44 -16 -18 -2Z";
        Color[] plumes = [Teal, Pink, Yellow, Pink, Teal];
        // Each feather is raised first, so that it turns about its foot and the five fan out at
        // -44, -22, 0, 22 and 44 degrees.
        var feathers = Repeat(5, i => Ellipsoid(0.01f, 0.034f, 0.003f).Painted(plumes[i]).At(y: 0.036f).Turned(z: (i - 2) * 22));
        var studs = (Sphere(0.004f).At(0.066f, 0.022f) + Sphere(0.004f).At(0.046f, 0.021f) + Sphere(0.004f).At(0.062f, -0.002f))
            .Mirrored();
        return Drawn(Outline, 0.012f, 0.003f).Polished(Plum) + feathers.At(y: 0.016f)
            + (studs + Sphere(0.009f, sides: 6).At(y: 0.014f)).Polished(Gold).At(z: -0.006f);
    }

    private static Shape Balaclava()
    {
        var wool = Color.Hex(0x39405A);
        var hood = Drawn("M-40 -66H40L38 -46Q54 -24 54 14C54 84 -54 84 -54 14Q-54 -24 -38 -46Z", 0.024f, 0.009f).Painted(wool);
        var hole = (Torus(0.014f, 0.003f).Painted(Banned) + Cylinder(0.014f, 0.002f).Painted(Cream)).Turned(x: 90);
        var ribs = Box(0.006f, 0.018f, 0.027f).Painted(wool.Lighter(0.15f)).Row(7, x: 0.011f).At(y: -0.058f);
        // The mouth reuses the eye hole, stretched to 1.3 times the width and 0.7 times the
        // height. The shared offset of -0.012 is half the hood's depth.
        return hood + ribs + (hole.Row(2, x: 0.042f).At(y: 0.018f) + hole.Scaled(1.3f, 0.7f, 1).At(y: -0.022f)).At(z: -0.012f)
            + Sphere(0.013f).Painted(Banned).At(y: 0.074f);
    }
}
