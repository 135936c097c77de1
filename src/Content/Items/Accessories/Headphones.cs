/*
 * Builds three priced headphone accessories from primitive shapes when the class is first used.
 * Set makes the cups and band that they share, extra parts are added to its result, and Pair gives
 * each the same rule and socket. X runs from ear to ear.
 */
using GateDuty.Content.Modelling;
using GateDuty.Game.Interaction.Sockets;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Accessories;

/// <summary>Headphones, modelled about the point between the ears. They take a hat's place.</summary>
internal static class Headphones
{
    /// <summary>
    /// Must stay above All: static fields are initialised in written order, and All reads this
    /// through Pair.
    /// </summary>
    private static readonly Wear OverEars = new(SocketCategory.Hat, At: Vector3.Up * 0.165f);

    public static readonly Accessory[] All =
    [
        Pair("DJ Headphones", 24, Set(Coral, Ink, Star(0.026f, 0.008f).Polished(White))),
        Pair("Cat-Ear Headphones", 18, Set(Pink, White, Panel(0.04f, 0.04f, 0.008f, 0.02f).Lit(Sky)) + CatEar().Mirrored()),
        Pair("Radio Headset", 20, Set(Yellow, Slate, Panel(0.04f, 0.04f, 0.01f, 0.02f).Polished(Steel)) + Aerial()
            + Microphone()),
    ];

    private static Accessory Pair(string name, int price, Shape shape) => new(name, Rule.Headphones, price, OverEars, shape);

    private static Shape Set(Color shell, Color pads, Shape badge)
    {
        // Built lying down, with the pads at y 0 and the badge at 0.044, where the shell ends:
        // 0.026 + 0.036 / 2.
        var cup = Torus(0.044f, 0.018f).Painted(pads) + Cylinder(0.056f, 0.036f, 0.014f).Polished(shell).At(y: 0.026f)
            + badge.Turned(x: 90).At(y: 0.044f);
        var band = Arc(0.185f, 0.011f, 8, 172).Polished(shell) + Arc(0.183f, 0.018f, 52, 128).Painted(pads);
        // The turn sends the cup's +Y to +X, so the badge ends up outermost, at 0.155 + 0.044 =
        // 0.199, before mirroring gives the other ear.
        return cup.Turned(z: -90).At(x: 0.155f).Mirrored() + band.Scaled(1, 1.04f, 1.7f);
    }

    /// <summary>
    /// Raised first and turned afterwards, so the turn swings the ear about the head's centre, to
    /// roughly x 0.10, y 0.16.
    /// </summary>
    private static Shape CatEar() =>
        (Prism(0.022f, 0.007f, (-0.042f, 0), (0.042f, 0), (0, 0.075f)).Polished(Pink)
            + Prism(0.026f, 0.003f, (-0.02f, 0.012f), (0.02f, 0.012f), (0, 0.05f)).Lit(Sky)).At(y: 0.19f).Turned(z: -33);

    private static Shape Aerial() =>
        Rod(new Vector3(0.19f, 0.04f, 0), new Vector3(0.23f, 0.27f, 0), 0.004f).Polished(Steel)
        + Sphere(0.015f).Lit(Coral).At(0.23f, 0.27f);

    private static Shape Microphone() =>
        Tube(0.005f, (-0.18f, -0.03f, 0.03f), (-0.16f, -0.075f, 0.13f), (-0.07f, -0.09f, 0.185f)).Painted(Slate)
        + Ellipsoid(0.024f, 0.017f, 0.017f).Painted(Ink).At(-0.06f, -0.09f, 0.187f);
}
