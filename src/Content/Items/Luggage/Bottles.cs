/*
 * Models drinks, toiletries and poisons, and lists them under the liquid or poison rule. The round
 * containers are mostly turned from a profile of radius and height pairs that starts at y = 0,
 * whereas cylinders and boxes are centred on the origin. Artwork is made flat, facing -z, then
 * bent round the container with Wrapped and copied round the y axis with Ring. That order matters,
 * since Ring needs a piece that already sits on the surface.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Liquids, harmless and otherwise.</summary>
internal static class Bottles
{
    /// <summary>
    /// Has to be declared before All, whose initialiser runs the builders that use it.
    /// </summary>
    private static readonly Color Venom = Color.Hex(0x8FE03A);

    /// <summary>
    /// Items too tall for the 0.16 height of a packed item are laid down: the water bottle reaches
    /// 0.17 with its cap and the champagne 0.216. The milk carton, at 0.143, can stand.
    /// </summary>
    public static readonly LuggageItem[] All =
    [
        new("Water Bottle", Rule.Liquids, 1, 4, Water().Turned(x: 90, y: 90)),
        new("Champagne", Rule.Liquids, 1.6f, 28, Champagne().Turned(x: 90, y: 90)),
        new("Milk Carton", Rule.Liquids, 1.1f, 5, Milk()),
        new("Fizzy Drink", Rule.Liquids, 0.5f, 4, FizzyDrink()),
        new("Shampoo", Rule.Liquids, 0.7f, 7, Shampoo().Turned(x: 90)),
        new("Poison Flask", Rule.Poison, 0.8f, 24, PoisonFlask()),
        new("Toxic Barrel", Rule.Poison, 2.5f, 30, ToxicBarrel()),
        new("Rat Poison", Rule.Poison, 0.9f, 12, RatPoison().Turned(x: 90)),
    ];

    private static Shape Water()
    {
        var bottle = Lathe(
            (0.024f, 0), (0.03f, 0.004f), (0.032f, 0.012f), (0.032f, 0.105f), (0.029f, 0.125f),
            (0.013f, 0.148f), (0.013f, 0.156f));
        var drop = Extrude("M50 0Q85 50 85 68A35 35 0 0 1 15 68Q15 50 50 0Z", 0.034f, 0).Painted(Color.Hex(0x2F7FD6));
        // The drops are wrapped at 0.033, just outside the bottle's radius of 0.032, so they are
        // not buried in the wall.
        return bottle.Polished(Sky).Banded(0.045f, 0.095f, White) + drop.At(0, 0.07f, -0.002f).Wrapped(0.033f).Ring(4)
            + Torus(0.032f, 0.002f).Polished(Sky).Row(2, y: 0.012f).At(y: 0.026f)
            + Cylinder(0.016f, 0.016f, 0.003f).Painted(Color.Hex(0x2F7FD6)).At(y: 0.162f);
    }

    private static Shape Champagne()
    {
        var bottle = Lathe((0.028f, 0), (0.033f, 0.006f), (0.033f, 0.095f), (0.029f, 0.118f),
            (0.016f, 0.15f), (0.012f, 0.17f), (0.012f, 0.195f));
        var label = Label(0.066f, 0.056f, Cream, Print("BRUT", 0.012f, Ink).At(y: -0.014f)
            + Star(0.013f, 0).Painted(Gold).At(0, 0.01f, -0.001f));
        return bottle.Polished(Color.Hex(0x24683F)).Banded(0.14f, 0.2f, Gold) + label.At(y: 0.055f).Wrapped(0.033f).Ring(2)
            + Ellipsoid(0.017f, 0.014f, 0.017f).Polished(Gold).At(y: 0.202f);
    }

    private static Shape Milk()
    {
        // The profile is a gable: walls up to 0.105, slopes to 0.13, then a thin fin to 0.143. The
        // quarter turn makes the slopes face front and back, where the cap goes.
        var carton = Prism(0.068f, 0.002f, (-0.034f, 0), (0.034f, 0), (0.034f, 0.105f), (0.003f, 0.13f), (0.003f, 0.143f),
            (-0.003f, 0.143f), (-0.003f, 0.13f), (-0.034f, 0.105f)).Turned(y: 90)
                .Painted(White).Banded(0.095f, 0.15f, Color.Hex(0x4D9BE0));
        // One blotch serves twice; the second copy is turned by 150 degrees so that the repeat is
        // hard to spot.
        var patch = Extrude("M10 30Q0 5 30 8Q50 20 70 2Q100 5 90 35Q95 60 60 55Q40 45 25 58Q5 55 10 30Z", 0.03f, 0).Painted(Ink);
        var side = Print("MILK", 0.017f, Navy, 0.058f).At(y: 0.075f) + patch.At(-0.013f, 0.044f, -0.001f)
            + patch.Turned(z: 150).At(0.014f, 0.02f, -0.001f);
        // The carton is 0.068 square, so a side placed at half of that fits all four faces. The
        // roof rises 0.025 over a run of 0.031, which is about 39 degrees, hence the tilt of the
        // cap. Change the profile and both numbers must follow.
        return carton + side.At(z: -0.034f).Ring(4)
            + Cylinder(0.01f, 0.012f, 0.002f).Painted(White).Turned(x: -39).At(0, 0.12f, -0.02f);
    }

    private static Shape FizzyDrink()
    {
        // After the rim at 0.115 the profile steps inwards and back down to 0.111, which leaves a
        // sunken lid. The tab and the dark opening are placed just above that level.
        var can = Lathe((0.026f, 0), (0.033f, 0.008f), (0.033f, 0.1f), (0.027f, 0.112f),
            (0.027f, 0.115f), (0.024f, 0.115f), (0.024f, 0.111f));
        var print = Disc(0.025f).Painted(White).At(z: -0.001f) + Print("POP", 0.015f, Orange).Turned(z: 12).At(z: -0.001f);
        var tab = Torus(0.006f, 0.002f).Polished(White).At(0, 0.113f, 0.007f)
            + Cylinder(0.007f, 0.001f).Painted(Ink).At(0, 0.1115f, -0.012f);
        return can.Polished(Steel).Banded(0.008f, 0.102f, Orange) + print.At(y: 0.055f).Wrapped(0.033f).Ring(2) + tab;
    }

    private static Shape Shampoo()
    {
        var bottle = Drawn("M-26 0H26Q42 50 33 92Q28 116 12 120H-12Q-28 116 -33 92Q-42 50 -26 0Z", 0.036f, 0.01f).Polished(Pink);
        var pump = Cylinder(0.013f, 0.016f, 0.003f).At(y: 0.126f)
            + Tube(0.005f, (0, 0.13f, 0), (0, 0.15f, 0), (0.01f, 0.155f, 0), (0.028f, 0.151f, 0));
        var bubbles = Disc(0.012f).At(-0.007f, 0.07f) + Disc(0.008f).At(0.013f, 0.083f) + Disc(0.005f).At(-0.004f, 0.094f);
        // The bottle is 0.036 deep, so -0.018 puts the bubbles and lettering on its front face.
        return bottle + pump.Polished(White)
            + (bubbles.Painted(White).At(z: -0.001f) + Print("SUDS", 0.012f, Plum).At(y: 0.042f)).At(z: -0.018f);
    }

    private static Shape PoisonFlask()
    {
        var flask = Lathe((0.037f, 0), (0.043f, 0.006f), (0.042f, 0.016f), (0.014f, 0.085f),
            (0.014f, 0.11f), (0.018f, 0.112f), (0.018f, 0.118f));
        // Wrapped gives a straight cylinder, but the flask narrows upwards, so X and Z are then
        // scaled by height while Y is kept. At y = 0.036 the factor is 1 and the radius 0.034; at
        // y = 0.055 it is 0.772, giving about 0.026, which matches the flask wall there. The
        // factor depends on the flask profile and has to change with it.
        var skull = Skull(0.038f, White).At(0, 0.036f, -0.001f).Wrapped(0.034f)
            .Deformed(point => point * new Vector3(1, 0, 1) * (1 + (0.036f - point.Y) * 12) + Vector3.Up * point.Y);
        // The band starts at -1, far below the base, so everything up to 0.066 is coloured as the
        // contents.
        return flask.Polished(Color.Hex(0xD6C4EE)).Banded(-1, 0.066f, Plum) + skull.Ring(2)
            + Cone(0.011f, 0.02f, 0.014f, 0.002f).Painted(Wood).At(y: 0.126f);
    }

    private static Shape ToxicBarrel()
    {
        var drum = Cylinder(0.04f, 0.11f).Polished(Yellow) + Torus(0.04f, 0.003f).Painted(Ink).Row(2, y: 0.108f)
            + Torus(0.04f, 0.002f).Painted(Yellow.Darker(0.2f)).Row(2, y: 0.064f);
        // The drip's points carry their own radius as a fourth number. Its lower end is about
        // 0.042 from the axis, so it runs down just outside the drum's 0.04.
        var ooze = Ellipsoid(0.036f, 0.009f, 0.036f).At(y: 0.056f) + Sphere(0.009f).At(0.012f, 0.064f, 0.008f)
            + Tube((0.02f, 0.058f, -0.02f, 0.006f), (0.031f, 0.054f, -0.029f, 0.005f), (0.031f, 0.02f, -0.029f, 0.006f));
        return drum + Skull(0.046f, Ink).Wrapped(0.0405f).Ring(2) + ooze.Polished(Venom).Glowing(0.5f);
    }

    private static Shape RatPoison()
    {
        var front = Disc(0.032f).Painted(Venom).At(0, -0.018f, -0.0004f) + Skull(0.044f, Ink).At(0, -0.018f, -0.0004f)
            + Print("RAT", 0.018f, White).At(y: 0.048f) + Print("POISON", 0.012f, Venom).At(y: 0.027f);
        return Box(0.084f, 0.13f, 0.04f, 0.003f).Painted(Plum.Darker(0.25f)) + front.At(z: -0.02f);
    }
}
