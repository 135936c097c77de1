/*
 * Builds the hall floor as one static mesh with a single flat-topped collider. `Model` lays the
 * tiles first, then lifts the carpets and markings two layers and the spot marks four, so that no
 * two surfaces share a height and flicker. Every piece is modelled straight in world space,
 * because the fixture is given no places. Texture coordinates are taken from world X and Z at the
 * end, which runs the chips evenly across all the pieces.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Building;

/// <summary>Terrazzo tiles, with the carpets and markings that are laid on them.</summary>
internal static class Floor
{
    private const float TileSize = 1;
    private const float Layer = 0.002f;

    /// <summary>
    /// Stretched to X −9, past the passages' back wall at −8.5, so that tiles also lie behind the
    /// left wall. `Fixture` reads it at once for its solids, so it must stay declared above.
    /// </summary>
    private static readonly Bounds Area = HallLayout.Room.Including(new Vector3(-9, 0, 0));

    public static readonly Fixture Fixture = new("Floor", Model)
    {
        Solids = [new(Area.Min - new Vector3(1, 2, 1), Area.Max with { Y = 0 } + new Vector3(1, 0, 1))],
        CastsShadows = false,
        IsBackdrop = true,
        Material = new(() => new Material { Texture = Chips() }),
    };

    private static Shape Model() =>
        (Tiles() + (StaffMat() + QueueCarpet() + LoungeCarpet() + WayToDepartures() + Compass().At(5, 0, -0.6f)).At(y: Layer * 2)
            + Group(HallLayout.FloorSpots.Select(SpotMark().At)).At(y: Layer * 4))
        .Mapped(point => new Vector2(point.X, point.Z) / TileSize);

    private static Shape Tiles()
    {
        // The casts drop any fraction, so only whole tiles are laid, starting from `Area.Min`.
        var (columns, rows) = ((int)(Area.Size.X / TileSize), (int)(Area.Size.Z / TileSize));
        // Sits on a tile's lowest corner, one layer up, and so covers the point where four tiles
        // meet.
        var inlay = Tile(0.16f, 0.16f).Turned(y: 45).At(-TileSize / 2, Layer, -TileSize / 2);
        return Repeat(columns * rows, i =>
        {
            // With 10 columns, i = 12 gives column 2, row 1: an odd sum, hence the darker tile,
            // centred 2.5 and 1.5 tiles from `Area.Min`.
            var (column, row) = (i % columns, i / columns);
            var isPale = (column + row) % 2 == 0;
            var tile = Tile(TileSize, TileSize).Painted(isPale ? Cream : Color.Hex(0xEAD6B4))
                + inlay.Painted(isPale ? Teal : Coral);
            return tile.At(Area.Min + new Vector3(column + 0.5f, 0, row + 0.5f) * TileSize);
        });
    }

    private static Texture Chips()
    {
        const int Cells = 14;
        var texture = Texture.Generate(256, 256, uv =>
        {
            // Each cell holds one chip, with its middle and radius hashed from the cell's own
            // numbers, so the picture is the same on each run. Gray runs from 0.9 inside a chip to
            // 1 outside.
            var (x, y) = ((int)(uv.X * Cells), (int)(uv.Y * Cells));
            var middle = new Vector2(x + 0.3f + 0.4f * Noise.Hash(x, y, 1), y + 0.3f + 0.4f * Noise.Hash(x, y, 2));
            var radius = MathF.Abs(Noise.Hash(x, y, 3)) * 0.2f;
            return Color.Gray(0.9f + 0.1f * Maths.SmoothStep(radius - 0.04f, radius + 0.04f, Vector2.Distance(uv * Cells,
                middle)));
        });
        // World coordinates soon pass 1, so the texture has to wrap.
        texture.Repeats = true;
        return texture;
    }

    /// <summary>Lays something drawn in the XY plane on the floor, so many layers up.</summary>
    private static Shape Laid(Shape drawing, int layer = 0) => drawing.Turned(x: 90).At(y: layer * Layer);

    /// <summary>
    /// The upper slab is 0.16 smaller, leaving 0.08 of border on each side; 0.22 is 0.3 less the
    /// same 0.08.
    /// </summary>
    private static Shape Rug(float width, float depth, Color color, Color border) =>
        Slab(width, Layer, depth, 0.3f).Painted(border)
            + Slab(width - 0.16f, Layer, depth - 0.16f, 0.22f).Painted(color).At(y: Layer);

    private static Shape StaffMat()
    {
        var foot = Extrude("M20 0C44 0 42 40 34 58H8C0 40 -2 0 20 0Z M9 66H33V80C33 98 9 98 9 80Z", 0.27f, 0)
            .Turned(z: 188).At(x: 0.11f);
        return Rug(2.1f, 1.2f, Navy.Lighter(0.12f), Yellow).At(-0.15f, 0, -0.2f)
            + Rug(1.5f, 1.2f, Teal, White).At(0, 0, 1.45f)
            + Laid(foot.Mirrored().Painted(White), 3).At(HallLayout.WorkingPoint.Position);
    }

    private static Shape QueueCarpet()
    {
        // Paths are drawn in thousandths of a metre. The last three queue points get no chevron,
        // so the queue needs at least three.
        var carpet = Drawn("M-750 2300H350V7300Q350 8150 -500 8150H-6000V7050H-1100Q-750 7050 -750 6700Z", 0).Painted(Coral);
        var chevron = Prism(0, 0, (0, 0.12f), (0.25f, -0.06f), (0.25f, -0.2f), (0, -0.02f), (-0.25f, -0.2f), (-0.25f, -0.06f));
        return Laid(carpet) + Group(HallLayout.Queue.Points[..^3].Select(Laid(chevron.Painted(Cream), 1).At));
    }

    private static Shape LoungeCarpet()
    {
        // Five across and six deep, by integer division: i = 7 is column 2, row 1, at X 0 and Z
        // −1.85.
        var planes = Repeat(30, i =>
            Laid(Extrude(Signs.Aeroplane, 0.4f, 0).Turned(z: i * 137), 3).At(i % 5 * 0.85f - 1.7f, 0, i / 5 * 1.25f - 3.1f));
        return (Rug(4.6f, 7.6f, Color.Hex(0x3F6CB0), Yellow) + planes.Painted(Sky)).At(5.2f, 0, 7.2f);
    }

    private static Shape WayToDepartures() =>
        Laid(Extrude(Signs.Arrow, 0.42f, 0).Turned(z: 180).Painted(Cleared)).Row(4, x: 1.05f)
            .At(-3.4f, 0, HallLayout.Departures.Doorway.Z);

    private static Shape Compass() =>
        Laid(Disc(1.5f, 40).Painted(Navy)) + Laid(Disc(1.38f, 40).Painted(Sky), 1)
        + Laid(Star(1.05f, 0, 4, 0.3f).Turned(z: 45).Painted(Coral), 2) + Laid(Star(1.35f, 0, 4, 0.22f).Painted(White), 3);

    /// <summary>
    /// The dash is moved out before it is turned, so ten steps of 36° close a ring.
    /// </summary>
    private static Shape SpotMark() => Laid(Repeat(10, i => Quad(0.15f, 0.05f).At(y: 0.36f).Turned(z: i * 36)).Painted(Orange));
}
