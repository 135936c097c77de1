/*
 * Models batteries and headphones, and lists them under their two rules. The builders work with
 * the front towards -z and stack thin layers in that direction, each a little further out so that
 * it is not hidden by the one below. Paired parts are built on one side and doubled with Mirrored.
 * The car battery stays upright, while All lays the rest flat.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Batteries and headphones.</summary>
internal static class Gadgets
{
    public static readonly LuggageItem[] All =
    [
        new("Car Battery", Rule.Batteries, 3.2f, 22, CarBattery()),
        new("Jumbo Batteries", Rule.Batteries, 0.9f, 8, Cells().Turned(x: 90)),
        new("Power Bank", Rule.Batteries, 0.7f, 14, PowerBank().Turned(x: 90)),
        new("Studio Headphones", Rule.Headphones, 0.6f, 24, Headphones(Color.Hex(0x39405A), Banned).Turned(x: 90)),
        new("Kitten Headphones", Rule.Headphones, 0.5f, 20, KittenHeadphones().Turned(x: 90)),
        new("Tangled Earphones", Rule.Headphones, 0.1f, 6, Earphones().Turned(x: 90)),
    ];

    private static Shape CarBattery()
    {
        var body = Box(0.14f, 0.075f, 0.08f, 0.005f).Painted(Slate)
            + Box(0.148f, 0.016f, 0.086f, 0.004f).Painted(Ink.Lighter(0.1f)).At(y: 0.04f);
        var label = Label(0.11f, 0.046f, Yellow, Bolt(0.038f, Ink).At(x: -0.035f) + Print("12V", 0.022f, Ink).At(x: 0.016f));
        var caps = Cylinder(0.007f, 0.008f).Painted(Yellow).Row(5, x: 0.024f).At(0, 0.05f, 0.024f);
        // The label sits at half the case's depth of 0.08, and Ring(2) repeats it on the back. The
        // terminals get their height and depth from the local function, so only x is set here.
        return body + label.At(0, -0.004f, -0.04f).Ring(2) + caps + Terminal(Banned).At(x: 0.05f) + Terminal(Teal).At(x: -0.05f);

        static Shape Terminal(Color collar) =>
            (Cylinder(0.014f, 0.008f, 0.002f).Painted(collar) + Cylinder(0.007f, 0.03f, 0.002f).Polished(Steel))
                .At(0, 0.051f, -0.016f);
    }

    private static Shape Cells()
    {
        // The upper limit of 1 lies far above the cell, so the band colours everything from 0.022
        // up. The steel contact is joined after the banding and therefore keeps its own colour.
        var cell = Cylinder(0.02f, 0.11f, 0.003f).Polished(Navy).Banded(0.022f, 1, Cleared)
            + Cylinder(0.008f, 0.01f, 0.002f).Polished(Steel).At(y: 0.057f)
            + (Bolt(0.04f, Yellow).At(y: -0.016f) + Print("+", 0.024f, White).At(y: 0.039f)).Wrapped(0.0205f);
        return cell.Row(2, x: 0.042f);
    }

    private static Shape PowerBank()
    {
        // The layers lie at -0.001 for the charge window's tab and -0.0015 for the bars, so the
        // bars stay in front. The whole gauge is later moved out by 0.012, half the thickness of
        // the case.
        var gauge = Panel(0.046f, 0.08f, 0.002f, 0.007f).Painted(Ink) + Quad(0.02f, 0.008f).Painted(Ink).At(0, 0.043f, -0.001f)
            + Quad(0.034f, 0.013f).Lit(Cleared).Row(4, y: 0.017f).At(z: -0.0015f);
        var lead = Tube(0.003f, (0, 0.064f, 0), (0.006f, 0.084f, 0), (0.038f, 0.078f, 0), (0.046f, 0.03f, 0)).Painted(Coral)
            + Box(0.013f, 0.02f, 0.008f).Painted(Coral).At(0.046f, 0.022f)
            + Box(0.009f, 0.012f, 0.004f).Polished(Steel).At(0.046f, 0.008f);
        return Panel(0.07f, 0.13f, 0.024f, 0.014f, 0.005f).Polished(White) + gauge.At(z: -0.012f) + lead;
    }

    /// <summary>
    /// Takes its colours as parameters because the kitten version reuses the whole model and adds
    /// ears.
    /// </summary>
    private static Shape Headphones(Color shell, Color trim)
    {
        var cup = Cylinder(0.03f, 0.02f, 0.007f).Polished(shell) + Cylinder(0.017f, 0.006f, 0.002f).Polished(trim).At(y: 0.011f)
            + Torus(0.021f, 0.01f).Painted(trim).At(y: -0.014f);
        // The large z scale widens the thin round tube into a flat strap. The padding covers just
        // the 80 degrees at the top.
        var band = Arc(0.06f, 0.005f).Scaled(1, 1.1f, 2.2f).Polished(shell)
            + Arc(0.056f, 0.007f, 50, 130).Scaled(1, 1.1f, 1.9f).Painted(trim);
        // Turning by -100 degrees points the trim disc outwards and slightly down, and the cushion
        // in towards the head. Mirrored then adds the other cup.
        return band + cup.Turned(z: -100).At(0.054f, -0.022f).Mirrored();
    }

    private static Shape KittenHeadphones()
    {
        var ear = Drawn("M-18 0Q-10 26 0 34Q10 26 18 0Z", 0.014f, 0.004f).Polished(Pink)
            + Drawn("M-9 5L0 23L9 5Z", 0.016f).Lit(Sky);
        // The ear is raised to the band's height before it is turned, so the turn carries it along
        // the band to about x = 0.036, y = 0.053.
        return Headphones(Pink, White) + ear.At(y: 0.064f).Turned(z: -34).Mirrored();
    }

    private static Shape Earphones()
    {
        // The cable follows sine waves of unrelated speeds, so it crosses itself without settling
        // into a simple loop. The small z wave lifts crossing strands apart, and x and y stay
        // within 0.036 and 0.026 of the centre.
        var knot = Tube(0.0025f, 56, t =>
            new Vector3(MathF.Sin(t * 19) * 0.036f, MathF.Sin(t * 25.1f) * 0.026f, MathF.Cos(t * 31) * 0.006f));
        var bud = Tube(0.0025f, (0, 0, 0), (0.024f, 0.026f, 0), (0.03f, 0.05f, 0)) + Capsule(0.005f, 0.03f).At(0.03f, 0.058f)
            + Sphere(0.012f).At(0.026f, 0.075f) + Sphere(0.009f).Painted(White).At(0.015f, 0.076f);
        var plug = Tube(0.0025f, (0, 0, 0), (-0.01f, -0.034f, 0), (0.02f, -0.046f, 0))
            + Capsule(0.005f, 0.02f).Turned(z: 90).At(0.026f, -0.046f)
            + Capsule(0.0025f, 0.02f).Polished(Gold).Turned(z: 90).At(0.042f, -0.046f);
        // The white ear tips and gold plug were coloured earlier; this finish is for the cable and
        // other bare parts.
        return (knot + bud.Mirrored() + plug).Polished(Teal);
    }
}
