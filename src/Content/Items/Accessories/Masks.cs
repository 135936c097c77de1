/*
 * Builds masks as cloth fitted to the skull, then shifted so that the nose tip is the origin.
 * Stretched maps a position on the cloth to a point in space, and Muzzle turns a grid of such
 * points into cloth with hems and ear loops. Each mask adds its own parts to a Muzzle, and those
 * placed through Stretched move along when the fit changes. All runs these builders during static
 * initialisation, so it has to come after Nose.
 */
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Faces;
using GateDuty.Game.Interaction.Sockets;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Accessories;

/// <summary>Masks, modelled about the tip of the nose. They leave the eyes free, so they go with any glasses.</summary>
internal static class Masks
{
    private const float Top = 1.574f;
    private const float Bottom = 1.44f;

    /// <summary>Where the average nose has its tip.</summary>
    private static readonly Vector3 Nose = new(0, NoseModel.TipHeight, 0.166f);

    public static readonly Accessory[] All =
    [
        Mask("Surgical Mask", 4, SurgicalMask()),
        Mask("Bandit's Bandana", 9, Bandana()),
        Mask("Respirator", 22, Respirator()),
        Mask("Beak Mask", 14, Beak()),
        Mask("Pig Mask", 10, Snout()),
    ];

    private static Accessory Mask(string name, int price, Shape shape) =>
        new(name, Rule.FaceCovers, price, new Wear(SocketCategory.Mask), shape);

    /// <summary>Cloth stretched over the largest nose, jaw and beard, by −1..1 across the face and 0..1 up it.</summary>
    private static Vector3 Stretched(float across, float up, float lift = 0)
    {
        // The cloth narrows from 0.134 high in the middle (1.44 to 1.574) to 0.073 at the sides
        // (1.485 to 1.558).
        var y = Maths.Lerp(Bottom + 0.045f * across * across, Top - 0.016f * MathF.Abs(across), up);
        var skin = Skull.At(new Vector2(across * 0.16f, y), jawSquareness: 3.4f, jowls: 0.012f);
        // A bulge that peaks where up is about 0.73 and fades sideways: at across 0.5 some 17% of
        // it is left.
        var overNose = 0.034f * MathF.Exp(-across * across * 7) * MathF.Sin(MathF.PI * (0.1f + 0.76f * up * up));
        // The lower edge stands further off the skin than the upper, 0.027 against 0.013. A
        // negative lift sinks a part into the cloth.
        return skin + Skull.Outward(skin) * (Maths.Lerp(0.027f, 0.013f, up) + lift) + Vector3.Forward * overNose - Nose;
    }

    private static Shape Muzzle(Color cloth, Color hem)
    {
        // Only the side hem is mirrored, as the two seams already run the full width.
        var hems = Seam(0, 0.004f) + Seam(1, 0.004f) + Tube(0.004f, 6, t => Stretched(1, t)).Mirrored();
        var (upper, lower) = (Stretched(1, 1), Stretched(1, 0));
        // Starts and ends at the cloth's side corners, so the loop stays attached when Stretched
        // changes; the two points between are fixed.
        var loop = Tube(0.003f, (upper.X, upper.Y, upper.Z), (0.146f, 0.05f, -0.165f), (0.138f, 0.01f, -0.2f),
            (lower.X, lower.Y, lower.Z));
        return Sheet(18, 10, (u, v) => Stretched(1 - 2 * u, v)).TwoSided().Painted(cloth) + (hems + loop.Mirrored()).Painted(hem);
    }

    private static Shape Seam(float up, float radius) => Tube(radius, 18, t => Stretched(2 * t - 1, up));

    private static Shape SurgicalMask() =>
        Muzzle(Sky, White) + Repeat(3, i => Seam(0.35f + 0.18f * i, 0.002f)).Painted(Sky.Darker(0.2f));

    private static Shape Bandana()
    {
        var point = Sheet(18, 4, (u, v) =>
        {
            var across = 1 - 2 * u;
            // The drop fades to nothing at v 1 and at both sides, which leaves a triangle: 0.13
            // deep in the middle, 0.065 halfway across. The lift of 0.003 keeps it outside the
            // muzzle.
            return Stretched(across, 0.3f, 0.003f) + new Vector3(0, -0.13f, 0.012f) * (1 - v) * (1 - MathF.Abs(across));
        });
        // The dots run from −0.84 to 0.84 across and alternate between two rows, both above the
        // flap, which starts at 0.3.
        var dots = Repeat(13, i => Sphere(0.007f, sides: 6).At(Stretched((i - 6) * 0.14f, i % 2 == 0 ? 0.78f : 0.48f, -0.003f)));
        return Muzzle(Coral, Coral.Darker(0.2f)) + point.TwoSided().Painted(Coral) + dots.Painted(White);
    }

    private static Shape Respirator()
    {
        var filter = Cylinder(0.038f, 0.04f, 0.008f).Polished(Pink).Banded(-0.02f, -0.006f, White)
            + Cylinder(0.005f, 0.042f, sides: 6).Painted(Ink).At(x: 0.018f).Ring(6);
        var valve = Cylinder(0.025f, 0.03f, 0.006f).Polished(Steel) + Box(0.032f, 0.033f, 0.004f).Painted(Ink).Row(3, z: 0.01f);
        // Turning by 105° about X points the parts forward and 15° down. The further 42° swings
        // the filter outwards on the +X side, and mirroring supplies the other.
        return Muzzle(Slate, Ink) + filter.Turned(x: 105, y: 42).At(Stretched(0.55f, 0.45f, 0.016f)).Mirrored()
            + valve.Turned(x: 105).At(Stretched(0, 0.5f, 0.008f));
    }

    private static Shape Beak()
    {
        var upper = Tube((0, -0.018f, -0.01f, 0.04f), (0, -0.014f, 0.05f, 0.034f), (0, -0.034f, 0.11f, 0.018f),
            (0, -0.066f, 0.135f, 0.003f));
        var lower = Tube((0, -0.058f, -0.015f, 0.026f), (0, -0.07f, 0.04f, 0.018f), (0, -0.074f, 0.085f, 0.004f));
        return Muzzle(Teal, Yellow) + upper.Polished(Yellow) + lower.Polished(Orange)
            + Sphere(0.006f, sides: 6).Painted(Leather).At(0.018f, 0.013f, 0.045f).Mirrored();
    }

    /// <summary>
    /// The snout's front lies at 0.02 + 0.05 / 2 = 0.045, hence the nostrils' z. The mouth is a
    /// parabola, at up 0.34 in the middle and 0.515 at its ends, so it smiles.
    /// </summary>
    private static Shape Snout() =>
        Muzzle(Pink, Pink.Darker(0.2f))
        + Cylinder(0.036f, 0.05f, 0.012f).Scaled(1.2f, 1, 1).Turned(x: 90).Polished(Pink.Darker(0.08f)).At(0, -0.016f, 0.02f)
        + Ellipsoid(0.008f, 0.014f, 0.004f).Painted(Plum.Darker(0.4f)).At(0.016f, -0.016f, 0.045f).Mirrored()
        + Tube(0.003f, 10, t => Stretched(0.7f * t - 0.35f, 0.34f + 0.7f * (t - 0.5f) * (t - 0.5f))).Painted(Plum.Darker(0.4f));
}
