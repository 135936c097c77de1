/*
 * Models folded clothes as thick outlines and lists them under the clothing rule. The garments are
 * drawn upright with the front towards -z, and trimmings are moved out to about half the cloth's
 * depth so that they lie on its face. Stripes, cuffs and hems are bands of colour chosen by
 * height, so they must be applied before a piece is turned or moved. All then lays the garments
 * flat.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

internal static class Laundry
{
    public static readonly LuggageItem[] All =
    [
        new("Holiday Shirt", Rule.Clothing, 0.5f, 10, Shirt().Turned(x: 90)),
        new("Lucky Boxers", Rule.Clothing, 0.2f, 5, Boxers().Turned(x: 90)),
        new("Odd Socks", Rule.Clothing, 0.2f, 2, Socks().Turned(x: 90)),
        new("Folded Jeans", Rule.Clothing, 0.9f, 12, Jeans().Turned(x: 90)),
    ];

    private static Shape Shirt()
    {
        var cloth = Drawn("M-48 -72H48V18L66 8L84 44L46 70H-46L-84 44L-66 8L-48 18Z", 0.024f, 0.008f).Painted(Coral);
        var collar = Prism(0.008f, 0.002f, (0, 0.046f), (0.018f, 0.074f), (0.036f, 0.064f), (0.024f, 0.036f))
            .Painted(White).Mirrored();
        // Each petal is moved out by 0.007 before turning, so the five spread round the centre in
        // steps of 72 degrees.
        var flower = Repeat(5, i => Disc(0.0055f).At(y: 0.007f).Turned(z: i * 72)).Painted(White)
            + Disc(0.004f).Painted(Yellow).At(z: -0.0005f);
        var print = (flower.At(0.024f, 0.01f) + flower.At(0.057f, 0.04f) + flower.Scaled(1.2f).At(0.023f, -0.04f)).Mirrored();
        // The cloth reaches z = -0.012, and the extra 0.0008 keeps the collar, flowers and buttons
        // clear of it.
        return cloth + (collar + print + Disc(0.004f).Painted(Navy).Row(4, y: 0.028f).At(y: -0.012f)).At(z: -0.0128f);
    }

    private static Shape Boxers()
    {
        var heart = Heart(0.02f, Banned);
        // Three hearts are placed on one leg at different angles; Mirrored makes them six when
        // they are joined.
        var hearts = heart.At(0.02f, 0.018f) + heart.Turned(z: 20).At(0.046f, 0) + heart.Turned(z: -15).At(0.03f, -0.026f);
        return Drawn("M-58 44H58L76 -40L12 -54L0 -18L-12 -54L-76 -40Z", 0.02f, 0.006f).Painted(White)
            + Box(0.122f, 0.018f, 0.024f, 0.007f).Painted(Banned).At(y: 0.044f) + hearts.Mirrored().At(z: -0.01f);
    }

    private static Shape Socks()
    {
        var sock = Drawn("M-18 70H18V-12L46 -32C66 -48 46 -74 26 -62L-12 -38Q-22 -30 -18 -12Z", 0.018f, 0.007f);
        // Limits of 1 and -1 lie far outside the sock, so those bands run to its end whatever the
        // outline. Both socks share one outline and differ in their bands.
        var striped = sock.Painted(Yellow).Banded(0.052f, 1, Navy).Banded(0.024f, 0.038f, Navy).Banded(-0.004f, 0.01f, Navy);
        var darned = sock.Painted(Leaf).Banded(0.05f, 1, White).Banded(-1, -0.044f, Banned);
        return striped.At(x: 0.022f) + darned.Turned(z: -10).At(-0.024f, -0.012f, -0.01f);
    }

    private static Shape Jeans()
    {
        var denim = Color.Hex(0x4473B8);
        var pocket = Prism(0.004f, 0.001f, (-0.018f, 0.02f), (0.018f, 0.02f), (0.017f, -0.012f),
            (0, -0.022f), (-0.017f, -0.012f)).Painted(denim.Lighter(0.2f))
            + Quad(0.032f, 0.002f).Painted(Gold).At(0, 0.011f, -0.0025f);
        // The belt loops are 0.029 deep round a belt of 0.026, so they stand proud on both sides.
        var belt = Box(0.126f, 0.014f, 0.026f, 0.005f).Painted(Leather)
            + Box(0.007f, 0.022f, 0.029f).Painted(denim).Row(3, x: 0.044f);
        var legs = Drawn("M-60 62H60L64 -72H7L0 -14L-7 -72H-64Z", 0.022f, 0.007f).Painted(denim).Banded(-1, -0.054f, Sky);
        // The second pair of legs lies 0.018 behind the first, less than the cloth's 0.022, so the
        // layers touch and read as one folded garment.
        return legs + legs.At(0, -0.004f, 0.018f) + pocket.Row(2, x: 0.06f).At(0, 0.012f, -0.012f) + belt.At(y: 0.05f);
    }
}
