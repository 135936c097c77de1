/*
 * Models the hats and wraps each as an accessory with a price and a place on the head. Shapes are
 * built from the head ring upwards: a crown or other body, often a Brim, then ornaments set on the
 * front and swung round. Hat supplies the rule and the wear that ordinary hats share, while the
 * pillbox states its own. The police cap and the pillbox stand outside All, so code that walks All
 * does not meet them.
 */
using GateDuty.Content.Modelling;
using GateDuty.Game.Interaction.Sockets;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Accessories;

/// <summary>Hats, modelled about the middle of the ring in which they meet the head, with their fronts to +Z.</summary>
internal static class Hats
{
    /// <summary>The radius of that ring, with room for flattened hair.</summary>
    private const float Band = 0.143f;

    /// <summary>
    /// The colours, OnHead and PeakedCap must stay above the accessories that use them, since
    /// static fields are set from top to bottom and would otherwise still be unset when read.
    /// </summary>
    private static readonly Color Felt = Color.Hex(0x343A55);
    private static readonly Color Straw = Color.Hex(0xEBC777);

    /// <summary>Pushed back a little, clear of the eyebrows.</summary>
    public static readonly Wear OnHead = new(SocketCategory.Hat, At: new Vector3(0, 0.082f, -0.012f), Angles: Vector3.Right * 10);

    /// <summary>
    /// The point given twice makes the smoothed profile turn sharply where the band ends and the
    /// top flares out.
    /// </summary>
    public static readonly Shape PeakedCap =
        SmoothLathe((Band, 0), (Band, 0.048f), (Band, 0.048f), (0.18f, 0.096f), (0.168f, 0.12f), (0.085f, 0.134f), (0, 0.137f))
            .Painted(Navy.Lighter(0.08f)).Banded(0, 0.044f, Ink).Banded(0.01f, 0.02f, Yellow)
        + Ellipsoid(0.13f, 0.008f, 0.105f).Turned(x: 12).At(0, -0.002f, 0.11f).Polished(Ink)
        + Star(0.03f, 0.01f).Turned(x: 25).At(0, 0.07f, 0.165f).Polished(Gold);

    public static readonly Accessory Police = Hat("Police Cap", 20, PeakedCap);

    /// <summary>
    /// Worn at the same place as other hats but in the Helmet category. It is raised before it is
    /// tilted, so the turn is about the head's ring and carries the hat down to one side.
    /// </summary>
    public static readonly Accessory Pillbox =
        new("Steward's Hat", Rule.Hats, 18, OnHead with { Category = SocketCategory.Helmet },
        (Cylinder(0.098f, 0.07f, 0.016f).Painted(Teal).Banded(-0.024f, -0.008f, Yellow) + Wings().At(0, 0.012f, 0.098f))
            .At(y: 0.112f).Turned(x: 16, z: -12));

    public static readonly Accessory[] All =
    [
        Hat("Top Hat", 22, TopHat()),
        Hat("Cowboy Hat", 20, CowboyHat()),
        Hat("Bobble Hat", 8, BobbleHat()),
        Hat("Propeller Beanie", 12, PropellerBeanie()),
        Hat("Viking Helmet", 28, VikingHelmet()),
        Hat("Traffic Cone", 5, TrafficCone()),
        Hat("Sun Hat", 14, SunHat()),
        Hat("Chef's Hat", 12, ChefsHat()),
        Hat("Duck Cap", 16, DuckCap()),
    ];

    private static Accessory Hat(string name, int price, Shape shape) => new(name, Rule.Hats, price, OnHead, shape);

    /// <summary>
    /// A dome that scales with its height, but always starts at the head ring: radius 0.143 at the
    /// bottom, about 0.136 at 42% of the height and 0.094 at 83%.
    /// </summary>
    private static Shape Crown(float height) =>
        SmoothLathe((Band, 0), (Band * 0.95f, height * 0.42f), (Band * 0.66f, height * 0.83f), (0, height));

    /// <summary>A disc whose sides curl up, or with a negative curl droop.</summary>
    private static Shape Brim(float radius, float curl) =>
        Lathe(32, (0.1f, -0.005f), (0.17f, -0.005f), (radius - 0.03f, -0.005f), (radius, -0.004f), (radius + 0.003f, 0.001f),
                (radius, 0.006f), (radius - 0.03f, 0.007f), (0.17f, 0.007f), (0.1f, 0.007f))
            .Deformed(point => point + Vector3.Up * curl * MathF.Pow(MathF.Abs(point.X) / radius, 4));

    private static Shape Wings() =>
        (Ellipsoid(0.024f, 0.007f, 0.004f).Turned(z: 12).At(x: 0.026f).Mirrored() + Sphere(0.01f)).Polished(Gold);

    /// <summary>
    /// The petals are ringed lying flat, then tipped by 80 degrees to face forward. Callers move
    /// the flower out to the front and then turn it about Y to slide it round the hat.
    /// </summary>
    private static Shape Daisy() =>
        (Ellipsoid(0.02f, 0.005f, 0.011f).At(x: 0.024f).Ring(7).Painted(White)
            + Ellipsoid(0.014f, 0.009f, 0.014f).Painted(Yellow))
            .Turned(x: 80);

    /// <summary>
    /// As in the peaked cap, the repeated point keeps the edge of the flat top crisp. The brim
    /// begins at radius 0.1, well inside the crown, so no gap shows between them.
    /// </summary>
    private static Shape TopHat() =>
        SmoothLathe((Band, 0), (0.134f, 0.1f), (0.15f, 0.22f), (0.15f, 0.22f), (0, 0.226f)).Painted(Felt)
            .Banded(0.008f, 0.055f, Coral)
        + Brim(0.2f, curl: 0.03f).Painted(Felt)
        + Daisy().At(0, 0.055f, Band + 0.004f).Turned(y: 35);

    private static Shape CowboyHat()
    {
        // The last step presses a crease from front to back. In the middle, heights shrink to 0.8,
        // so the top falls from 0.15 to 0.12; at X = 0.06 they keep about 98%. Scaling leaves the
        // ring at height 0 where it was.
        var crown = SmoothLathe((Band, 0), (0.134f, 0.08f), (0.11f, 0.145f), (0.06f, 0.158f), (0, 0.15f)).Painted(Wood)
            .Banded(0.008f, 0.036f, Leather.Darker(0.3f))
            .Deformed(point => point with { Y = point.Y * (1 - 0.2f * MathF.Exp(-point.X * point.X * 700)) });
        // The curl grows with the fourth power of the distance to the side: halfway out the brim
        // rises by only 0.005, at its edge by the full 0.075.
        return crown + Brim(0.26f, curl: 0.075f).Painted(Wood) + Star(0.028f, 0.008f).Polished(Gold).At(0, 0.05f, Band);
    }

    private static Shape BobbleHat()
    {
        // Ribs are about 0.028 apart round the ring and wider than that, so they overlap into a
        // closed cuff.
        var ribs = Capsule(0.017f, 0.062f, sides: 6).At(0, 0.02f, Band).Ring(32);
        var bobble = Sphere(0.034f) + Sphere(0.018f, sides: 6).At(0.028f, 0.01f).Ring(6) + Sphere(0.02f, sides: 6).At(y: 0.026f);
        return Crown(0.16f).Painted(Coral).Banded(0.072f, 0.088f, Cream).Banded(0.104f, 0.12f, Teal)
            + (ribs + bobble.At(y: 0.185f)).Painted(Cream);
    }

    private static Shape PropellerBeanie()
    {
        Color[] panels = [Coral, Yellow, Teal, Yellow];
        // Two cuts through the axis leave a quarter of the dome. The extra 45 degrees below puts
        // the middle of a panel, not a seam, at the front, and the two yellow panels end up
        // opposite each other.
        var quarter = Crown(0.125f).Cut(Vector3.Zero, Vector3.Left).Cut(Vector3.Zero, Vector3.Forward);
        // The blade is pitched before it is moved out, so it twists about its own length. Ring
        // turns the second blade round instead of mirroring it, which gives both the pitch of a
        // real propeller.
        var propeller = Cylinder(0.006f, 0.06f).Polished(Steel).At(y: 0.15f) + Sphere(0.014f).Polished(Coral).At(y: 0.184f)
            + Ellipsoid(0.055f, 0.004f, 0.02f).Polished(Sky).Turned(x: 25).At(0.06f, 0.18f).Ring(2);
        return Repeat(4, i => quarter.Painted(panels[i]).Turned(y: 45 + i * 90)) + Torus(Band, 0.008f).Painted(Navy)
            + Ellipsoid(0.11f, 0.007f, 0.095f).Painted(Leaf).At(z: 0.125f) + propeller;
    }

    private static Shape VikingHelmet()
    {
        // Each point is a position and a thickness. The root starts at X = 0.11, inside the shell,
        // so the thick end is buried, and the horn tapers to 0.003 at the tip.
        var horn = Tube((0.11f, 0.055f, 0, 0.036f), (0.18f, 0.08f, 0, 0.032f), (0.215f, 0.15f, 0.01f, 0.02f),
            (0.19f, 0.225f, 0.02f, 0.003f));
        // Squashed to 0.96, the arc rises to about 0.131, which matches the crown's 0.13. The turn
        // makes it run from front to back.
        var bands = Cylinder(Band + 0.006f, 0.034f, 0.006f).At(y: 0.014f) + Arc(0.136f, 0.011f).Scaled(1, 0.96f, 1).Turned(y: 90);
        return Crown(0.13f).Polished(Steel) + bands.Polished(Gold) + horn.Painted(Cream).Mirrored()
            + Sphere(0.009f, sides: 8).Polished(Leather).At(0, 0.014f, Band + 0.006f).Ring(12);
    }

    private static Shape TrafficCone() =>
        Lathe((Band + 0.006f, 0), (0.028f, 0.32f), (0.018f, 0.326f)).Polished(Orange).Banded(0.09f, 0.14f, White)
            .Banded(0.19f, 0.235f, White)
        + Slab(0.33f, 0.02f, 0.33f, corner: 0.05f, bevel: 0.006f).Painted(Orange.Darker(0.15f)).Turned(y: 15);

    private static Shape SunHat()
    {
        var brim = Brim(0.25f, curl: -0.03f).Painted(Straw) + Torus(0.175f, 0.004f).Painted(Straw.Darker(0.15f)).At(y: 0.003f);
        var banana = Tube((-0.05f, 0.05f, 0, 0.004f), (-0.025f, 0.012f, 0, 0.016f), (0.025f, 0.012f, 0, 0.016f),
            (0.05f, 0.05f, 0, 0.004f));
        // Each fruit is set at the front and then turned about Y, which moves it along the brim:
        // the banana one way, the cherries and daisy the other, with the orange left in the
        // middle.
        var fruit = banana.Painted(Yellow).At(0, 0.012f, 0.16f).Turned(y: -38)
            + Sphere(0.03f).Polished(Orange).At(0, 0.036f, 0.165f)
            + Sphere(0.016f).Polished(Banned).Row(2, x: 0.03f).At(0, 0.022f, 0.175f).Turned(y: 22)
            + Daisy().At(0, 0.05f, 0.152f).Turned(y: 48);
        return Crown(0.125f).Painted(Straw).Banded(0.006f, 0.04f, Pink) + brim + fruit;
    }

    /// <summary>
    /// The sky band is applied to the assembled hat, but at 0.016 to 0.026 it crosses only the
    /// cylinder, because the puffs begin at 0.08.
    /// </summary>
    private static Shape ChefsHat() =>
        (Cylinder(Band, 0.1f, 0.006f).At(y: 0.05f) + Ellipsoid(0.075f, 0.07f, 0.075f).At(0.1f, 0.15f).Ring(7)
            + Ellipsoid(0.12f, 0.07f, 0.12f).At(y: 0.18f)).Painted(White).Banded(0.016f, 0.026f, Sky);

    private static Shape DuckCap()
    {
        // The pupil sits slightly towards the middle, and mirroring the eye keeps it so on both
        // sides: the duck looks in at its bill.
        var eye = Sphere(0.028f).Polished(White) + Sphere(0.013f).Polished(Ink).At(-0.004f, 0.002f, 0.02f);
        // Raised before turning, so the three feathers fan out from a common foot at -32, 0 and 32
        // degrees.
        var tuft = Repeat(3, i => Ellipsoid(0.009f, 0.035f, 0.009f).At(y: 0.03f).Turned(z: (i - 1) * 32)).At(y: 0.11f);
        return (Crown(0.125f) + tuft).Painted(Yellow) + eye.At(0.04f, 0.075f, 0.108f).Mirrored()
            + Ellipsoid(0.1f, 0.017f, 0.105f).Polished(Orange).At(0, 0.008f, 0.13f)
            + Sphere(0.006f, sides: 6).Painted(Leather).At(0.018f, 0.023f, 0.175f).Mirrored();
    }
}
