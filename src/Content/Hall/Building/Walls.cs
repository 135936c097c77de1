/*
 * Describes the walls as boxes in world space and uses the same boxes for drawing and for
 * collision, so the two cannot drift apart. The left wall is cut by the doorways, with closed-off
 * passages behind it; thicker boxes that are never drawn back up the outside. The static fields
 * build on one another from top to bottom, so their order matters: room, doorways, masonry,
 * fixture.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Building;

/// <summary>The solid walls, and the passages behind the left one into which people walk out of sight.</summary>
internal static class Walls
{
    public const float Thickness = 0.2f;

    /// <summary>Where the right wall gives way to glass.</summary>
    public const float GlazingStartZ = 2;

    private const float DadoHeight = 1.05f;
    private const float FriezeHeight = 3.5f;
    /// <summary>
    /// The floor reaches only to X −9, so moving this further left means widening `Floor` too.
    /// </summary>
    private const float PassageBackX = -8.5f;

    private static readonly Bounds Room = HallLayout.Room;

    /// <summary>From the back of the hall to the front.</summary>
    public static readonly HallLayout.Doorway[] Doorways =
        [HallLayout.Jail.Doorway, HallLayout.Departures.Doorway, HallLayout.Exit.Doorway, HallLayout.Queue.Entrance];

    private static readonly Bounds[] Masonry = [.. LeftWall(), .. Passages(), .. BackAndRightWalls()];

    public static readonly Fixture Fixture = new("Walls", () => Group(Masonry.Select(Plastered)) + Darkness())
    {
        Solids = [.. Masonry, .. Buttresses()],
        CastsShadows = false,
        ReceivesShadows = false,
        IsBackdrop = true,
    };

    /// <summary>
    /// Reaches up to the top of the room whatever the start height. Each "from" has to be the
    /// smaller value, since nothing here sorts them.
    /// </summary>
    private static Bounds Span(float fromX, float toX, float fromZ, float toZ, float fromY = 0) =>
        new(new Vector3(fromX, fromY, fromZ), new Vector3(toX, Room.Max.Y, toZ));

    private static IEnumerable<Bounds> LeftWall()
    {
        // `z` is how far along the wall has been built. It only moves forward, so `Doorways` must
        // be sorted by rising Z and must not overlap.
        var (outer, inner, z) = (Room.Min.X - Thickness, Room.Min.X, Room.Min.Z);
        foreach (var doorway in Doorways)
        {
            var near = doorway.Z - doorway.Width / 2;
            yield return Span(outer, inner, z, near);
            // The lintel above the opening; the assignment inside the call also moves `z` to the
            // doorway's far side. A doorway at Z 1 and 1.2 wide gives a lintel from 0.4 to 1.6,
            // and the next stretch of wall starts at 1.6.
            yield return Span(outer, inner, near, z = near + doorway.Width, HallLayout.Doorway.Height);
        }

        yield return Span(outer, inner, z, Room.Max.Z);
    }

    private static IEnumerable<Bounds> Passages()
    {
        // Middle lines of the cross walls, so −4 becomes a wall from −4.1 to −3.9. They stand
        // between the doorways; move one and its partitions must follow.
        float[] partitions = [-4, -1.8f, 3, 6.6f, 10.4f];
        var wall = Room.Min.X - Thickness;
        return
        [
            Span(PassageBackX - 1, PassageBackX, Room.Min.Z, Room.Max.Z),
            Span(PassageBackX, wall, Room.Min.Z, Room.Max.Z, fromY: 2.9f),
            .. partitions.Select(z => Span(PassageBackX, wall, z - Thickness / 2, z + Thickness / 2)),
        ];
    }

    private static Bounds[] BackAndRightWalls() =>
        [Span(Room.Min.X, Room.Max.X, Room.Min.Z - Thickness, Room.Min.Z),
            Span(Room.Max.X, Room.Max.X + Thickness, Room.Min.Z, GlazingStartZ)];

    /// <summary>Unseen and thick, behind the walls and the glass, so that nothing thrown can pass.</summary>
    private static Bounds[] Buttresses() =>
    [
        Span(PassageBackX, Room.Max.X + 2, Room.Min.Z - 2, Room.Min.Z),
        Span(PassageBackX, Room.Max.X + 2, Room.Max.Z, Room.Max.Z + 2),
        Span(Room.Max.X, Room.Max.X + 2, Room.Min.Z, Room.Max.Z),
    ];

    /// <summary>
    /// The boxes are in world space, so bands line up from wall to wall and a lintel gets only the
    /// upper ones. Between 1.14 and 3.4 the plaster colour stays. The outermost bands overshoot the
    /// box to take in its top and bottom faces.
    /// </summary>
    private static Shape Plastered(Bounds wall) => Box(wall, round: 0).Painted(Color.Hex(0xFBEBCB))
        .Banded(FriezeHeight, Room.Max.Y + 1, Sky.Lighter(0.15f))
        .Banded(FriezeHeight - 0.1f, FriezeHeight, White)
        .Banded(DadoHeight, DadoHeight + 0.09f, Yellow)
        .Banded(0.14f, DadoHeight, Teal)
        .Banded(-1, 0.14f, Navy)
        .Glowing(0.65f);

    /// <summary>Shades the way to the cells into a black in which a prisoner can vanish.</summary>
    private static Shape Darkness() => Box(2, 2.6f, 1.1f, round: 0).InsideOut().At(0, 1.32f, 0.56f + Thickness)
        .Painted(point => Color.Lerp(Slate, Ink.Darker(0.5f), point.Z)).Glowing().At(HallLayout.Jail.Doorway.Front);
}
