/*
 * Builds the walk-through gate: two posts, a header across them and a lamp on a dome. The size of
 * the opening is the starting point, from which the post and header positions follow, and these in
 * turn give both the mesh and the three colliders. The fields are computed in that order, so each
 * must stay below those it reads.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>
/// Modelled with the opening centred on X and Z and the floor at Y 0.
/// </summary>
internal static class DetectorGate
{
    private const float PostWidth = 0.17f;
    private const float HeaderHeight = 0.34f;

    private static readonly Vector3 Opening = HallLayout.Gate.Opening;
    /// <summary>
    /// Middle of a post, with its inner face on the edge of the opening: an opening 0.9 wide gives
    /// 0.535, and 0.535 − 0.085 = 0.45.
    /// </summary>
    private static readonly float PostX = (Opening.X + PostWidth) / 2;

    private static readonly Bounds Header = Bounds.Around(
        Vector3.Up * (Opening.Y + HeaderHeight / 2),
        new Vector3(Opening.X + PostWidth * 2 + 0.08f, HeaderHeight, Opening.Z + 0.06f));

    public static readonly Fixture Fixture = new("Detector gate", Model, HallLayout.Gate.Pose)
    {
        Solids =
        [
            Header, Fixture.Standing(PostWidth, Opening.Y, Opening.Z, PostX),
            Fixture.Standing(PostWidth, Opening.Y, Opening.Z, -PostX),
        ],
    };

    private static Shape Model()
    {
        var sign = Signs.Icon(Signs.Aeroplane, 0.17f, Yellow).Row(2, x: 1.16f) + Signs.Words("SECURITY", 0.13f, White, 0.9f);
        // The lamp's position is in world space, so the inverse of the gate's pose brings it into
        // the model.
        var dome = Dome(HallLayout.Gate.LampRadius, 16).Polished(Banned.Darker(0.4f))
            + Cylinder(0.17f, 0.04f, 0.01f, 16).Polished(Steel);
        return Post().At(x: PostX).Mirrored() + Box(Header, 0.07f).Polished(Navy)
            + sign.At(0, Header.Center.Y, Header.Min.Z).Ring(2)
            + dome.At(HallLayout.Gate.Pose.Inverted * HallLayout.Gate.Lamp);
    }

    private static Shape Post()
    {
        // Only the lights are mirrored along Z, the other boxes being symmetrical already. The
        // post itself runs 0.1 up into the header, which hides the joint.
        var lights = Box(0.07f, 1.3f, 0.02f).Painted(Navy)
            + Quad(0.04f, 0.09f).Lit(Color.Hex(0x6FF0D8)).Row(9, y: 0.135f).At(z: -0.012f);
        return Box(PostWidth, Opening.Y + 0.1f, Opening.Z, 0.04f).Polished(White).At(y: Opening.Y / 2 + 0.05f)
            + Box(PostWidth + 0.06f, 0.3f, Opening.Z + 0.1f, 0.04f).Polished(Yellow).At(y: 0.15f)
            + Box(PostWidth + 0.015f, 1.6f, 0.26f, 0.02f).Painted(Teal).At(y: 1.25f)
            + lights.At(0, 1.35f, -Opening.Z / 2).MirroredZ();
    }
}
