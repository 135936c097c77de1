/*
 * Builds the still scenery outside the hall as a list of fixtures, each pairing a name with a
 * function that models its shape and the poses where it stands. The ground and the trees are
 * modelled around the origin and lowered to Level, while the tower and the hangars stand on y = 0
 * and are placed by pose. The airliners borrow Distant for the same shadow settings. The moving
 * traffic takes its positions from Level, RoadZ, Tower and TowerHeight, so changing one of these
 * moves both.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Materials;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Outdoors;

/// <summary>What stands still outside the windows: sky, hills, apron, hangars and the control tower.</summary>
internal static class Airfield
{
    /// <summary>The height of the ground, a step below the hall's floor.</summary>
    public const float Level = -0.3f;

    /// <summary>The service road, which passes the far windows.</summary>
    public const float RoadZ = 17.5f;

    public const float TowerHeight = 15;

    /// <summary>
    /// The grass disc uses this radius too, so the ground runs out to the dome.
    /// </summary>
    private const float SkyRadius = 230;

    public static readonly Color Concrete = Color.Hex(0xB9C2D0);
    /// <summary>
    /// Must stay above All: static fields are set in the order they are written, and All reads this
    /// pose while it is being built.
    /// </summary>
    public static readonly Pose Tower = Pose.At(17, Level, 66);

    public static readonly Fixture[] All =
    [
        new("Sky", SkyDome)
        {
            CastsShadows = false,
            Material = new(() => new Material(Shader.Unlit) { Queue = RenderQueue.LastOpaque }),
        },
        Distant("Apron", () => Ground().At(y: Level)),
        Distant("Countryside", () => Hills() + Trees().At(y: Level)),
        Distant("Control tower", ControlTower, Tower),
        Distant("Hangars", Hangar, Pose.At(-42, Level, 72, -20), Pose.At(42, Level, 66, 25), Pose.At(66, Level, 46, 55)),
    ];

    /// <summary>Too far away to take part in the shadows.</summary>
    public static Fixture Distant(string name, Func<Shape> model, params Pose[] places) =>
        new(name, model, places) { CastsShadows = false, ReceivesShadows = false, IsBackdrop = true };

    /// <summary>
    /// The dome goes on to 20 m below the origin, so no gap shows under the horizon. The deeper
    /// blue is reached at 110 m and is halfway there at 27.5 m, as √(27.5 / 110) = 0.5. Max keeps
    /// heights below zero out of the root.
    /// </summary>
    private static Shape SkyDome() => Sphere(SkyRadius, 32).Cut(Vector3.Down * 20, Vector3.Down).InsideOut()
        .Painted(point => Color.Lerp(Color.Hex(0xD8F1FB), Color.Hex(0x4FAEEE), MathF.Sqrt(MathF.Max(point.Y, 0) / 110)));

    private static Shape Ground()
    {
        var grass = Disc(SkyRadius).Painted(Color.Hex(0x8CCB6B)).Turned(x: 90).At(y: -0.3f);
        var apron = Tile(130, 90).Painted(Concrete).At(10, 0, 12);
        // Each layer lies slightly above the one beneath, so that they don't flicker: apron 0,
        // joints 0.02, road 0.04, road markings 0.06.
        var joints = (Tile(0.08f, 90).Row(16, x: 8) + Tile(130, 0.08f).Row(11, z: 8))
            .Painted(Concrete.Darker(0.12f)).At(10, 0.02f, 12);
        var road = Tile(130, 4.4f).Painted(Slate.Lighter(0.1f)) + Tile(1.6f, 0.14f).Painted(White).Row(36, x: 3.4f).At(y: 0.02f)
            + Tile(130, 0.16f).Painted(Yellow).Row(2, z: 4).At(y: 0.02f);
        var runway = Tile(320, 16).Painted(Slate) + Tile(8, 1).Painted(White).Row(18, x: 16).At(y: 0.1f);
        var cone = Cone(0.22f, 0.7f, 0.04f, sides: 8).Painted(Orange).Banded(-0.02f, 0.14f, White).At(y: 0.35f);
        return grass + apron + joints + road.At(10, 0.04f, RoadZ) + runway.At(z: 96) + cone.Row(9, x: 4).At(4, 0, RoadZ + 3.2f);
    }

    private static Shape Hills() => Repeat(15, i =>
    {
        var color = Color.Lerp(Color.Hex(0x5FB27A), Color.Hex(0x9BD27A), i * 3 % 4 / 3f);
        // The remainders scatter the heights without randomness: 11, 18, 25, 14.5, 21.5 and round
        // again. Turning comes after the move outwards, so it swings each hill around the origin.
        return Dome(1, 16).Scaled(40, 11 + i * 7 % 5 * 3.5f, 20).Painted(color)
            .At(0, -1, 170 + i % 2 * 22).Turned(y: -75 + i * 16);
    });

    private static Shape Trees() => Repeat(30, i =>
        (Ellipsoid(2.4f, 3, 2.4f, sides: 7).Painted(Leaf.Darker(0.1f + i % 3 * 0.08f)).At(y: 4)
            + Box(0.6f, 2, 0.6f, round: 0).Painted(Leather).At(y: 1))
        .At(z: 112 + i * 11 % 7 * 4).Turned(y: -60 + i * 6.5f + i * 5 % 3));

    private static Shape ControlTower()
    {
        var shaft = Cone(2.2f, TowerHeight, 1.6f, sides: 12).At(y: TowerHeight / 2).Painted(White)
            .Banded(4, 6.5f, Coral).Banded(9, 11.5f, Coral);
        // The blue stops at 2.59, just short of the roof's underside at 2.6, which keeps the roof
        // white.
        var cab = Lathe(12, (1.6f, -1.2f), (3.4f, 0), (3.4f, 0.5f), (4, 2.6f),
            (4.4f, 2.6f), (4.2f, 3.1f), (0.4f, 3.8f), (0.2f, 5))
            .Painted(White).Banded(0.5f, 2.59f, Color.Hex(0x3F78B8));
        var track = Box(0.5f, TowerHeight, 0.8f, round: 0).Painted(Slate).At(0, TowerHeight / 2, -2);
        return shaft + cab.At(y: TowerHeight) + track;
    }

    /// <summary>
    /// Paths are in thousandths of a metre. The curve's peak is a quarter of 3 plus three quarters
    /// of 11, so the arch is 9 m high.
    /// </summary>
    private static Shape Hangar() =>
        Drawn("M-10000 0V3000C-10000 11000 10000 11000 10000 3000V0Z", 16, 0.3f).Painted(Teal).At(z: 8)
        + Drawn("M-9000 0V3000C-9000 9800 9000 9800 9000 3000V0Z", 0).Painted(Cream).At(z: -0.1f)
        + Quad(2.8f, 4.6f).Painted(Slate).Row(4, x: 3).At(0, 2.3f, -0.2f)
        + Extrude(Signs.Aeroplane, 2.2f, 0).Painted(Coral).At(0, 6.3f, -0.2f);
}
