/*
 * Models the ceiling as one fixture in the room's coordinates. The slabs serve twice, as the
 * visible boxes and as the solids, so the opening for the hatch is the same for the eye and for
 * collisions. Ribs, skylights, lamps and bunting are added to the model only and have no solids
 * here.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Building;

/// <summary>Timber ribs, skylights and everything that hangs from them. The sun shines straight through it all.</summary>
internal static class Ceiling
{
    private const float Thickness = 0.4f;

    /// <summary>
    /// Room and Height must stay above Fixture: static fields are initialised in the order they are
    /// written, and Fixture runs Slabs at once, which reads both.
    /// </summary>
    private static readonly Bounds Room = HallLayout.Room;
    private static readonly float Height = Room.Max.Y;

    public static readonly Fixture Fixture = new("Ceiling", Model)
    {
        Solids = [.. Slabs()],
        CastsShadows = false,
        ReceivesShadows = false,
    };

    private static Shape Model() =>
        Group(Slabs().Select(slab => Box(slab, round: 0))).Painted(Cream).Glowing(0.75f) + Ribs() + Skylights() + Lamps()
        + Bunting(new Vector3(Room.Min.X, 4.9f, 6), new Vector3(Room.Max.X, 4.9f, 10))
        + Bunting(new Vector3(Room.Min.X, 4.9f, -1), new Vector3(Room.Max.X, 4.9f, -3.5f));

    /// <summary>Four, round the hatch's opening.</summary>
    private static IEnumerable<Bounds> Slabs()
    {
        // The slabs reach 0.2 past the room on each side, which closes the seam above the walls.
        var (min, max) = (Room.Min with { Y = Height } - new Vector3(0.2f, 0, 0.2f),
            Room.Max + new Vector3(0.2f, Thickness, 0.2f));
        var hole = Bounds.Around(HallLayout.Hatch, new Vector3(HallLayout.HatchWidth));
        // The first two slabs run the full depth on either side of the hole. The last two fill the
        // strip between them, before and behind it, so none overlap.
        yield return new Bounds(min, max with { X = hole.Min.X });
        yield return new Bounds(min with { X = hole.Max.X }, max);
        yield return new Bounds(min with { X = hole.Min.X }, max with { X = hole.Max.X, Z = hole.Min.Z });
        yield return new Bounds(min with { X = hole.Min.X, Z = hole.Max.Z }, max with { X = hole.Max.X });
    }

    private static Shape Ribs()
    {
        // Ribs run along z and ties along x. Each is modelled once and then shifted to the listed
        // places.
        var rib = Box(0.2f, 0.3f, Room.Size.Z, 0.03f).At(0, Height - 0.14f, Room.Center.Z);
        var tie = Box(Room.Size.X, 0.18f, 0.16f, 0.03f).At(Room.Center.X, Height - 0.08f);
        float[] ribs = [-5.9f, -4, -2, 2, 4, 6, 7.9f];
        float[] ties = [-4.9f, -1, 3.5f, 7.7f, 11.8f];
        return (Group(ribs.Select(x => rib.At(x: x))) + Group(ties.Select(z => tie.At(z: z))))
            .Painted(Wood.Lighter(0.15f)).Glowing(0.45f);
    }

    private static Shape Skylights()
    {
        // The blue pane is 0.2 smaller both ways and hangs 0.01 lower, so it leaves a white border
        // of 0.1 and does not flicker against the white one.
        var light = Pane(1.3f, 3.2f).Lit(White).At(y: -0.01f) + Pane(1.1f, 3).Lit(Sky).At(y: -0.02f);
        var pair = light.Row(2, z: 4.2f).At(z: 7.7f);
        var aisle = pair + light.At(z: 1.25f) + light.At(z: -2.95f);
        return (pair.Row(2, x: 1.7f) + aisle.At(x: -3) + aisle.At(x: 3) + aisle.At(x: 7) + aisle.At(x: -5) + aisle.At(x: 5))
            .At(y: Height);

        // A rectangle with round ends. For 1.3 by 3.2 the quad is 1.9 long and the two discs of
        // radius 0.65 add 1.3. The turn makes it face down.
        static Shape Pane(float width, float length) =>
            (Quad(width, length - width) + Disc(width / 2, 20).Row(2, y: length - width)).Turned(x: -90);
    }

    private static Shape Lamps()
    {
        Color[] shades = [Yellow, Coral, Teal];
        (float X, float Z)[] places =
            [(-2, 5), (2, 3.5f), (-4, 9.6f), (6, 9.6f), (6, 3.5f), (-4, 1), (4, -1), (-2, -2.4f), (2, -2.4f)];
        // Shades repeat in threes, so the lamps at 0, 3 and 6 are yellow.
        return Group(places.Select((place, i) => Lamp(shades[i % shades.Length]).At(place.X, 4.15f, place.Z)));

        static Shape Lamp(Color shade) =>
            Dome(0.36f, 14).Polished(shade).Glowing(0.3f) + Disc(0.36f, 14).Lit(White).Turned(x: -90)
            + Sphere(0.13f, 8).Lit(Color.Hex(0xFFF2B8)) + Cylinder(0.012f, 1, sides: 5).Painted(Navy).At(y: 0.82f);
    }

    private static Shape Bunting(Vector3 from, Vector3 to)
    {
        const int Flags = 34;
        Color[] colors = [Coral, Yellow, Teal, White, Navy];
        // Turned to follow the string as seen from above. The sag does not tilt the flags.
        var flag = Prism(0, 0, (-0.14f, 0), (0.14f, 0), (0, -0.34f)).TwoSided()
            .Turned(y: -MathF.Atan2(to.Z - from.Z, to.X - from.X) * Maths.RadToDeg);
        // The half step keeps flags off the walls: the first hangs at 1/68 of the way and the last
        // at 67/68.
        return Tube(0.008f, 16, Along).Painted(Navy)
            + Repeat(Flags, i => flag.Painted(colors[i % colors.Length]).Glowing(0.7f).At(Along((i + 0.5f) / Flags)));

        // A straight line with a parabolic sag, nothing at the ends and deepest in the middle:
        // 0.25 * 2.4 = 0.6, so a string fixed at 4.9 dips to 4.3.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * t * (1 - t) * 2.4f;
    }
}
