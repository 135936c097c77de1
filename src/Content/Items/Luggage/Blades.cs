/*
 * Models hand weapons as shapes and lists them with their rule, weight and price. Filling All runs
 * one private builder per entry, once, when the class is initialised. A builder joins primitives
 * with +, colouring parts before the join, and All then lays the result flat. Paths given to Drawn
 * count in thousandths, so 125 there equals 0.125 in the other calls.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Weapons that need no ammunition.</summary>
internal static class Blades
{
    /// <summary>
    /// Must stay above All: static fields initialise in textual order, and the builders that All
    /// calls read this colour.
    /// </summary>
    private static readonly Color Edge = Color.Hex(0xDDE5EE);

    public static readonly LuggageItem[] All =
    [
        new("Meat Cleaver", Rule.Weapons, 1.1f, 16, Cleaver().Turned(x: 90)),
        new("Jewelled Dagger", Rule.Weapons, 0.8f, 36, Dagger().Turned(x: 90, y: 90)),
        new("Throwing Star", Rule.Weapons, 0.4f, 14, ThrowingStar().Turned(x: 90)),
        new("Spiked Mace", Rule.Weapons, 2.6f, 28, Mace().Turned(x: 90, y: 90)),
        new("Knuckleduster", Rule.Weapons, 0.7f, 18, Knuckleduster().Turned(x: 90)),
    ];

    private static Shape Cleaver()
    {
        var blade = Drawn("M0 14H125V-58Q60 -68 0 -58Z M103 -2a7 7 0 0 0 14 0a7 7 0 0 0-14 0Z", 0.007f, 0.002f)
            .Polished(Steel).Banded(-0.07f, -0.046f, Edge);
        // The rivets are 0.024 long in a handle 0.022 thick, so 0.001 of each shows on both sides.
        var handle = Box(0.09f, 0.028f, 0.022f, 0.009f).Painted(Leather)
            + Cylinder(0.004f, 0.024f).Polished(Gold).Turned(x: 90).Row(3, x: 0.025f);
        return blade + handle.At(x: -0.04f);
    }

    private static Shape Dagger()
    {
        var blade = Drawn("M-16 0L-18 85Q-12 118 0 138Q12 118 18 85L16 0Z", 0.009f, 0.004f).Polished(Edge)
            + Box(0.005f, 0.085f, 0.01f, 0.002f).Polished(Steel.Darker(0.2f)).At(y: 0.05f);
        var guard = Tube(0.007f, (-0.035f, 0.01f, 0), (-0.02f, 0, 0), (0.02f, 0, 0), (0.035f, 0.01f, 0))
            + Sphere(0.015f).At(y: -0.072f);
        var grip = Capsule(0.011f, 0.07f).Painted(Plum).At(y: -0.033f)
            + Torus(0.011f, 0.002f).Polished(Gold).Row(3, y: 0.015f).At(y: -0.033f);
        return blade + guard.Polished(Gold) + grip + Sphere(0.011f, sides: 6).Polished(Banned);
    }

    private static Shape ThrowingStar() =>
        Drawn("M0 62Q6 24 22 16L62 0Q24 -6 16 -22L0 -62Q-6 -24 -22 -16L-62 0Q-24 6 -16 22Z M-9 0a9 9 0 0 0 18 0a9 9 0 0 0-18 0Z",
            0.01f, 0.003f)
            .Polished(Steel) + Torus(0.012f, 0.006f).Polished(Banned).Turned(x: 90);

    private static Shape Mace()
    {
        var spike = Cone(0.008f, 0.02f).Polished(Edge).At(y: 0.036f);
        // Five spikes lean out by 55 degrees and five by 105. The 36 is half of the ring's 72
        // degree step, so the lower ones sit between the upper ones.
        var head = Sphere(0.029f).Polished(Slate) + spike + spike.Turned(z: 55).Ring(5) + spike.Turned(z: 105, y: 36).Ring(5);
        var shaft = Cylinder(0.01f, 0.14f).Painted(Wood).Banded(-0.07f, -0.015f, Leather)
            + Sphere(0.014f).Polished(Slate).At(y: -0.07f);
        return head.At(y: 0.085f) + shaft;
    }

    private static Shape Knuckleduster()
    {
        var loop = Torus(0.0135f, 0.005f).Turned(x: 90) + Cone(0.006f, 0.014f).At(y: 0.023f);
        // Lifting, turning and lowering pivots each loop about a point 0.11 below it, at -23.25,
        // -7.75, 7.75 and 23.25 degrees. Neighbours end about 0.03 apart and, being 0.037 wide,
        // fuse together.
        var loops = Repeat(4, i => loop.At(y: 0.11f).Turned(z: (i - 1.5f) * 15.5f).At(y: -0.11f));
        var rest = Tube(0.007f, (-0.035f, -0.022f, 0), (-0.032f, -0.044f, 0), (0, -0.05f, 0),
            (0.032f, -0.044f, 0), (0.035f, -0.022f, 0));
        return (loops + rest).Polished(Gold);
    }
}
