/*
 * Builds three cabinets, each a solid box with a niche open at the front. Around splits such a box
 * into five pieces, which serve as collision boxes and, through Carcass, as the visible body, so
 * what is seen and what blocks agree. Shop adds the grid from Shelves to its niche, and Carousel
 * is shared by the two display cabinets, which differ in name and colour.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>The empty cabinets of the shop and the two carousels.</summary>
internal static class Shopfronts
{
    private const float Board = 0.06f;
    private const float StripWidth = 0.5f;

    private static readonly Vector3 Cell = HallLayout.Shop.CellSize;
    /// <summary>
    /// All nine cubbies as one box in the cabinet's own space. Cell 4 is the middle one, so three
    /// cells each way around it give X from -1.05 to 1.05 and Y from 0.51 to 2.19.
    /// </summary>
    private static readonly Bounds Cells =
        Bounds.Around((HallLayout.Shop.Front.Inverted * HallLayout.Shop.Cell(4)).Position, Cell * new Vector3(3, 3, 1));
    /// <summary>
    /// A strip on either side widens 2.1 to 3.1. The depth of 0.6 leaves 0.1 behind the cubbies for
    /// the back panel.
    /// </summary>
    private static readonly Bounds Cabinet = Fixture.Standing(Cells.Size.X + StripWidth * 2, Cells.Max.Y + 0.12f, 0.6f, z: 0.3f);
    private static readonly Bounds Window = HallLayout.Carousels.Window;
    private static readonly Bounds Display = Fixture.Standing(1.3f, 2, 0.75f, z: 0.375f);

    /// <summary>
    /// The solids are worked out during initialisation, so the bounds above must already be set.
    /// Each niche starts at the same Z as its box; Around makes no piece for the space in front of
    /// a niche.
    /// </summary>
    public static readonly Fixture[] All =
    [
        new("Shop cabinet", Shop, HallLayout.Shop.Front) { Solids = [.. Around(Cells, Cabinet), .. Shelves()] },
        new("Rewarded carousel cabinet", () => Carousel("FREEBIES", Plum), HallLayout.Carousels.Rewarded)
        {
            Solids = Around(Window, Display),
        },
        new("Rent carousel cabinet", () => Carousel("FOR RENT", Orange), HallLayout.Carousels.Rent)
        {
            Solids = Around(Window, Display),
        },
    ];

    /// <summary>What is left of a box with a niche in its front: left, right, below, above and behind.</summary>
    private static Bounds[] Around(Bounds niche, Bounds box) =>
    [
        box with { Max = box.Max with { X = niche.Min.X } },
        box with { Min = box.Min with { X = niche.Max.X } },
        new(box.Min with { X = niche.Min.X }, box.Max with { X = niche.Max.X, Y = niche.Min.Y }),
        new(box.Min with { X = niche.Min.X, Y = niche.Max.Y }, box.Max with { X = niche.Max.X }),
        new(niche.Min with { Z = niche.Max.Z }, niche.Max with { Z = box.Max.Z }),
    ];

    /// <summary>
    /// Three cells need four dividers each way, centred on the grid lines, so each takes half of
    /// Board from the cells beside it. The uprights and boards differ in depth by 0.01, which keeps
    /// their front faces out of one plane where they cross.
    /// </summary>
    private static IEnumerable<Bounds> Shelves() => Enumerable.Range(0, 4).SelectMany(i => new[]
    {
        Bounds.Around(Cells.Center with { X = Cells.Min.X + i * Cell.X }, Cells.Size with { X = Board, Z = Cell.Z + 0.03f }),
        Bounds.Around(Cells.Center with { Y = Cells.Min.Y + i * Cell.Y }, Cells.Size with { Y = Board, Z = Cell.Z + 0.04f }),
    });

    private static Shape Carcass(Bounds niche, Bounds box, Color outside, Color lining)
    {
        // Relies on Around returning the piece behind the niche last: that one is lit as the
        // lining, and the rest get the outside colour.
        var parts = Around(niche, box);
        return Group(parts[..^1].Select(part => Box(part, round: 0))).Painted(outside).Glowing(0.45f)
            + Box(parts[^1], round: 0).Lit(lining);
    }

    /// <summary>
    /// Spaces the bulbs so that the first and last are exactly width apart, which needs a count of
    /// at least two.
    /// </summary>
    private static Shape Bulbs(int count, float width) =>
        Sphere(0.028f, 6).Lit(Color.Hex(0xFFF2B8)).Row(count, x: width / (count - 1));

    private static Shape Shop()
    {
        // One moulding used twice: at 0.07, half its height, it stands on the floor, and again it
        // caps the cabinet.
        var trim = Box(Cabinet.Size.X + 0.1f, 0.14f, 0.68f, 0.04f).Painted(Yellow).Glowing(0.4f).At(z: 0.3f);
        var sign = Signs.Sign(Signs.Suitcase, "DUTY SHOP", 2.8f, 0.56f, Coral, White) + Bulbs(13, 2.6f).Row(2, y: 0.56f);
        return Carcass(Cells, Cabinet, Navy.Lighter(0.1f), Sky)
            + Group(Shelves().Select(shelf => Box(shelf, 0.012f))).Painted(Wood.Lighter(0.3f)).Glowing(0.6f)
            + trim.At(y: 0.07f) + trim.At(y: Cabinet.Max.Y + 0.05f) + sign.At(0, Cabinet.Max.Y + 0.44f, 0.05f)
            + Signs.Words("TOOLS OF THE TRADE", 0.11f, Yellow).At(y: 0.31f);
    }

    private static Shape Carousel(string name, Color color)
    {
        var cap = Box(Display.Size.X + 0.1f, 0.16f, Display.Size.Z + 0.08f, 0.025f).Painted(Navy).At(z: Display.Center.Z);
        var crown = Drawn("M-620 0H620V160Q620 520 0 520Q-620 520 -620 160Z", 0.12f, 0.02f).Painted(Yellow).Glowing(0.6f)
            + (Signs.Words(name, 0.16f, Navy, 1.05f).At(y: 0.16f) + Star(0.09f, 0).Lit(color).At(0, 0.38f, -0.004f))
                .At(z: -0.06f);
        // Each column of bulbs is as tall as the window and 0.55 from the middle, halfway between
        // the window's edge at 0.45 and the cabinet's at 0.65.
        var lights = Bulbs(6, Window.Size.Y).Turned(z: 90).Row(2, x: 1.1f).At(y: Window.Center.Y);
        // Half of the disc's 0.04 height lifts it on to the window's lower edge.
        var stage = Cylinder(0.26f, 0.04f, 0.012f, 20).Lit(White).At(Window.Center with { Y = Window.Min.Y + 0.02f });
        return Carcass(Window, Display, color, color.Lighter(0.7f)) + cap.At(y: 0.08f) + cap.At(y: Display.Max.Y) + lights + stage
            + crown.At(0, Display.Max.Y + 0.08f, 0.08f)
            + Star(0.09f, 0).Lit(color.Lighter(0.5f)).Row(3, x: 0.3f).At(0, 0.42f, -0.004f);
    }
}
