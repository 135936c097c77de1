/*
 * Lines the far wall, and the right wall from where the masonry stops, with identical window bays.
 * One list of poses serves both fixtures: the frames stand at every pose, the transparent glints
 * at every second one. The list is read while the fixtures are being constructed, so it must stay
 * declared above them.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Materials;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Building;

/// <summary>The tall windows across the far wall and down the right one. The glass itself is only a few glints.</summary>
internal static class Glazing
{
    private const float BayWidth = 2;

    private static readonly Bounds Room = HallLayout.Room;

    /// <summary>
    /// Poses mark the middle of each bay at floor level. The casts keep whole bays only, so a wall
    /// length that is no multiple of `BayWidth` ends in a gap.
    /// </summary>
    private static readonly Pose[] Bays =
    [
        .. Enumerable.Range(0, (int)(Room.Size.X / BayWidth))
        .Select(i => Pose.At(Room.Min.X + (i + 0.5f) * BayWidth, 0, Room.Max.Z)),
        .. Enumerable.Range(0, (int)((Room.Max.Z - Walls.GlazingStartZ) / BayWidth))
            .Select(i => Pose.At(Room.Max.X, 0, Walls.GlazingStartZ + (i + 0.5f) * BayWidth, 90)),
    ];

    public static readonly Fixture Frames = new("Window frames", Bay, Bays) { CastsShadows = false, ReceivesShadows = false };

    public static readonly Fixture Glints = new("Window glints", Glint, [.. Bays.Where((_, i) => i % 2 == 0)])
    {
        CastsShadows = false,
        Material = new(() => Material.Transparent(Shader.Unlit, Color.White.WithAlpha(0.16f))),
    };

    private static Shape Bay()
    {
        var spandrel = Drawn("M-1000 5600V4500H-940C-940 5560 940 5560 940 4500H1000V5600Z", 0.14f, 0.02f).Painted(White);
        // The outer edge falls at 0.97 + 0.03 = 1, half a bay, so neighbouring bays join into one
        // post 0.12 wide.
        var mullions = Box(0.06f, 4.5f, 0.14f, round: 0).Painted(White).At(0.97f, 2.25f).Mirrored();
        var sill = Box(BayWidth, 0.36f, 0.2f, round: 0).Painted(Teal).At(y: 0.18f)
            + Box(BayWidth, 0.06f, 0.3f, round: 0).Painted(Yellow).At(y: 0.39f);
        var rail = Cylinder(0.025f, BayWidth, sides: 6).Painted(Wood).Turned(z: 90).At(0, 1, -0.1f);
        return (spandrel + mullions + sill + rail).Glowing(0.4f);
    }

    /// <summary>
    /// Both slanted streaks stop at ±0.94, the inner edge of the mullions.
    /// </summary>
    private static Shape Glint() =>
        Prism(0, 0, (-0.94f, 2.2f), (0.94f, 3.9f), (0.94f, 4.45f), (-0.94f, 2.75f))
        + Prism(0, 0, (-0.94f, 1.85f), (0.94f, 3.55f), (0.94f, 3.7f), (-0.94f, 2));
}
