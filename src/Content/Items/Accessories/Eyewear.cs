/*
 * Makes the passengers' glasses as a table of accessories that share one rule type and one way of
 * being worn. Each entry describes a single eyepiece, and Pair turns it into a frame with two
 * sides, a bridge and arms. Lenses and eyes are coloured before they reach Pair, which polishes
 * the whole afterwards, so the design relies on parts keeping a colour they already have.
 */
using GateDuty.Content.Modelling;
using GateDuty.Game.Interaction.Sockets;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Accessories;

/// <summary>Glasses, modelled about the bridge of the nose and looking along +Z.</summary>
internal static class Eyewear
{
    private const string HeartOutline = "M0 40C-70 -4 -36 -56 0 -22C36 -56 70 -4 0 40Z";

    /// <summary>
    /// Must stay above All: static fields are set from top to bottom, and the sunglasses read it
    /// there.
    /// </summary>
    private static readonly Color Tint = Color.Hex(0x262B45);

    /// <summary>
    /// Where the eyepiece is a solid plate and not a rim, the lens is deeper than the plate, 0.013
    /// against 0.01, so that it shows on both faces.
    /// </summary>
    public static readonly Accessory[] All =
    [
        Glasses("Round Spectacles", 10, Pair(Rim(0.043f, 0.0045f), Gold)),
        Glasses("Sunglasses", 14,
            Pair(Panel(0.098f, 0.072f, 0.01f, 0.022f, 0.003f) + Lens(Panel(0.082f, 0.056f, 0.013f, 0.017f), Tint), Ink)),
        Glasses("Heart Glasses", 12,
            Pair(Extrude(HeartOutline, 0.108f, 0.01f, 0.003f) + Lens(Extrude(HeartOutline, 0.082f, 0.013f), Plum), Pink)),
        Glasses("Pop Star Shades", 16, Pair(Starry(0.066f, 0.01f) + Lens(Starry(0.05f, 0.013f), Teal.Darker(0.3f)), Yellow)),
        Glasses("Googly Glasses", 6, Pair(Rim(0.043f, 0.006f) + GooglyEye(), Coral)),
        Glasses("Cunning Disguise", 8, Pair(Rim(0.042f, 0.006f) + Eyebrow(), Ink) + NoseAndMoustache()),
    ];

    private static Accessory Glasses(string name, int price, Shape shape) =>
        new(name, Rule.Glasses, price, new Wear(SocketCategory.Glasses, At: Vector3.Back * 0.02f), shape);

    /// <summary>The right eye's piece on both sides, with a bridge and arms.</summary>
    private static Shape Pair(Shape eyepiece, Color frame)
    {
        var arm = Tube(0.0045f, (0.1f, 0.012f, -0.012f), (0.132f, 0.014f, -0.05f), (0.143f, 0.014f, -0.13f),
            (0.138f, -0.012f, -0.19f));
        // Turned before it is moved, so the eyepiece angles about its own centre. The bridge lies
        // on the middle line and joins only after the mirroring, or it would be doubled.
        var half = eyepiece.Turned(y: 12).At(x: 0.058f) + arm;
        return (half.Mirrored() + Arc(0.018f, 0.0045f, 20, 160).At(0, 0.002f, 0.009f)).Polished(frame);
    }

    /// <summary>
    /// A torus lies flat, as around a hat, so it is stood up to face +Z.
    /// </summary>
    private static Shape Rim(float radius, float thickness) => Torus(radius, thickness).Turned(x: 90);

    private static Shape Starry(float radius, float depth) => Star(radius, depth, innerRatio: 0.62f).Turned(z: -12);

    /// <summary>
    /// The slanting glint is 0.015 deep, slightly more than the 0.013 lenses, so it stands out from
    /// the glass.
    /// </summary>
    private static Shape Lens(Shape glass, Color tint) =>
        glass.Painted(tint) + Box(0.007f, 0.03f, 0.015f, round: 0).Painted(tint.Lighter(0.6f)).Turned(z: 35).At(0.014f, 0.004f);

    /// <summary>
    /// The spring makes four turns as t goes from 0 to 1, while the squared term lets it sag by
    /// 0.02 at its far end. The eyeball reaches back past that end, which hides the join.
    /// </summary>
    private static Shape GooglyEye() =>
        Tube(0.002f, 40, t => new Vector3(0.014f * float.CosPi(8 * t), 0.014f * float.SinPi(8 * t) - 0.02f * t * t, 0.05f * t))
            .Painted(Steel)
        + Ellipsoid(0.041f, 0.041f, 0.005f).Painted(White)
        + (Sphere(0.026f).Painted(White) + Ellipsoid(0.012f, 0.012f, 0.006f).Painted(Ink).At(z: 0.023f)).At(0, -0.024f, 0.066f);

    private static Shape Eyebrow() =>
        Tube((-0.036f, 0.046f, 0, 0.009f), (-0.005f, 0.06f, 0, 0.016f), (0.046f, 0.046f, 0, 0.005f));

    private static Shape NoseAndMoustache() =>
        (Ellipsoid(0.028f, 0.04f, 0.034f).At(0, -0.036f, 0.012f) + Sphere(0.016f).At(0.024f, -0.056f, 0.004f).Mirrored())
            .Polished(Pink)
        + Tube((0.006f, -0.078f, 0.006f, 0.012f), (0.034f, -0.084f, -0.002f, 0.014f), (0.066f, -0.07f, -0.014f, 0.003f))
            .Painted(Ink).Mirrored();
}
