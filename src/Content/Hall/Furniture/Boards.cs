/*
 * Models the boards and signs of the hall, each about its own reading face, with −Z towards the
 * reader. Surfaces that get their contents elsewhere are left blank and set a few millimetres
 * behind the face, so that something shown at the pose is not hidden. Signs that can be read from
 * both sides repeat or turn their lettering at the depth of the plate.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>The things to read: the rules, the flights, the way to go, and the cork that photos are pinned to.</summary>
internal static class Boards
{
    /// <summary>
    /// Rows are 0.27 apart starting at 0.22, so the fourth is at −0.59. A fifth, at −0.86, would
    /// fall off the plate, whose lower edge is at −0.81.
    /// </summary>
    private static readonly (string Time, string Place, string Status, Color Color)[] Flights =
    [
        ("09:15", "FARAWAY", "BOARDING", Cleared.Lighter(0.2f)),
        ("09:40", "LOS LOST", "DELAYED", Coral),
        ("10:05", "NOWHERE", "ON TIME", White),
        ("10:30", "GRANDMA", "MAYBE", Orange),
    ];

    public static readonly Fixture[] All =
    [
        new("Rules board stand", RulesStand, HallLayout.RulesBoard.Face)
        {
            // The origin is the middle of the face, so the floor lies at minus the face's height.
            // The box begins 0.01 behind the face.
            Solids = [new(new(-0.58f, -HallLayout.RulesBoard.Face.Position.Y, 0.01f), new(0.58f, 0.9f, 0.09f))],
        },
        new("Photo wall", Cork, HallLayout.PhotoWall.Face) { CastsShadows = false },
        new("Departure board", () => DepartureBoard().Scaled(0.78f), Pose.At(1.5f, 4.55f, 7.4f, 8)) { CastsShadows = false },
        new("Way signs", WaySigns, Pose.At(-3.7f, 3.75f, 5.6f, -14)) { CastsShadows = false },
    ];

    /// <summary>
    /// Rods rise from the board's middle. With the scale of 0.78, the departure board's 1.4 becomes
    /// 1.09 and ends near 5.65 m, as do the way signs' rods; hang a board at another height and its
    /// length must change.
    /// </summary>
    private static Shape Hangers(float apart, float length) =>
        Cylinder(0.018f, length, sides: 6).Painted(Navy).Row(2, x: apart).At(0, length / 2, 0.045f);

    private static Shape RulesStand()
    {
        var size = HallLayout.RulesBoard.Size;
        var floor = -HallLayout.RulesBoard.Face.Position.Y;
        // Taller by 0.38 and raised by 0.12, the plate shows 0.31 above the white sheet, where the
        // heading goes, but only 0.07 below it.
        var board = Signs.Plate(size.X + 0.14f, size.Y + 0.38f, Banned, 0.08f).At(0, 0.12f, 0.012f)
            + Quad(size.X, size.Y).Lit(White).At(z: 0.005f);
        var heading = Signs.Words("BANNED TODAY", 0.11f, White, size.X).At(0, size.Y / 2 + 0.15f, 0.012f);
        // Modelled upwards from 0 and then lowered to the floor. It is 1 m long whatever the
        // height of the face, so a much higher board would come off its legs.
        var leg = Cylinder(0.03f, 1, sides: 10).Polished(Steel).At(y: 0.5f)
            + Box(0.1f, 0.06f, 0.5f, 0.025f).Painted(Navy).At(y: 0.03f);
        var back = Signs.Words("NO PEEKING", 0.1f, White).Turned(y: 180).At(0, 0.2f, 0.092f);
        return board + heading + back + leg.Row(2, x: 0.8f).At(0, floor, 0.05f);
    }

    private static Shape Cork()
    {
        var size = HallLayout.PhotoWall.Size;
        var frame = Signs.Plate(size.X + 0.12f, size.Y + 0.12f, Leather, 0.07f).At(z: 0.012f)
            + Quad(size.X, size.Y).Painted(Wood).Glowing(0.6f).At(z: 0.006f);
        // Two rows of two put a pin 0.035 in from each corner.
        var pins = Sphere(0.018f, 8).Polished(Coral).Row(2, x: size.X - 0.07f).Row(2, y: size.Y - 0.07f);
        return frame + pins + (Signs.Plate(1.22f, 0.22f, Yellow) + Signs.Words("WALL OF SHAME", 0.1f, Navy, 1.08f))
            .At(0, size.Y / 2 + 0.22f, 0.02f);
    }

    private static Shape DepartureBoard()
    {
        var heading = Signs.Sign(Signs.Aeroplane, "DEPARTURES", 3.1f, 0.34f, Yellow, Navy).At(0, 0.56f, -0.02f);
        var rows = Flights.Select((flight, i) => (Quad(3.1f, 0.23f).Lit(Ink).At(z: -0.002f)
            + (Signs.Words(flight.Time, 0.13f, White).At(x: -1.2f) + Signs.Words(flight.Place, 0.13f, Yellow).At(x: -0.2f)
                + Signs.Words(flight.Status, 0.13f, flight.Color).At(x: 0.98f)).At(z: -0.002f)).At(y: 0.22f - i * 0.27f));
        // The plate is 0.14 deep with its front at Z 0. Moving the text forward by 0.07, ringing
        // it and moving it back turns it about the plate's middle, so both sides show the flights.
        // Sizes here are those before `All` scales the board.
        return Signs.Plate(3.3f, 1.62f, Navy, 0.14f) + (heading + Group(rows)).At(z: -0.07f).Ring(2).At(z: 0.07f)
            + Hangers(2.4f, 1.4f);
    }

    /// <summary>
    /// The second text is turned round and set at 0.09, the plate's depth, so that it reads from
    /// behind.
    /// </summary>
    private static Shape WaySigns() =>
        Signs.Plate(2.2f, 0.46f, Yellow, 0.09f) + Hangers(1.7f, 1.9f)
        + Signs.Icon(Signs.Arrow, 0.3f, Navy).Turned(z: 180).At(x: -0.82f)
        + Signs.Words("ALL GATES", 0.2f, Navy, 1.5f).At(x: 0.2f)
        + Signs.Words("QUEUE HERE", 0.2f, Navy).Turned(y: 180).At(z: 0.09f);
}
