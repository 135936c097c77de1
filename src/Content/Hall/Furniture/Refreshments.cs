/*
 * Models a coffee bar and a pair of vending machines, each a single fixture turned to stand with
 * its back to the wall. Models are built with their front near z = 0 and their depth along +Z, and
 * the collision boxes follow the same rule. CoffeeBar places Espresso among its own parts, while
 * Machines calls Machine twice with another name and colour.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>The coffee bar and the vending machines along the right wall.</summary>
internal static class Refreshments
{
    /// <summary>
    /// All reads this while it is being initialised, so it must be declared first. Each pose steps
    /// back from the wall by the depth of its solid, 0.9 or 0.75.
    /// </summary>
    private static readonly float WallX = HallLayout.Room.Max.X;

    public static readonly Fixture[] All =
    [
        new("Coffee bar", CoffeeBar, Pose.At(WallX - 0.9f, 0, -2.6f, 90)) { Solids = [Fixture.Standing(3, 1, 0.9f, z: 0.45f)] },
        new("Vending machines", Machines, Pose.At(WallX - 0.75f, 0, 0.5f, 90))
        {
            Solids = [Fixture.Standing(2.1f, 2, 0.75f, z: 0.375f)],
        },
    ];

    private static Shape CoffeeBar()
    {
        // The slab is 0.06 thick around 0.97, so the counter's top is at exactly 1. Whatever
        // stands on it is raised by half its own height: the cup, 0.11 tall, sits at 1.055.
        var counter = Box(2.9f, 0.94f, 0.82f, 0.03f).Painted(Leather).At(0, 0.47f, 0.48f)
            + Slab(3, 0.06f, 0.9f, 0.08f, 0.015f).Painted(White).At(0, 0.97f, 0.45f)
            + Box(0.1f, 0.8f, 0.03f, round: 0).Painted(Wood).Row(17, x: 0.165f).At(0, 0.48f, 0.06f);
        var cup = Cone(0.035f, 0.11f, 0.048f, sides: 10).Painted(White).Banded(-0.02f, 0.02f, Coral).At(y: 1.055f);
        var cake = Cylinder(0.17f, 0.03f, sides: 14).Polished(Steel).At(y: 1.015f)
            + Cylinder(0.14f, 0.13f, 0.02f, 14).Painted(Wood).Banded(0.02f, 1, Pink).At(y: 1.095f)
            + Sphere(0.025f, 8).Polished(Banned).At(y: 1.18f);
        var menu = Signs.Plate(1.3f, 0.72f, Ink.Lighter(0.08f), 0.04f) + Signs.Words("COFFEE $19", 0.11f, White).At(y: 0.2f)
            + Signs.Words("WATER $24", 0.11f, White) + Signs.Words("AIR $3", 0.11f, Yellow).At(y: -0.2f);
        return counter + cup.Row(3, x: 0.14f).At(0.1f, 0, 0.25f) + cake.At(0.9f, 0, 0.35f) + Espresso().At(-0.8f, 1, 0.58f)
            + menu.At(0.6f, 1.85f, 0.85f) + Signs.Sign(Signs.Cup, "JET FUEL", 2.6f, 0.6f, Leather, Cream).At(0, 2.8f, 0.82f);
    }

    private static Shape Espresso()
    {
        // Built with the counter's top as y = 0. The taps hang under the upper housing, which juts
        // out past the base, and the lit disc at -0.243 clears the housing's face at -0.24.
        var tap = Cylinder(0.05f, 0.08f, sides: 10).Polished(Steel).At(0, 0.22f, -0.2f)
            + Capsule(0.016f, 0.18f, 6).Painted(Ink).Turned(x: 90).At(0, 0.2f, -0.31f)
            + Disc(0.04f, 10).Lit(White).At(0, 0.39f, -0.243f);
        return Box(0.74f, 0.3f, 0.3f, 0.02f).Polished(Steel).At(0, 0.15f, 0.05f)
            + Box(0.8f, 0.24f, 0.48f, 0.05f).Polished(Banned).At(y: 0.39f)
            + Box(0.78f, 0.04f, 0.48f).Painted(Slate).At(y: 0.02f) + tap.Row(2, x: 0.34f);
    }

    private static Shape Machines() =>
        Machine("SNACKS", Coral).At(x: -0.54f) + Machine("DRINKS", Navy.Lighter(0.15f)).At(x: 0.54f);

    private static Shape Machine(string name, Color color)
    {
        Color[] wrappers = [Yellow, Banned, Leaf, Orange, Plum, Teal, Pink];
        // Four columns by four rows, filled from the bottom left; i / 4 must stay an integer
        // division. Stepping the colour by 3 through seven wrappers keeps neighbours different:
        // the next item along is 3 places on, the one above 12 % 7 = 5.
        var goods = Repeat(16, i => (Box(0.1f, 0.17f, 0.04f, round: 0).Lit(wrappers[i * 3 % wrappers.Length])
            + Disc(0.03f, 8).Lit(White).At(z: -0.022f))
            .At((i % 4 - 1.5f) * 0.145f, (i / 4 - 1.5f) * 0.26f));
        // The shelf offset follows from the goods: the lowest row is centred at -0.39 and 0.17
        // tall, so it ends at -0.475, which is the top of the lowest shelf.
        var window = Signs.Plate(0.66f, 1.12f, Sky.Lighter(0.5f), 0.02f) + goods
            + Box(0.62f, 0.02f, 0.05f, round: 0).Painted(Slate).Row(4, y: 0.26f).At(y: -0.095f);
        var keypad = Signs.Plate(0.16f, 0.42f, Ink, 0.02f)
            + Quad(0.035f, 0.035f).Lit(White).Row(2, x: 0.06f).Row(4, y: 0.06f).At(0, -0.05f, -0.003f)
            + Quad(0.1f, 0.05f).Lit(Cleared).At(0, 0.14f, -0.003f);
        var front = window.At(-0.11f, 1.1f) + keypad.At(0.35f, 1.2f) + Signs.Plate(0.62f, 0.2f, Ink, 0.02f).At(-0.11f, 0.3f);
        return Box(1, 2, 0.72f, 0.06f).Polished(color).At(0, 1, 0.37f) + front.At(z: -0.008f)
            + Signs.Words(name, 0.14f, White).At(0, 1.8f, 0.01f);
    }
}
