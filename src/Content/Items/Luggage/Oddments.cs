/*
 * Models toys and household things, and lists them under the Misc and Other rules. The builders
 * are independent of one another and run once, while All is initialised. Most make a part about
 * its own centre, turn it, and only then move it into place, so swapping those calls changes where
 * it ends up. Symmetrical parts are built on one side and mirrored, and fronts face -z.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Toys, and the ordinary things that no rule is about.</summary>
internal static class Oddments
{
    public static readonly LuggageItem[] All =
    [
        new("Rubber Duck", Rule.Misc, 0.2f, 5, RubberDuck().Turned(y: 40)),
        new("Garden Gnome", Rule.Misc, 1.9f, 15, Gnome()),
        new("Bowling Ball", Rule.Misc, 3.6f, 16, BowlingBall()),
        new("Toilet Roll", Rule.Misc, 0.2f, 2, ToiletRoll()),
        new("Alarm Clock", Rule.Other, 0.8f, 10, AlarmClock()),
        new("Guidebook", Rule.Other, 0.9f, 6, Guidebook().Turned(x: 90)),
        new("Dumbbell", Rule.Other, 4, 12, Dumbbell()),
        new("Hairdryer", Rule.Other, 0.9f, 14, Hairdryer().Turned(x: 90)),
        new("Spare Teeth", Rule.Other, 0.2f, 7, Dentures()),
    ];

    private static Shape RubberDuck()
    {
        // The four-number points give the tail a radius that shrinks from 0.02 to 0.005. The wings
        // are painted before the body gets its yellow, so that they can differ.
        var body = Ellipsoid(0.038f, 0.03f, 0.048f) + Tube((0, 0.004f, 0.03f, 0.02f), (0, 0.028f, 0.054f, 0.005f))
            + Sphere(0.027f).At(0, 0.042f, -0.022f)
            + Ellipsoid(0.009f, 0.016f, 0.026f).Painted(Gold).At(0.034f, 0.004f, 0.004f).Mirrored();
        // The beak is one flat ellipsoid used twice, 0.006 apart in height.
        return body.Polished(Yellow) + Ellipsoid(0.017f, 0.005f, 0.017f).Polished(Orange).Row(2, y: 0.006f).At(0, 0.036f, -0.049f)
            + Eyes(0.008f, 0.024f).At(0, 0.052f, -0.04f);
    }

    private static Shape Gnome()
    {
        var skin = Color.Hex(0xF5C19B);
        var coat = SmoothLathe((0.028f, 0.008f), (0.033f, 0.03f), (0.018f, 0.07f)).Painted(Teal).Banded(0.022f, 0.03f, Ink);
        var limbs = Ellipsoid(0.013f, 0.009f, 0.021f).Painted(Leather).At(0.015f, 0.007f, -0.012f)
            + Tube(0.008f, (0.02f, 0.058f, 0), (0.034f, 0.042f, -0.004f)).Painted(Teal)
            + Sphere(0.008f).Painted(skin).At(0.034f, 0.032f, -0.01f);
        // The head is built round its own centre and raised by 0.08 at the end, whereas the beard
        // and hat already use final heights. Moving the head means changing those as well.
        var head = Sphere(0.022f).Painted(skin) + Sphere(0.007f).Painted(Coral).At(0, -0.002f, -0.023f)
            + Eyes(0.005f, 0.017f).At(0, 0.005f, -0.018f);
        var beard = Tube((0, 0.066f, -0.013f, 0.017f), (0, 0.05f, -0.025f, 0.012f), (0, 0.034f, -0.034f, 0.002f)).Painted(White);
        var hat = Loft(new(0.09f, 0.05f, 0.05f), new(0.112f, 0.032f, 0.032f),
            new(0.135f, 0.015f, 0.015f, 0.004f), new(0.15f, 0.002f, 0.002f, 0.014f));
        return coat + limbs.Mirrored() + head.At(y: 0.08f) + beard + hat.Polished(Banned);
    }

    private static Shape BowlingBall()
    {
        // The dark plug reaches 0.0628 from the centre, just above the ball's radius of 0.062, so
        // it shows as a hole without any cutting.
        var hole = Cylinder(0.009f, 0.004f).Painted(Ink).At(y: 0.0608f);
        // The colour is worked out per point: stripes run across x, and the inner sine shifts them
        // by up to 2 radians as y changes, which bends them into swirls. At x = 0, y = 0 the
        // amount is 0, giving plain Plum. The last turn tips the group of three finger holes
        // towards the front.
        return Sphere(0.062f, sides: 24)
            .Painted(point => Color.Lerp(Plum, Pink, MathF.Sin(point.X * 70 + MathF.Sin(point.Y * 60) * 2) * 0.6f)).Glossy(1)
            + (hole.Turned(z: 13).Mirrored() + hole.Turned(x: -30)).Turned(x: -22);
    }

    /// <summary>
    /// Both profiles end at the point where they began, which makes closed rings with an open
    /// middle. The core overlaps the paper by 0.001 in radius and stands 0.001 higher, so its edge
    /// is visible.
    /// </summary>
    private static Shape ToiletRoll() =>
        Lathe((0.016f, 0), (0.041f, 0), (0.041f, 0.09f), (0.016f, 0.09f), (0.016f, 0)).Painted(White)
        + Lathe((0.014f, 0), (0.017f, 0), (0.017f, 0.091f), (0.014f, 0.091f), (0.014f, 0)).Painted(Wood)
        + (Box(0.06f, 0.09f, 0.002f).Painted(White) + Heart(0.014f, Pink).Row(3, y: 0.026f).Row(2, x: 0.026f).At(z: -0.001f))
            .At(0.03f, 0.045f, -0.04f);

    private static Shape AlarmClock()
    {
        // The marks are moved out to 0.03 before turning, one for every 30 degrees. Each hand
        // reaches 0.002 past the centre, so the two cross at the pivot.
        var dial = Disc(0.036f).Painted(White) + Repeat(12, i => Quad(0.003f, 0.006f).At(0, 0.03f, -0.0005f).Turned(z: i * 30))
            + Quad(0.004f, 0.022f).At(0, 0.009f, -0.001f).Turned(z: 55)
            + Quad(0.003f, 0.03f).At(0, 0.013f, -0.001f).Turned(z: -60);
        // A bell and a foot are made together, each swung out from the middle, and mirrored below
        // to give two of each.
        var bell = (Dome(0.021f) + Cylinder(0.021f, 0.002f) + Cylinder(0.003f, 0.05f)).At(y: 0.05f).Turned(z: 33)
            + Capsule(0.005f, 0.03f).At(y: -0.045f).Turned(z: 32);
        return Cylinder(0.044f, 0.036f, 0.006f).Polished(Coral).Turned(x: 90) + dial.Painted(Ink).At(z: -0.0185f)
            + (bell.Mirrored() + Arc(0.034f, 0.002f, 20, 160).At(y: 0.05f)).Polished(Gold);
    }

    private static Shape Guidebook()
    {
        // The boards' outer faces lie at 0.016 either side, which is why the picture and title are
        // placed at z = -0.016.
        var covers = Box(0.105f, 0.145f, 0.004f).Row(2, z: 0.028f) + Box(0.008f, 0.145f, 0.032f, 0.004f).At(x: -0.051f);
        var picture = Disc(0.03f).Painted(Yellow).At(0, -0.026f, -0.0005f) + Print("?", 0.036f, Navy).At(0, -0.026f, -0.0005f);
        var title = Print("WHERE", 0.016f, White).At(y: 0.05f) + Print("AM I", 0.016f, White).At(y: 0.026f);
        return covers.Painted(Teal) + Box(0.098f, 0.137f, 0.025f, 0).Painted(Cream) + (picture + title).At(z: -0.016f)
            + Box(0.01f, 0.03f, 0.002f).Painted(Banned).At(0.025f, -0.073f);
    }

    private static Shape Dumbbell()
    {
        // The large plate ends at 0.057, exactly where the small one begins. Changing either
        // thickness means moving the other plate.
        var plates = Cylinder(0.04f, 0.018f, 0.005f).Painted(Slate).At(y: 0.048f)
            + Cylinder(0.031f, 0.014f, 0.004f).Painted(Coral).At(y: 0.064f);
        return (Cylinder(0.009f, 0.165f, 0.002f).Polished(Steel) + Cylinder(0.012f, 0.06f, 0.003f).Painted(Ink)).Turned(z: 90)
            + plates.Turned(z: 90).Mirrored();
    }

    private static Shape Hairdryer()
    {
        // The body is turned about y with the nozzle upwards, then laid along x in the return. The
        // nozzle flattens from a 0.042 circle to a slot of 0.058 by 0.014.
        var body = SmoothLathe((0, -0.046f), (0.028f, -0.034f), (0.036f, 0), (0.027f, 0.045f), (0.02f, 0.07f)).Polished(Pink)
            + Loft(new(0.066f, 0.042f, 0.042f), new(0.095f, 0.058f, 0.014f, Squareness: 1)).Painted(Slate);
        // Ring turns each bar about its middle, so five bars make ten spokes. The grille is built
        // flat and then turned to face the side.
        var fan = (Torus(0.018f, 0.003f).Polished(White) + Box(0.034f, 0.004f, 0.003f, 0).Painted(White).Ring(5))
            .Turned(x: 90).At(z: -0.034f);
        var handle = Capsule(0.014f, 0.09f).Polished(Pink).At(-0.006f, -0.055f)
            + Box(0.01f, 0.02f, 0.008f).Painted(White).At(-0.006f, -0.058f, -0.013f);
        var flex = Tube(0.003f, (-0.006f, -0.098f, 0), (0.008f, -0.114f, 0), (0.036f, -0.09f, 0), (0.05f, -0.07f, 0))
            + Box(0.02f, 0.02f, 0.014f).At(0.054f, -0.062f);
        return body.Turned(z: -90) + fan + handle + flex.Painted(Slate);
    }

    private static Shape Dentures()
    {
        // The nine teeth are set 0.032 forward and then turned about the centre, from -84 to 84
        // degrees in steps of 21. The gold one, i = 3, sits at -21.
        var teeth = Repeat(9, i => Box(0.011f, 0.016f, 0.008f, 0.003f).Polished(i == 3 ? Gold : White)
            .At(0, 0.012f, -0.032f).Turned(y: (i - 4) * 21));
        var jaw = Arc(0.031f, 0.009f, 170, 370).Turned(x: 90).Polished(Pink) + Cylinder(0.03f, 0.006f).Painted(Coral) + teeth;
        // The upper jaw is the lower one turned over. Shifting it by -0.025, tilting it and
        // shifting it back makes it hinge at the rear, z = 0.025, so the front opens by 24
        // degrees. The steel block covers the joint.
        return jaw + jaw.Turned(z: 180).At(z: -0.025f).Turned(x: 24).At(0, 0.024f, 0.025f)
            + Box(0.05f, 0.026f, 0.008f).Polished(Steel).At(0, 0.012f, 0.022f);
    }
}
