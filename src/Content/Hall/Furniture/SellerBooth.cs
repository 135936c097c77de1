/*
 * Builds the seller's stall in its own space, with the front at z = 0 and the inside towards +Z.
 * Size and Counter come from the hall layout and drive both the collision boxes and the model, so
 * the two keep in step. Model joins the counter and shell with the results of Flank, Awning, Stock
 * and Till, each built around a handy origin and then moved into place.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>A market stall under a striped awning, with room inside for the seller.</summary>
internal static class SellerBooth
{
    private static readonly Vector3 Size = HallLayout.Booth.Size;
    /// <summary>
    /// The layout gives the counter in hall coordinates; multiplying by the inverted front brings
    /// it back to the booth's own space, (0, 0.95, 0.15). These fields depend on each other in
    /// order, and Fixture needs them all.
    /// </summary>
    private static readonly Vector3 Counter = (HallLayout.Booth.Front.Inverted * HallLayout.Booth.Counter).Position;
    /// <summary>
    /// The right wall, X from 1.0 to 1.1. The left one is made by mirroring it, both for collision
    /// and in the model.
    /// </summary>
    private static readonly Bounds Side = Fixture.Standing(0.1f, Size.Y, Size.Z, Size.X / 2 - 0.05f, Size.Z / 2);

    public static readonly Fixture Fixture = new("Seller's booth", Model, HallLayout.Booth.Front)
    {
        Solids =
        [
            Fixture.Standing(Size.X, Counter.Y, 0.5f, z: Counter.Z), Side,
            Side.Transformed(Matrix4x4.CreateScale(-1, 1, 1)),
        ],
    };

    private static Shape Model()
    {
        // Ten planks 0.2 wide fill the 2.0 between the side walls. They end 0.06 below the
        // counter's height, leaving room for the slab on top.
        var planks = Repeat(10, i => Box(0.2f, Counter.Y - 0.06f, 0.36f, 0.015f)
            .Painted(i % 2 == 0 ? Teal : Teal.Lighter(0.15f)).At(x: (i - 4.5f) * 0.2f));
        var counter = planks.At(0, Counter.Y / 2 - 0.03f, 0.18f)
            + Slab(Size.X - 0.1f, 0.06f, 0.5f, 0.06f, 0.015f).Painted(Cream).At(Counter).At(y: -0.03f);
        // A sheet 0.01 thick on the wall's inner face, starting 0.12 behind the front edge so that
        // the wall's own colour shows there.
        var lining = Box(Side with { Min = Side.Min + new Vector3(-0.01f, 0, 0.12f), Max = Side.Max with { X = Side.Min.X } }, 0);
        var shell = (Box(Side, 0.03f).Painted(Wood) + lining.Painted(Orange.Lighter(0.4f))).Mirrored()
            + Box(Size.X - 0.1f, Size.Y, 0.06f, round: 0).Painted(Yellow.Lighter(0.45f)).At(0, Size.Y / 2, Size.Z - 0.04f);
        var promise = Signs.Plate(1.6f, 0.24f, Cream, 0.03f) + Signs.Words("NO QUESTIONS ASKED", 0.09f, Navy, 1.45f);
        var sign = Signs.Plate(2, 0.5f, Navy) + Signs.Words("WE BUY STUFF", 0.2f, Yellow, 1.75f);
        // The flank is pushed out by half the booth's width, then turned and ringed about the
        // origin to serve both sides. The shift to mid-depth has to come last, or the ring would
        // swing it round too. The two signs stay outside the brackets and so miss the glow.
        return (counter + shell + Flank().At(z: -Size.X / 2).Turned(y: 90).Ring(2).At(z: Size.Z / 2) + Awning()
            + Stock().At(z: Size.Z - 0.22f) + Till().At(Counter).At(x: 0.75f)).Glowing(0.45f)
            + promise.Turned(z: 2).At(0, 0.3f, -0.03f) + sign.At(0, Size.Y + 0.32f, 0.3f);
    }

    private static Shape Flank()
    {
        var planks = Box(0.2f, Size.Y - 0.1f, 0.02f, round: 0).Painted(Teal.Lighter(0.15f)).Row(7, x: 0.23f).At(y: Size.Y / 2);
        var coin = Cylinder(0.4f, 0.06f, 0.015f, 20).Polished(Yellow).Turned(x: 90)
            + Signs.Words("$", 0.42f, Leather).At(z: -0.03f);
        return planks + coin.At(0, 1.55f, -0.03f);
    }

    private static Shape Awning()
    {
        const int Stripes = 9;
        var width = (Size.X + 0.2f) / Stripes;
        // The slope is moved so that it pivots on its front edge. At 24 degrees its 0.8 length
        // rises about 0.32, which is where the flat roof begins.
        var stripe = Box(width, 0.03f, 0.8f, round: 0).At(z: 0.4f).Turned(x: -24)
            + Box(width, 0.03f, Size.Z - 0.35f, round: 0).At(0, 0.32f, Size.Z / 2 + 0.53f)
            + Disc(width / 2, 12).Cut(Vector3.Zero, Vector3.Up).TwoSided();
        // Stripes / 2 is an integer division, giving steps of -4 to 4. That centres an odd count
        // only.
        return Repeat(Stripes, i =>
            stripe.Painted(i % 2 == 0 ? Coral : White).At((i - Stripes / 2) * width, Size.Y - 0.25f, -0.35f));
    }

    private static Shape Stock()
    {
        Color[] colors = [Coral, Plum, Teal, Orange, Leaf, Navy, Pink];
        var goods = Repeat(14, i =>
        {
            // The remainder is taken before the scaling, so heights cycle through 0.16, 0.295,
            // 0.25 and 0.205. Both kinds of article are centred on their origin, hence the height
            // / 2 that rests them on shelf tops at 1.22 and 1.70.
            var height = 0.16f + i * 7 % 4 * 0.045f;
            var article = i % 3 == 0
                ? Lathe(10, (0.07f, -height / 2), (0.08f, 0), (0.03f, height / 3), (0.04f, height / 2))
                : Box(0.19f, height, 0.16f);
            return article.Painted(colors[i * 3 % colors.Length]).Turned(y: i * 5 % 3 * 12)
                .At((i % 7 - 3) * 0.27f, 1.22f + i / 7 * 0.48f + height / 2);
        });
        return Box(Size.X - 0.2f, 0.04f, 0.3f).Painted(Leather).Row(2, y: 0.48f).At(y: 1.44f) + goods;
    }

    private static Shape Till()
    {
        var body = Prism(0.28f, 0.012f, (-0.14f, 0), (0.14f, 0), (0.14f, 0.2f), (0.02f, 0.2f), (-0.14f, 0.07f))
            .Turned(y: 90).Polished(Coral);
        var display = (Box(0.22f, 0.1f, 0.05f).Painted(Navy) + Signs.Words("$$$", 0.06f, Cleared.Lighter(0.3f)).At(z: -0.025f))
            .At(0, 0.25f, -0.09f);
        // Coins 0.012 thick are stacked 0.013 apart, with every other one nudged sideways so the
        // pile looks hand-made.
        return body + display + Repeat(4, i =>
            Cylinder(0.035f, 0.012f, sides: 10).Polished(Gold).At(-0.24f + i % 2 * 0.006f, 0.006f + i * 0.013f, -0.08f));
    }
}
