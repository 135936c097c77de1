/*
 * Builds five pet models from simple solids and lists them as luggage items under the pets rule.
 * The list is a static field, so its initialiser runs each builder once and the finished shapes
 * are kept. The animals face −Z. Moves and turns apply in the order written, so a part is shaped
 * at the origin and then put in place. In the tortoise, snake and cat, details get their colours
 * first and a closing Painted is relied on to colour only what is still bare.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

internal static class Pets
{
    public static readonly LuggageItem[] All =
    [
        new("Tortoise", Rule.Pets, 1.7f, 26, Tortoise().Turned(y: 55)),
        new("Hamster", Rule.Pets, 0.4f, 14, Hamster()),
        new("Snake", Rule.Pets, 1.3f, 30, Snake()),
        new("Cat", Rule.Pets, 2.8f, 24, Cat()),
        new("Parrot", Rule.Pets, 0.7f, 38, Parrot().Turned(y: 30)),
    ];

    private static Shape Tortoise()
    {
        var skin = Color.Hex(0x9CCB62);
        var plate = Cone(0.02f, 0.008f, 0.015f, sides: 6).Painted(Wood).At(y: 0.052f);
        // The ring of plates is lifted to 0.052, just inside the dome's radius of 0.054, and only
        // then turned by 47 degrees, which swings each plate out along the curve.
        var shell = Dome(0.054f).Painted(Leather) + plate + plate.Turned(z: 47).Ring(6)
            + Torus(0.053f, 0.007f).Painted(Wood.Lighter(0.3f));
        var head = Tube((0, -0.002f, -0.04f, 0.011f), (0, 0.006f, -0.066f, 0.011f), (0, 0.022f, -0.078f, 0.019f))
            + Eyes(0.009f, 0.019f).At(0, 0.034f, -0.088f);
        // Ring sets the legs at quarter turns from the X axis. The last 45 degrees move them to
        // the diagonals, clear of the head at −Z and the tail at +Z.
        var legs = Capsule(0.013f, 0.034f).Turned(z: 25).At(0.048f, -0.01f).Ring(4).Turned(y: 45);
        return shell + (head + legs + Cone(0.007f, 0.024f).Turned(x: 100).At(0, -0.005f, 0.066f)).Painted(skin);
    }

    private static Shape Hamster()
    {
        var body = Ellipsoid(0.038f, 0.046f, 0.036f).Painted(Orange)
            + Ellipsoid(0.027f, 0.026f, 0.02f).Painted(Cream).At(0, -0.014f, -0.018f);
        // Modelled on the +X side only, as Mirrored adds the other half. Parts on the centre line
        // belong in body or face.
        var side = Sphere(0.016f).Painted(Cream).At(0.019f, 0.01f, -0.024f)
            + (Ellipsoid(0.011f, 0.012f, 0.005f).Painted(Orange) + Disc(0.007f).Painted(Pink).At(z: -0.0052f)).At(0.023f, 0.044f)
            + (Ellipsoid(0.009f, 0.005f, 0.014f).At(0.018f, -0.042f, -0.022f) + Sphere(0.006f).At(0.011f, -0.012f, -0.039f))
                .Painted(Pink);
        var face = Eyes(0.008f, 0.024f).At(0, 0.028f, -0.024f) + Sphere(0.005f).Painted(Coral).At(0, 0.018f, -0.037f)
            + Box(0.004f, 0.009f, 0.002f).Painted(White).Row(2, x: 0.0045f).At(0, 0.007f, -0.039f);
        return body + side.Mirrored() + face;
    }

    private static Shape Snake()
    {
        // The angle runs from −900 to 0 degrees, two and a half turns, while the radius shrinks
        // from 0.056 to 0.022. At t = 1 the point is (0, 0.045, 0.022), exactly where the neck
        // starts, so change both together. The stripes repeat five times a turn, with yellow on
        // about 29 of every 72 degrees.
        var coils = Tube(0.013f, 44, t => Quaternion.Euler(0, (t - 1) * 900, 0) * new Vector3(0, t * 0.045f, 0.056f - t * 0.034f))
            .Painted(point => MathF.Sin(MathF.Atan2(point.X, point.Z) * 5) > 0.3f ? Yellow : Leaf);
        var neck = Tube(0.0125f, (0, 0.045f, 0.022f), (0.014f, 0.062f, 0.016f), (0.004f, 0.088f, 0.012f), (0, 0.1f, -0.004f));
        var tongue = Drawn("M-2 0V-16L-8 -26L0 -20L8 -26L2 -16V0Z", 0.002f).Painted(Banned).Turned(x: 70).At(0, -0.004f, -0.024f);
        var head = Ellipsoid(0.02f, 0.014f, 0.028f) + Eyes(0.009f, 0.02f).At(0, 0.012f, -0.006f) + tongue;
        return (coils + neck + head.At(0, 0.102f, -0.016f)).Painted(Leaf).Glossy(0.4f);
    }

    private static Shape Cat()
    {
        var fur = Color.Hex(0x8D96AB);
        var ear = Cone(0.016f, 0.03f, bevel: 0.002f).Scaled(1, 1, 0.6f)
            + Prism(0, 0, (-0.008f, -0.008f), (0.008f, -0.008f), (0, 0.008f)).Painted(Pink).At(z: -0.008f);
        // Each whisker is moved out before it is turned, so the three fan out at −13, 0 and 13
        // degrees from one point.
        var whiskers = Repeat(3, i => Box(0.03f, 0.0012f, 0.0012f, 0).Painted(White).At(x: 0.033f).Turned(z: (i - 1) * 13))
            .At(0, -0.008f, -0.034f);
        var cheek = ear.Turned(z: -22).At(0.026f, 0.035f) + whiskers + Sphere(0.01f).Painted(White).At(0.008f, -0.01f, -0.03f);
        var head = Ellipsoid(0.042f, 0.034f, 0.035f) + cheek.Mirrored() + Eyes(0.011f, 0.032f).At(0, 0.007f, -0.025f)
            + Sphere(0.005f).Painted(Pink).At(0, -0.003f, -0.038f);
        var tail = Tube(0.009f, (0, -0.02f, 0.055f), (0.045f, -0.022f, 0.055f),
            (0.06f, -0.022f, 0.01f), (0.056f, -0.005f, -0.02f));
        var paws = Ellipsoid(0.013f, 0.01f, 0.02f).Painted(White).Row(2, x: 0.034f).At(0, -0.025f, -0.052f);
        return (Ellipsoid(0.047f, 0.037f, 0.062f) + head.Turned(x: 15).At(0, 0.04f, -0.04f) + tail + paws).Painted(fur);
    }

    private static Shape Parrot()
    {
        var blue = Color.Hex(0x2F7FD6);
        var body = Tube((0, 0.034f, 0.008f, 0.024f), (0, 0.06f, 0, 0.027f), (0, 0.085f, -0.004f, 0.02f),
            (0, 0.102f, -0.008f, 0.023f)).Painted(Banned);
        // The bands are cut by height before the wing is tilted, so they tilt with it. The limit
        // of 1 lies far above the wing and just means up to the top.
        var wing = Ellipsoid(0.009f, 0.036f, 0.02f).Painted(blue).Banded(-0.002f, 0.012f, Yellow)
            .Banded(0.012f, 1, Banned).Turned(x: -22);
        var foot = Ellipsoid(0.008f, 0.005f, 0.015f).At(0.012f, 0, -0.004f) + Cylinder(0.003f, 0.016f).At(0.012f, 0.008f, 0.004f);
        var beak = Tube((0, 0.1f, -0.028f, 0.011f), (0, 0.096f, -0.042f, 0.007f), (0, 0.082f, -0.044f, 0.001f)).Polished(Yellow);
        var tail = Ellipsoid(0.011f, 0.004f, 0.036f).Painted(blue).Turned(x: 18).At(0, 0.012f, 0.05f);
        // The feathers lean back by 0, 24 and 48 degrees around the centre of the head, with their
        // lower ends sunk into it.
        var crest = Repeat(3, i => Ellipsoid(0.003f, 0.013f, 0.005f).Painted(Yellow).At(y: 0.03f).Turned(x: i * 24))
            .At(0, 0.102f, -0.008f);
        return body + (wing.At(0.026f, 0.05f, 0.01f) + foot.Painted(Orange)).Mirrored()
            + beak + tail + crest + Eyes(0.009f, 0.026f).At(0, 0.111f, -0.021f);
    }
}
