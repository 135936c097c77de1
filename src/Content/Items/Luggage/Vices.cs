/*
 * Builds the drug and smoking items and lists them under their two rules. Pill and Cigarette are
 * small shared parts, both centred on the origin and standing along Y, which the other builders
 * turn, repeat and place. The static list calls the item builders once during initialisation.
 * Items modelled with their front towards −Z are laid on their backs there by a quarter turn about
 * X.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Drugs and things to smoke.</summary>
internal static class Vices
{
    public static readonly LuggageItem[] All =
    [
        new("Pill Bottle", Rule.Drugs, 0.4f, 18, PillBottle()),
        new("Enormous Syringe", Rule.Drugs, 0.5f, 20, Syringe().Turned(x: 90, y: 90)),
        new("Blister Pack", Rule.Drugs, 0.2f, 12, BlisterPack().Turned(x: 90)),
        new("Definitely Flour", Rule.Drugs, 1.5f, 48, SuspiciousParcel().Turned(x: 90)),
        new("Cigarette Packet", Rule.Cigarettes, 0.3f, 9, Packet().Turned(x: 90)),
        new("Box of Cigars", Rule.Cigarettes, 0.9f, 32, Cigars()),
        new("Full Ashtray", Rule.Cigarettes, 1, 3, Ashtray()),
    ];

    private static Shape Pill(Color color) => Capsule(0.007f, 0.028f).Polished(White).Banded(0, 1, color);

    /// <summary>
    /// The filter is the top 0.02 whatever the length: on a 0.07 cigarette it covers 0.015 to
    /// 0.035. The end at −Y is the one to light.
    /// </summary>
    private static Shape Cigarette(float length) =>
        Cylinder(0.0055f, length).Painted(White).Banded(length / 2 - 0.02f, 1, Orange);

    private static Shape PillBottle()
    {
        var label = Label(0.062f, 0.05f, White, Print("PILLS", 0.011f, Ink).At(y: -0.014f)
            + (Quad(0.022f, 0.007f) + Quad(0.007f, 0.022f)).Painted(Cleared).At(0, 0.009f, -0.001f));
        var cap = Cylinder(0.034f, 0.02f, 0.003f) + Box(0.003f, 0.014f, 0.004f, 0).At(x: 0.034f).Ring(16);
        // The label is bent to a radius 0.0005 larger than the bottle's so that it stays visible.
        // The pills lie on the lid, at half its height plus their own radius: 0.01 + 0.007 =
        // 0.017.
        return Cylinder(0.03f, 0.085f, 0.004f).Polished(Orange) + label.Wrapped(0.0305f).Ring(2)
            + (cap.Painted(White) + Pill(Banned).Turned(z: 90, y: 30).Row(2, z: 0.02f).At(y: 0.017f)).At(y: 0.05f);
    }

    private static Shape Syringe()
    {
        var barrel = Lathe((0.018f, 0), (0.018f, 0.1f), (0.006f, 0.112f), (0.006f, 0.124f))
            .Polished(Sky.Lighter(0.5f)).Banded(0.035f, 0.11f, Plum);
        // The marks are laid out flat and then bent to the barrel's radius of 0.018, so keep the
        // two equal. The −0.001 holds them off the surface.
        var marks = Quad(0.014f, 0.002f).Painted(White).Row(6, y: 0.011f).At(0, 0.068f, -0.001f).Wrapped(0.018f);
        var plunger = Cylinder(0.006f, 0.045f).At(y: -0.02f) + Cylinder(0.019f, 0.005f, 0.002f).At(y: -0.043f)
            + Slab(0.066f, 0.005f, 0.036f, 0.018f);
        return barrel + marks + plunger.Painted(White) + Cone(0.0025f, 0.055f, 0.001f).Polished(Steel).At(y: 0.15f);
    }

    private static Shape BlisterPack() =>
        Panel(0.125f, 0.082f, 0.005f, 0.008f).Polished(Steel)
        + Pill(Banned).Row(5, x: 0.022f).At(0, 0.019f, -0.004f) + Pill(Teal).Row(5, x: 0.022f).At(0, -0.019f, -0.004f);

    private static Shape SuspiciousParcel()
    {
        // The tape is 0.003 larger than the parcel in height and depth, so it stands out by 0.0015
        // on each side.
        var tape = Box(0.016f, 0.087f, 0.047f, 0.015f).Row(2, x: 0.112f).Painted(Wood);
        var note = Label(0.082f, 0.046f, Yellow, Print("NOT", 0.014f, Ink).At(y: 0.01f)
            + Print("DRUGS", 0.014f, Ink).At(y: -0.011f));
        return Box(0.16f, 0.084f, 0.044f, 0.015f).Polished(White) + tape + note.Turned(z: 6).At(z: -0.022f);
    }

    private static Shape Packet()
    {
        var box = Box(0.068f, 0.085f, 0.028f, 0.003f).Painted(Teal).Banded(0.026f, 0.031f, Gold);
        var front = Label(0.058f, 0.024f, White, Print("COUGH", 0.011f, Ink, 0.052f)).At(y: -0.024f)
            + Star(0.014f, 0).Painted(Gold).At(0, 0.007f, -0.001f);
        // i * 7 % 4 gives 0, 3, 2, 1, a fixed uneven order, so the centres stand at 0.032, 0.056,
        // 0.048 and 0.04.
        var cigarettes = Repeat(4, i => Cigarette(0.07f).At((i - 1.5f) * 0.014f, 0.032f + i * 7 % 4 * 0.008f, -0.004f));
        return box + front.At(z: -0.014f) + cigarettes;
    }

    private static Shape Cigars()
    {
        // The red band lies within the gold one and must be applied after it. Both are measured
        // along the cigar before it is laid down.
        var cigar = Capsule(0.0095f, 0.13f).Painted(Leather).Banded(0.018f, 0.04f, Gold)
            .Banded(0.025f, 0.033f, Banned).Turned(z: 90);
        var lid = Box(0.15f, 0.07f, 0.006f).Painted(Wood)
            + Label(0.125f, 0.048f, Banned, Print("CIGARS", 0.02f, Gold, 0.11f)).At(z: -0.003f);
        // The lid is first raised by half its height, which puts its lower edge on the X axis. The
        // turn then swings it open around that edge, and the last move takes the edge to the top
        // rear of the box.
        return Box(0.15f, 0.028f, 0.095f, 0.003f).Painted(Wood) + cigar.Row(4, z: 0.02f).At(y: 0.016f)
            + lid.At(y: 0.035f).Turned(x: 30).At(0, 0.014f, 0.046f);
    }

    private static Shape Ashtray()
    {
        var dish = Lathe((0.052f, 0), (0.056f, 0.004f), (0.05f, 0.026f), (0.042f, 0.026f), (0.036f, 0.01f)).Polished(Teal);
        // The ember sits at half the length below the centre, opposite the filter. After the turn
        // by −78 degrees it points into the dish, with the filter out over the rim.
        var smoking = Cigarette(0.07f) + Sphere(0.0055f).Lit(Banned).At(y: -0.035f);
        return dish + Dome(0.036f).Scaled(1, 0.3f, 1).Painted(Slate).At(y: 0.01f)
            + smoking.Turned(z: -78).At(0.04f, 0.031f).Ring(3) + Cigarette(0.034f).Turned(z: 25).At(-0.02f, 0.03f).Ring(3);
    }
}
