/*
 * Builds the jewellery from primitive shapes once, when All is initialised. Piece gives the items
 * one inspection rule and the socket of their category. Necklaces pass a bead maker to Beads,
 * which sets the beads along the closed curve given by Strung; the other pieces are modelled
 * directly about their hanging point. Pendant is both the front point of that curve and the place
 * where the medallion hangs, so it has to be initialised before All.
 */
using GateDuty.Content.Modelling;
using GateDuty.Game.Interaction.Sockets;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Accessories;

/// <summary>Necklaces, earrings, watches and rings, each modelled about the point that it hangs from.</summary>
internal static class Jewellery
{
    /// <summary>It lies on the chest of the largest wearer in the thickest coat.</summary>
    private static readonly Vector3 Pendant = new(0, -0.105f, 0.168f);

    public static readonly Accessory[] All =
    [
        Piece("Big Shot Medallion", 40, SocketCategory.Necklace, Beads(30, _ => Link().Polished(Gold)) + Medallion().At(Pendant)),
        Piece("String of Pearls", 34, SocketCategory.Necklace, Beads(34, _ => Sphere(0.0125f, sides: 8).Polished(White))),
        Piece("Flower Garland", 6, SocketCategory.Necklace, Beads(17, Blossom)),
        Piece("Hoop Earring", 12, SocketCategory.Earrings, Torus(0.03f, 0.004f).Turned(x: 90).At(y: -0.028f).Polished(Gold)),
        Piece("Cherry Earring", 8, SocketCategory.Earrings, Cherries()),
        Piece("Diamond Earring", 26, SocketCategory.Earrings, Sphere(0.007f).Polished(Gold) + Gem(0.016f, Sky).At(y: -0.018f)),
        Piece("Flashy Watch", 36, SocketCategory.Watch, Watch(Gold, White)),
        Piece("Sports Watch", 14, SocketCategory.Watch, Watch(Coral, Sky)),
        Piece("Ruby Ring", 30, SocketCategory.Ring, Ring(Coral)),
        Piece("Emerald Ring", 32, SocketCategory.Ring, Ring(Leaf)),
    ];

    private static Accessory Piece(string name, int price, SocketCategory category, Shape shape) =>
        new(name, Rule.Accessories, price, new Wear(category), shape);

    /// <summary>Strung from the nape, over the shoulders and down the chest.</summary>
    private static Shape Beads(int count, Func<int, Shape> bead) => Repeat(count, i =>
    {
        // The second point lies a tenth of a bead further on and serves only to give the string's
        // direction.
        var (at, next) = (Strung((float)i / count), Strung((i + 0.1f) / count));
        // Odd beads are rolled 70° about the string before being laid along it, so that
        // neighbouring chain links cross.
        return bead(i).Turned(z: i % 2 * 70).At(new Pose(at, Quaternion.LookRotation(next - at)));
    });

    private static Vector3 Strung(float share)
    {
        // Share 0 is the front of the neck, with cosine 1, and share 0.5 the nape, with cosine −1.
        var (sine, cosine) = float.SinCosPi(2 * share);
        var front = (1 + cosine) / 2;
        // Squaring front keeps the string high over the shoulders: share 0.25 gives front 0.5 but
        // only a quarter of the drop, at about (0.098, −0.001, 0.042).
        return new Vector3(0.098f * sine, 0.034f + (Pendant.Y - 0.034f) * front * front, Maths.Lerp(-0.085f, Pendant.Z, front));
    }

    private static Shape Link() => Torus(0.011f, 0.0042f, sides: 8).Scaled(1, 1, 1.45f);

    private static Shape Blossom(int index)
    {
        Color[] petals = [Pink, Yellow, White, Orange];
        // The petal is moved off centre before Ring copies it round, and colours repeat after four
        // beads: index 6 gives 6 % 4 = 2, White.
        return Sphere(0.015f, sides: 6).At(x: 0.015f).Ring(5).Painted(petals[index % petals.Length]).Turned(x: 50)
            + Sphere(0.014f, sides: 6).Painted(Coral);
    }

    /// <summary>
    /// Lowered by 0.046 before the tilt, so that it leans about the hanging point at its rim and
    /// not about its middle.
    /// </summary>
    private static Shape Medallion() =>
        ((Cylinder(0.042f, 0.01f, 0.003f) + Torus(0.04f, 0.006f)).Turned(x: 90).Polished(Gold)
            + Text("$", 0.044f, 0.016f).Turned(y: 180).Polished(Leaf.Darker(0.25f))).At(y: -0.046f).Turned(x: -14);

    private static Shape Cherries() =>
        (Tube(0.002f, (0, 0, 0), (0.01f, -0.018f, 0), (0.014f, -0.04f, 0)).Painted(Leaf)
            + Sphere(0.013f).Polished(Banned).At(0.014f, -0.046f))
            .Mirrored();

    /// <summary>
    /// The widest part is at y 0 and the tip 1.3 radii below. In Ring the tip reaches 0.03 − 0.0195
    /// = 0.0105, down through the setting into the band.
    /// </summary>
    private static Shape Gem(float radius, Color color) =>
        Lathe(6, (0, -1.3f * radius), (radius, 0), (0.6f * radius, 0.55f * radius)).Polished(color).Glowing(0.3f);

    /// <summary>Round a wrist that lies along X, with its face up.</summary>
    private static Shape Watch(Color casing, Color dial)
    {
        var hands = Box(0.003f, 0.002f, 0.017f, round: 0).At(z: 0.007f) + Box(0.012f, 0.002f, 0.003f, round: 0).At(x: 0.005f);
        // The dial is 0.002 thicker than the casing, so it stands 0.001 proud. The hands are
        // centred on its top, at 0.018 / 2.
        var face = Cylinder(0.028f, 0.016f, 0.004f).Polished(casing) + Cylinder(0.022f, 0.018f).Painted(dial)
            + hands.Painted(Ink).At(y: 0.009f);
        // The Y scale widens the strap, because the turn that follows lays the torus's axis along
        // X.
        return Torus(0.038f, 0.006f).Scaled(1, 2.2f, 1.1f).Turned(z: 90).Polished(casing.Darker(0.15f)) + face.At(y: 0.044f);
    }

    /// <summary>Round a finger that lies along X, with its stone up.</summary>
    private static Shape Ring(Color stone) =>
        (Torus(0.0125f, 0.0035f).Turned(z: 90) + Cylinder(0.009f, 0.006f).At(y: 0.016f)).Polished(Gold)
        + Gem(0.015f, stone).At(y: 0.03f);
}
