/*
 * Models a jet from simple solids and parks two of them as distant fixtures; the departing jet
 * uses the same Model in other colours. The fuselage, wings, fin and flanks are built around the
 * fuselage's axis and lifted together by AxisY, while the undercarriage is already built up from
 * the ground. Several parts are shaped upright or in side view and then turned to face +Z, so the
 * order of painting, turning and moving matters.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Outdoors;

/// <summary>A plump jet, 22 m long, with its nose towards +Z and its wheels on y = 0.</summary>
internal static class Airliner
{
    private const float Radius = 1.9f;
    private const float AxisY = 3.3f;

    /// <summary>
    /// The shadow is added here and not in Model, so the departing jet flies without one.
    /// </summary>
    public static readonly Fixture[] Parked =
    [
        Airfield.Distant("Near airliner", () => Model(Coral, "WOBBLE AIR") + Shadow(), Pose.At(-2.1f, Airfield.Level, 33, 98)),
        Airfield.Distant("Far airliner", () => Model(Teal, "FLY-ISH") + Shadow(), Pose.At(36, Airfield.Level, 17, 200)),
    ];

    /// <summary>
    /// The flank is repeated by turning, not by mirroring, so that the airline's name reads
    /// correctly on both sides.
    /// </summary>
    public static Shape Model(Color livery, string airline) =>
        (Fuselage(livery) + Wing(livery).Mirrored() + Fin(livery) + Flank(airline).Turned(y: 90).Ring(2)).At(y: AxisY)
            + Undercarriage();

    private static Shape Fuselage(Color livery)
    {
        // The nose is banded before the turn, when Y still runs along the fuselage; the livery and
        // yellow bands come after it, when Y is height.
        var body = SmoothLathe(20, (0, -11), (0.55f, -10.6f), (1.5f, -7), (Radius, -4.5f), (Radius, -4.5f),
            (Radius, 6.5f), (Radius, 6.5f), (1.55f, 9), (0.8f, 10.6f), (0, 11))
            .Painted(White).Banded(10.35f, 12, Navy).Turned(x: 90).Banded(-3, -0.75f, livery).Banded(-0.75f, -0.5f, Yellow);
        // The cuts keep the skin between heights 0.55 and 1.2 and ahead of z = 8.2. The slight
        // enlargement lifts this copy clear of the white body.
        var windscreen = body.Cut(Vector3.Up * 0.55f, Vector3.Down).Cut(Vector3.Up * 1.2f, Vector3.Up)
            .Cut(Vector3.Forward * 8.2f, Vector3.Back)
            .Repainted((_, _) => Navy).Scaled(1.02f, 1.02f, 1.004f);
        return (body + windscreen).Glossy(0.5f);
    }

    /// <summary>Portholes, doors and the airline's name, curved to the −Z side of a fuselage that lies along X.</summary>
    private static Shape Flank(string airline)
    {
        var portholes = Disc(0.24f, 10).Painted(Navy).Row(9, x: 0.85f).At(y: 0.1f);
        var doors = Quad(0.6f, 1.2f).Painted(Steel).Row(2, x: 8.6f).At(y: 0.2f);
        // Flat pieces need the extra vertices to follow the curve. Heights must stay within
        // ±Radius, or the root has no real value. At y = 0.92 the root is about 1.66, so the name
        // sits at z = −1.71.
        return ((portholes + doors).Subdivided(0.6f) + Text(airline, 0.66f).Painted(Navy).At(y: 0.92f))
            .Deformed(point => point with { Z = point.Z - 0.05f - MathF.Sqrt(Radius * Radius - point.Y * point.Y) });
    }

    private static Shape Wing(Color livery)
    {
        // The root starts at x = 1, inside the fuselage, which hides the joint.
        var wing = Prism(0.4f, 0.15f, (1, 3.2f), (10, -1.4f), (10, -2.8f), (1, -1.6f)).Painted(Steel.Lighter(0.5f)).Turned(x: 90)
            + Prism(0.16f, 0.05f, (-2.8f, 0), (-1.4f, 0), (-2.7f, 1.3f), (-3.3f, 1.3f))
                .Painted(livery).Turned(y: -90).At(x: 9.9f);
        var engine = Lathe(14, (0.45f, -1.3f), (0.85f, -0.3f), (0.85f, 1), (0.66f, 1.15f), (0.62f, 0.8f))
            .Polished(livery).Banded(0.9f, 2, White)
            + Cylinder(0.62f, 0.1f, sides: 14).Painted(Ink).At(y: 0.82f)
            + Cone(0.22f, 0.4f, sides: 8).Painted(White).At(y: 1.05f);
        var tailplane = Prism(0.24f, 0.08f, (0.3f, -7.6f), (4.2f, -10), (4.2f, -10.9f), (0.3f, -10.2f))
            .Painted(livery).Turned(x: 90).At(y: 0.3f);
        // The tilt raises the wing tip by about 1 m and carries the engine with it; the tailplane
        // is added afterwards and stays level.
        return (wing + engine.Turned(x: 90).At(4.2f, -0.95f, 1.6f)).Turned(z: 6).At(y: -1.2f) + tailplane;
    }

    private static Shape Fin(Color livery)
    {
        // Half the fin's thickness is 0.18, so −0.21 sets the emblem just off its surface.
        var sun = (Star(1, 0, 10, 0.7f).Painted(Yellow) + Disc(0.5f, 14).Painted(White).At(z: -0.03f)).At(-9.2f, 3.3f, -0.21f);
        return (Drawn("M-5200 1400L-9000 5500Q-9300 5800 -9800 5800H-11200L-10400 300Z", 0.36f, 0.1f).Polished(livery)
            + sun.MirroredZ()).Turned(y: -90);
    }

    private static Shape Undercarriage()
    {
        var wheel = (Cylinder(0.48f, 0.7f, 0.12f, 12).Painted(Ink) + Cylinder(0.22f, 0.74f, sides: 8).Painted(White))
            .Turned(z: 90);
        var leg = wheel.At(y: 0.48f) + Cylinder(0.12f, 1.6f, sides: 6).Painted(Steel).At(y: 1.3f);
        return leg.At(z: 7.2f) + leg.At(2.3f, 0, -0.8f).Mirrored();
    }

    /// <summary>
    /// Distant fixtures cast no shadows, so a flat dark aeroplane stands in. At 0.08 it lies above
    /// the apron's joints and the road's markings.
    /// </summary>
    private static Shape Shadow() =>
        Extrude(Signs.Aeroplane, 22, 0).Painted(Airfield.Concrete.Darker(0.2f)).Turned(x: 90, y: -90).At(y: 0.08f);
}
