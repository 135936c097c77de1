/*
 * Builds three pieces of jewellery and three stone tablets, and lists them under the accessories
 * and stone tablet rules. Most fronts are modelled towards −Z, and the quarter turn about X in the
 * list lays the models down with that side up. The builders run once, while the static list is
 * being initialised. Flat details sit a fraction of a millimetre in front of the surface behind
 * them, so their depth must follow its thickness.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Jewellery, and antiquities that belong in a museum.</summary>
internal static class Valuables
{
    /// <summary>
    /// Must stay above All, because Hieroglyphs reads it while All is being initialised.
    /// </summary>
    private static readonly Color Sandstone = Color.Hex(0xD8BC86);

    public static readonly LuggageItem[] All =
    [
        new("Gold Watch", Rule.Accessories, 0.3f, 40, Watch().Turned(x: 90, y: 90)),
        new("Pearl Necklace", Rule.Accessories, 0.4f, 44, Necklace().Turned(x: 90)),
        new("Diamond Ring", Rule.Accessories, 0.3f, 55, DiamondRing().Turned(x: 90)),
        new("Ten Suggestions", Rule.StoneTablet, 3, 45, Suggestions().Turned(x: 90)),
        new("Pharaoh's Postcard", Rule.StoneTablet, 2.6f, 50, Hieroglyphs().Turned(x: 90)),
        new("Fossil Slab", Rule.StoneTablet, 2.4f, 35, Fossil().Turned(x: 90)),
    ];

    private static Shape Watch()
    {
        // Marks and hands stay unpainted here and turn Ink in the last line, while the disc keeps
        // its white. Their small steps in z put the hands over the marks and the marks over the
        // disc.
        var dial = Disc(0.025f).Painted(White) + Repeat(12, i => Quad(0.002f, 0.005f).At(0, 0.02f, -0.0005f).Turned(z: i * 30))
            + Quad(0.003f, 0.015f).At(0, 0.006f, -0.001f).Turned(z: 140)
            + Quad(0.002f, 0.021f).At(0, 0.009f, -0.001f).Turned(z: 30);
        var body = Cylinder(0.031f, 0.016f, 0.004f).Turned(x: 90) + Cylinder(0.005f, 0.01f).Turned(z: 90).At(x: 0.034f);
        return (body + Box(0.03f, 0.014f, 0.008f, 0.003f).Row(11, y: 0.0155f)).Polished(Gold) + dial.Painted(Ink).At(z: -0.0085f);
    }

    /// <summary>
    /// Up is turned in steps of 18 degrees and then multiplied axis by axis, which stretches the
    /// circle to an ellipse of 0.048 by 0.058. Only the positions are stretched, so the pearls stay
    /// round.
    /// </summary>
    private static Shape Necklace() =>
        Repeat(20, i => Sphere(0.0085f, sides: 8).Polished(White)
            .At(Quaternion.Euler(0, 0, i * 18) * Vector3.Up * new Vector3(0.048f, 0.058f, 1)))
        + (Ellipsoid(0.017f, 0.021f, 0.005f).Polished(Gold) + Ellipsoid(0.012f, 0.016f, 0.009f, sides: 6).Polished(Banned))
            .At(y: -0.082f);

    private static Shape DiamondRing()
    {
        // The paler band starts at 0.034, the height where the profile is widest, so the two must
        // change together.
        var diamond = Lathe(8, (0, 0), (0.034f, 0.034f), (0.021f, 0.048f)).Polished(Sky)
            .Banded(0.034f, 1, Sky.Lighter(0.6f)).Glowing(0.3f);
        // The claws end at (0.031, 0.031), on the sloping side of the stone. Both are raised by
        // the same 0.03 and must stay level.
        var claws = Rod(new(0.006f, 0, 0), new(0.031f, 0.031f, 0), 0.003f).Ring(4);
        return (Torus(0.028f, 0.006f).Turned(x: 90) + claws.At(y: 0.03f)).Polished(Gold) + diamond.At(y: 0.03f);
    }

    private static Shape Suggestions()
    {
        string[] numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];
        var stone = Drawn("M-76 -62H58L64 -48L76 -44V30C76 78 4 78 0 34C-4 78 -76 78 -76 30Z", 0.026f, 0.005f)
            .Painted(Steel.Darker(0.08f));
        // Fills the left column and then the right, five rows each: i = 7 gives VIII, on the right
        // at y = −0.002. The count must not exceed the length of numerals.
        var carving = Repeat(10, i =>
            Print(numerals[i], 0.014f, Slate.Darker(0.3f)).At(i < 5 ? -0.037f : 0.037f, 0.04f - i % 5 * 0.021f));
        return stone + (carving + Quad(0.002f, 0.088f).Painted(Slate).At(0, -0.013f, -0.001f)).At(z: -0.013f);
    }

    private static Shape Hieroglyphs()
    {
        var eye = Extrude("M0 20Q40 -14 90 20Q40 48 0 20Z M14 20Q40 0 72 20Q40 36 14 20Z M33 19a9 9 0 0 0 18 0a9 9 0 0 0-18 0Z",
            0.046f, 0);
        var ankh = Extrude("M24 100V56H2V44H22C-4 0 64 0 38 44H58V56H36V100Z M30 38C44 16 16 16 30 38Z", 0.05f, 0);
        var water = Extrude("M0 10L10 0L20 10L30 0L40 10L50 0L60 10V17L50 7L40 17L30 7L20 17L10 7L0 17Z", 0.04f, 0)
            .Row(3, y: 0.012f);
        var pyramid = Prism(0, 0, (-0.022f, -0.016f), (0.022f, -0.016f), (0, 0.016f));
        // These signs come straight from Extrude and Prism, without the offset that Print adds.
        // The z of −0.0138 below supplies it: half the slab's 0.026 plus 0.0008.
        var signs = eye.Painted(Navy).At(-0.02f, 0.04f) + ankh.Painted(Coral.Darker(0.2f)).At(0.028f, 0.022f)
            + water.Painted(Teal).At(0.022f, -0.04f) + pyramid.Painted(Leather).At(-0.026f, -0.016f);
        return Drawn("M-58 -72H30L38 -66L58 -68V50L46 58L42 72H-58V-20L-53 -30L-58 -38Z", 0.026f, 0.005f).Painted(Sandstone)
            + signs.At(z: -0.0138f);
    }

    private static Shape Fossil()
    {
        var slab = Drawn("M-78 -30L-50 -56L20 -50L70 -56L80 0L62 50L-10 58L-66 44Z", 0.026f, 0.006f).Painted(Color.Hex(0x8C7F73));
        // Ribs shrink from 0.028 to 0.016 towards the tail. The bones are centred on the slab's
        // face, so half of their depth is sunk in the stone.
        var ribs = Repeat(5, i => Arc(0.028f - i * 0.003f, 0.0028f, 115, 245).At(x: 0.04f - i * 0.015f));
        var skull = Drawn("M26 -22Q58 -20 64 -4L48 0L64 6Q56 22 26 22Z M36 8a4 4 0 0 0 8 0a4 4 0 0 0-8 0Z", 0.008f, 0.001f);
        var tail = Drawn("M-48 0L-66 20L-61 0L-66 -20Z", 0.007f, 0.001f) + Box(0.08f, 0.005f, 0.006f).At(x: -0.012f);
        return slab + (ribs + skull + tail).Painted(Cream).At(z: -0.013f);
    }
}
