/*
 * Builds five food models and lists them as luggage items under the food rule. The static list
 * calls each builder once as the class is initialised, so a colour field that the builders read
 * has to be set before it. Layers and surface details are placed by hand from the sizes of the
 * parts below them, so a change to one size usually means moving its neighbours.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

internal static class Snacks
{
    /// <summary>
    /// Must stay above All. Static fields are initialised from top to bottom, and Burger and
    /// Doughnut read this colour while All is being filled.
    /// </summary>
    private static readonly Color Crust = Color.Hex(0xE3A352);

    public static readonly LuggageItem[] All =
    [
        new("Burger", Rule.Food, 0.6f, 8, Burger()),
        new("Smelly Cheese", Rule.Food, 1.2f, 12, Cheese()),
        new("Doughnut", Rule.Food, 0.3f, 4, Doughnut()),
        new("Roast Chicken", Rule.Food, 1.8f, 14, RoastChicken()),
        new("Watermelon Slice", Rule.Food, 1.3f, 6, Watermelon().Turned(x: 90)),
    ];

    private static Shape Burger()
    {
        // Seven waves run around the leaf. With 28 sides each wave gets four corners, enough to
        // show both crest and trough.
        var lettuce = Cylinder(0.06f, 0.005f, 0.002f, sides: 28).Painted(Leaf)
            .Deformed(point => point + Vector3.Up * MathF.Sin(MathF.Atan2(point.X, point.Z) * 7) * 0.003f);
        var seed = Ellipsoid(0.002f, 0.0015f, 0.004f, sides: 5).Painted(Cream);
        // The seed heights follow the flattened dome: at 0.018 from the axis its surface is about
        // 0.032 high, and at 0.036 about 0.026.
        var top = Dome(0.055f).Scaled(1, 0.62f, 1).Painted(Crust) + seed.At(0.018f, 0.0325f).Ring(4)
            + seed.At(0.036f, 0.026f).Ring(7);
        // Cylinders and boxes are centred on their position, so the layers just touch or overlap:
        // the bun ends at 0.009 and the patty starts at 0.008.
        return Cylinder(0.053f, 0.018f, 0.007f).Painted(Crust)
            + Cylinder(0.056f, 0.018f, 0.007f).Painted(Leather.Darker(0.2f)).At(y: 0.017f)
            + Box(0.096f, 0.004f, 0.096f).Painted(Yellow).At(y: 0.028f)
            + Cylinder(0.052f, 0.009f, 0.003f).Polished(Banned).At(y: 0.034f)
            + lettuce.At(y: 0.041f) + top.At(y: 0.042f);
    }

    private static Shape Cheese()
    {
        var wedge = Drawn("M-70 0L-12 20A10 10 0 0 1 8 27L56 43Q72 0 56 -43L30 -34A8 8 0 0 1 14 -29Z", 0.056f, 0.003f)
            .Painted(Yellow);
        var holes = Disc(0.011f).At(0.036f, 0.012f) + Disc(0.007f).At(0.004f, -0.008f)
            + Disc(0.005f).At(-0.026f, 0.002f) + Disc(0.006f).At(0.044f, -0.019f);
        // The wedge's sides leave its tip at x = −0.07 at about 19 degrees (43 across for 126
        // along), so the holes are turned by that angle before they move to the tip.
        var sideHoles = (Disc(0.009f).At(0.035f, 0.008f) + Disc(0.006f).At(0.064f, -0.011f))
            .At(z: -0.001f).Turned(y: 19).At(x: -0.07f);
        return (wedge + holes.At(z: -0.0285f)).Turned(x: 90).Painted(Gold.Darker(0.15f))
            + sideHoles.MirroredZ().Painted(Gold.Darker(0.15f));
    }

    private static Shape Doughnut()
    {
        Color[] sugar = [White, Yellow, Teal, Plum];
        // The first turn spins a sprinkle on the spot, the second carries it around the ring. For
        // i = 5 it is yellow, 0.041 from the centre and at 100 degrees.
        var sprinkles = Repeat(18, i => Box(0.009f, 0.003f, 0.003f, 0).Painted(sugar[i % 4])
            .Turned(y: i * 67).At(0.027f + i % 3 * 0.007f, 0.0205f).Turned(y: i * 20));
        return Torus(0.034f, 0.021f, sides: 20).Painted(Crust).Banded(0.002f, 1, Pink).Glossy(0.4f) + sprinkles;
    }

    private static Shape RoastChicken()
    {
        var roast = Color.Hex(0xC9762F);
        // The bone starts at the point where the meat ends, so move both together.
        var leg = Tube((0.04f, 0.004f, 0.005f, 0.023f), (0.038f, 0.018f, -0.03f, 0.017f), (0.03f, 0.03f, -0.052f, 0.007f))
            .Polished(roast)
            + (Rod(new(0.03f, 0.03f, -0.052f), new(0.024f, 0.042f, -0.074f), 0.004f)
                + Sphere(0.007f).Row(2, x: 0.009f).At(0.024f, 0.043f, -0.076f)).Painted(White);
        var wing = Tube(0.01f, (0.04f, 0.012f, 0.04f), (0.055f, -0.004f, 0.046f), (0.055f, -0.012f, 0.022f))
            .Polished(roast.Darker(0.12f));
        var plate = Lathe((0.05f, 0), (0.078f, 0.01f), (0.077f, 0.013f), (0.052f, 0.005f)).Polished(White).At(y: -0.036f);
        var garnish = Ellipsoid(0.016f, 0.006f, 0.012f, sides: 6).Painted(Leaf).At(0.056f, -0.024f).Ring(7);
        return (Ellipsoid(0.046f, 0.038f, 0.06f).Polished(roast) + (leg + wing).Mirrored() + plate + garnish).Turned(y: 50);
    }

    private static Shape Watermelon()
    {
        var seed = Cylinder(0.003f, 0.032f, sides: 8).Turned(x: 90).Scaled(1, 1.7f, 1).Polished(Ink);
        // Each inner layer is 0.001 thicker than the one around it, so it shows on both faces
        // instead of sharing a surface. The seeds, 0.032 long, pass right through the 0.03 flesh.
        return Drawn("M-82 0A82 82 0 0 1 82 0Z", 0.028f, 0.004f).Painted(Leaf.Darker(0.25f))
            + Drawn("M-74 0A74 74 0 0 1 74 0Z", 0.029f).Painted(Color.Hex(0xE4F3C4)).At(y: 0.0005f)
            + Drawn("M-67 0A67 67 0 0 1 67 0Z", 0.03f).Painted(Color.Hex(0xF4525C)).At(y: 0.001f)
            + Repeat(7, i => seed.At(y: -0.036f - i % 2 * 0.014f).Turned(z: (i - 3) * 22));
    }
}
