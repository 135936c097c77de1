/*
 * Models the baggage belt with its hoods, scanner and screens around X 0, and places it all with
 * one shared pose at the belt's X. The bounds of the scanner and hoods are worked out first and
 * then drive the colliders as well as the visible bodies. Bags enter at the far hood and travel
 * towards −Z to the near one. The moving surface is a fixture of its own because it needs a
 * different material. Lamps and screens have world positions, so they are converted back into the
 * belt's space.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>
/// The belt with its hoods, the scanner and the casings of the two screens. Modelled about the belt's middle line.
/// </summary>
internal static class BaggageLine
{
    private const float Top = HallLayout.Belt.Top;
    private const float Width = HallLayout.Belt.Width;
    /// <summary>
    /// The underside of the hoods and the scanner, for both the mesh and the colliders.
    /// </summary>
    private const float Roof = Top + HallLayout.Belt.Headroom;
    private const float RailWidth = 0.06f;
    private const float SlatsPerMetre = 4;

    private static readonly Pose Line = Pose.At(HallLayout.Belt.X, 0, 0);
    /// <summary>
    /// The exit comes first because it has the lower Z.
    /// </summary>
    private static readonly Bounds Scanner =
        Tunnel(HallLayout.Belt.ScannerExit.Position.Z, HallLayout.Belt.ScannerEntry.Position.Z, 1.62f);
    private static readonly Bounds FarHood = Hood(HallLayout.Belt.Spawn);
    private static readonly Bounds NearHood = Hood(HallLayout.Belt.End);

    /// <summary>
    /// Runs from the outer end of one hood to the outer end of the other; belt and frame take their
    /// length from it. It reads both hoods, so it must be declared after them.
    /// </summary>
    private static readonly Bounds Bed =
        new(new Vector3(-Width / 2 - RailWidth, 0, NearHood.Min.Z), new Vector3(Width / 2 + RailWidth, Top, FarHood.Max.Z));

    public static readonly Fixture Housing = new("Baggage line", Model, Line)
    {
        Solids = [Bed, .. Shell(Scanner), .. Shell(FarHood), .. Shell(NearHood)],
    };

    public static readonly Fixture Surface = new("Belt", Rubber, Line)
    {
        CastsShadows = false,
        Material = new(() => new Material { Texture = Slats() }),
    };

    /// <summary>
    /// The half width 0.56 returns as 560 in `Arch` and as −0.56 where signs are put on the flanks.
    /// Change them together.
    /// </summary>
    private static Bounds Tunnel(float fromZ, float toZ, float height) =>
        new(new Vector3(-0.56f, 0, fromZ), new Vector3(0.56f, height, toZ));

    private static Bounds Hood(Pose middle) => Tunnel(middle.Position.Z - 0.6f, middle.Position.Z + 0.6f, Roof + 0.12f);

    /// <summary>Two sides and a roof.</summary>
    private static Bounds[] Shell(Bounds tunnel) =>
    [
        tunnel with { Max = tunnel.Max with { X = -Width / 2 - 0.03f } },
        tunnel with { Min = tunnel.Min with { X = Width / 2 + 0.03f } },
        tunnel with { Min = tunnel.Min with { Y = Roof } },
    ];

    /// <summary>
    /// `Line` is applied again when the fixture is placed, so the inverse here cancels it and
    /// leaves lamps and screens at their world poses. The near hood is turned to face the scanner.
    /// </summary>
    private static Shape Model() =>
        Frame() + ScannerBody() + HoodBody(FarHood, "BAGS IN") + HoodBody(NearHood, "BAGS OUT", yaw: 180)
        + (Lens(HallLayout.Belt.GreenLamp, Cleared) + Lens(HallLayout.Belt.RedLamp, Banned) + Screens()).At(Line.Inverted);

    /// <summary>
    /// U runs along the belt, one repeat each 0.25 m, and V goes from 0 to 1 across it. The ends
    /// stop 0.05 short of the bed, under the hoods.
    /// </summary>
    private static Shape Rubber() => Tile(Width, Bed.Size.Z - 0.1f).At(0, Top, Bed.Center.Z)
        .Mapped(point => new Vector2(point.Z * SlatsPerMetre, point.X / Width + 0.5f));

    private static Texture Slats()
    {
        var texture = Texture.Generate(64, 64, uv =>
        {
            // Shifting U by the distance from the middle bends each slat into a V. The light
            // stripe lies at U 0.5 in the middle and at 0.2 on the edges, where the shift is 0.7;
            // `Maths.Repeat` wraps what falls below zero.
            var along = Maths.Repeat(uv.X - MathF.Abs(uv.Y - 0.5f) * 1.4f, 1);
            return Color.Lerp(Color.Hex(0x5A6580), Color.Hex(0x3C445C), Maths.SmoothStep(0.08f, 0.12f, MathF.Abs(along - 0.5f)));
        });
        texture.Repeats = true;
        return texture;
    }

    private static Shape Frame()
    {
        // The frame is built around Z 0, one side only, then mirrored and moved to the bed's
        // centre. The counts of 19 and 10 are fixed and do not follow this length, so a longer bed
        // needs more of both.
        var length = Bed.Size.Z - 0.1f;
        var rail = Box(RailWidth, 0.17f, length, 0.02f).Polished(Yellow).At(y: Top - 0.06f)
            + Cylinder(0.018f, RailWidth + 0.012f, sides: 8).Polished(Slate).Turned(z: 90).Row(19, z: 0.4f).At(y: Top - 0.07f);
        var panels = Box(0.03f, 0.42f, 0.72f, 0.012f).Painted(Steel).Row(10, z: 0.79f).At(-0.03f, 0.33f);
        // Its top ends 0.02 below the belt surface, so the two do not coincide.
        var cabinet = Box(Width, Top - 0.02f, length, round: 0).Painted(Slate).At(y: Top / 2 - 0.01f);
        return (cabinet + (rail + panels).At(x: (Width + RailWidth) / 2).Mirrored()).At(z: Bed.Center.Z);
    }

    /// <summary>A rounded arch over the belt, centred along Z.</summary>
    private static Shape Arch(float height, float length, float grow = 0)
    {
        // In thousandths of a metre, as `Drawn` expects. `grow` pushes only the outside out: 0.02
        // makes the side 580 while the opening stays as it was.
        var (side, top) = (560 + grow * 1000, (height + grow) * 1000);
        var (gap, roof) = (Width * 500 + 30, Roof * 1000);
        // Goes up and over the outside, then back round the opening, as one closed outline that is
        // open at the floor. The invariant culture keeps a decimal comma from breaking the path.
        var outside = FormattableString.Invariant($"M{-side} 0V{top - 170}q0 170 170 170H{side - 170}q170 0 170 -170V0");
        var inside = FormattableString.Invariant($"H{gap}V{roof}H{-gap}V0Z");
        return Drawn(outside + inside, length, 0.025f);
    }

    /// <summary>
    /// Strips hang from `Roof` to 0.03 above the belt. Taking 3.5 from i centres the eight of them,
    /// from −0.371 to 0.371.
    /// </summary>
    private static Shape Curtain() => Repeat(8, i => Box(0.1f, Roof - Top - 0.03f, 0.008f, round: 0)
        .Painted(i % 2 == 0 ? Ink.Lighter(0.08f) : Navy).Turned(y: 7).At((i - 3.5f) * 0.106f, (Roof + Top) / 2 + 0.015f));

    private static Shape ScannerBody()
    {
        var (height, length) = (Scanner.Size.Y, Scanner.Size.Z);
        var body = Arch(height, length).Polished(White).Banded(-1, 0.55f, Teal) + Arch(height, 0.34f, grow: 0.02f).Polished(Teal);
        // Built facing −Z, then moved to the end of the scanner before `Ring(2)` turns a copy to
        // the other end. Ringing first would stack both copies in the middle.
        var mouth = Curtain().At(z: 0.06f) + Signs.Hazard(0.86f, 0.055f).At(y: Roof + 0.045f)
            + (Signs.Plate(0.52f, 0.15f, Navy, 0.03f) + Signs.Words("X-RAY", 0.09f, Yellow)).At(0, 1.49f, -0.02f);
        var vents = Box(0.26f, 0.025f, 0.02f, round: 0).Painted(Slate).Row(5, y: 0.06f).Row(2, x: 0.82f).At(y: 1.05f);
        // Three triangles with their tips at the centre, at 60°, 180° and 300°.
        var blades = Repeat(3, i => Prism(0, 0, (0, 0), (0.048f, 0.085f), (-0.048f, 0.085f)).Turned(z: 60 + i * 120));
        var flank = vents + (Disc(0.12f).Painted(Yellow) + blades.Painted(Ink).At(z: -0.002f)).At(0, 1.08f, -0.024f);
        return (body + mouth.At(z: -length / 2).Ring(2) + flank.At(z: -0.56f).Turned(y: 90).Ring(2)).At(z: Scanner.Center.Z);
    }

    /// <summary>Open towards −Z until it is turned.</summary>
    private static Shape HoodBody(Bounds hood, string name, float yaw = 0)
    {
        var (height, length) = (hood.Size.Y, hood.Size.Z);
        // Closes the +Z end, while the curtain hangs at the −Z end. The yaw is applied before the
        // shift to the hood's centre, so the hood turns on the spot.
        var back = Box(0.9f, Roof + 0.02f, 0.05f, round: 0).Painted(Navy).At(0, Roof / 2, length / 2 - 0.04f);
        var flank = Signs.Icon(Signs.Suitcase, 0.3f, White).At(y: 1.02f) + Signs.Words(name, 0.11f, White).At(y: 0.72f);
        var body = Arch(height, length).Polished(Coral).Banded(-1, 0.55f, Navy)
            + back + flank.At(z: -0.56f).Turned(y: 90).Ring(2);
        return (body + (Curtain().At(z: 0.06f) + Signs.Hazard(0.8f, 0.055f).At(y: Roof + 0.05f)).At(z: -length / 2))
            .Turned(y: yaw).At(z: hood.Center.Z);
    }

    private static Shape Lens(Vector3 middle, Color color) =>
        (Sphere(HallLayout.Belt.LampRadius, 14).Polished(color.Darker(0.45f))
            + Torus(HallLayout.Belt.LampRadius, 0.014f, 14).Polished(Steel).Turned(x: 90))
        .At(middle);

    /// <summary>
    /// The X-ray monitor stands on the scanner's roof, the weight screen on the floor.
    /// </summary>
    private static Shape Screens() =>
        Screen(HallLayout.Belt.XrayMonitor, HallLayout.Belt.XrayMonitorSize, Scanner.Max.Y)
        + Screen(HallLayout.Belt.WeightScreen, HallLayout.Belt.WeightScreenSize, 0);

    /// <summary>Dark glass, a little behind the pose so that a picture can be shown on it, on a pole.</summary>
    private static Shape Screen(Pose glass, Vector2 size, float footY)
    {
        // Length of the pole, so the glass must be above `footY`. Glass at 1.5 over a foot at 0
        // gives a pole centred 0.75 below the glass.
        var drop = glass.Position.Y - footY;
        var casing = Panel(size.X + 0.1f, size.Y + 0.1f, 0.07f, 0.05f, 0.015f).Polished(Navy).At(z: 0.041f)
            + Quad(size.X, size.Y).Lit(Ink).At(z: 0.004f);
        var pole = Cylinder(0.028f, drop, sides: 10).At(y: -drop / 2) + Cone(0.1f, 0.04f, 0.05f, sides: 12).At(y: 0.02f - drop);
        return (casing + pole.Polished(Steel).At(z: 0.1f)).At(glass);
    }
}
