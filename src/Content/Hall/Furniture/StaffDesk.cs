/*
 * Models the desk around the middle of its footprint on the floor, not its front, so the collision
 * box needs no offset. The layout's desk bounds set its size and place. Model stacks plinth, body
 * and top, lays ToolMat over them, and puts Drawers on one long face and Crest on the other.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

internal static class StaffDesk
{
    private const float TopThickness = 0.06f;

    private static readonly Vector3 Size = HallLayout.Desk.Body.Size;

    public static readonly Fixture Fixture = new("Desk", Model, new Pose(HallLayout.Desk.Body.Center with { Y = 0 }))
    {
        Solids = [Fixture.Standing(Size.X, Size.Y, Size.Z)],
    };

    private static Shape Model()
    {
        // The three layers meet without gaps: plinth 0 to 0.08, body 0.08 to 0.79, top 0.79 to
        // 0.85.
        var top = Slab(Size.X, TopThickness, Size.Z, 0.07f, 0.015f).Painted(Wood.Lighter(0.2f)).At(y: Size.Y - TopThickness / 2);
        var body = Slab(Size.X - 0.08f, Size.Y - 0.14f, Size.Z - 0.08f, 0.06f)
            .Painted(Navy.Lighter(0.1f)).At(y: Size.Y / 2 + 0.01f);
        var plinth = Slab(Size.X - 0.16f, 0.08f, Size.Z - 0.16f, 0.04f).Painted(Ink).At(y: 0.04f);
        // The body is 0.08 shallower than the desk, so its face is 0.21 from the middle. The crest
        // is moved there first and then turned about the origin, which carries it to the opposite
        // side facing out.
        var face = Vector3.Back * (Size.Z / 2 - 0.04f);
        return top + body + plinth + ToolMat() + Drawers().At(face) + Crest().At(face).Turned(y: 180);
    }

    /// <summary>Thin enough that tools resting on the top do not sink into it.</summary>
    private static Shape ToolMat()
    {
        // Tool places are in hall coordinates, so the result is shifted back by the desk's centre
        // in X and Z. Y is left alone, as the desk's pose is on the floor.
        var places = Bounds.Of([.. HallLayout.Desk.ToolPlaces.Select(place => place.Position)]);
        var mat = Slab(places.Size.X + 0.3f, 0.002f, Size.Z - 0.03f, 0.04f).Painted(Teal.Darker(0.12f)).At(places.Center);
        // Slightly thicker than the mat at the same height, so it shows 0.0005 above it.
        var well = Slab(0.245f, 0.003f, 0.2f, 0.035f).Painted(Teal.Lighter(0.08f));
        return (mat + Group(HallLayout.Desk.ToolPlaces.Select(well.At)))
            .At(-HallLayout.Desk.Body.Center.X, 0, -HallLayout.Desk.Body.Center.Z);
    }

    private static Shape Drawers()
    {
        var drawer = Box(0.66f, 0.19f, 0.03f, 0.01f).Painted(Cream)
            + Capsule(0.011f, 0.18f, 6).Polished(Coral).Turned(z: 90).At(z: -0.028f);
        // Sits on the middle drawer of the top row, at -0.017 against the drawer's face at -0.015.
        var note = Quad(0.11f, 0.11f).Painted(Yellow) + Text("SMILE", 0.022f).Painted(Navy).At(z: -0.001f);
        return drawer.Row(3, x: 0.71f).Row(3, y: 0.22f).At(y: 0.44f) + note.Turned(z: 8).At(0.21f, 0.66f, -0.017f);
    }

    private static Shape Crest()
    {
        var shield = Extrude("M50 0Q72 14 96 12C98 60 82 90 50 108C18 90 2 60 4 12Q28 14 50 0Z", 0.36f, 0.03f, 0.01f)
            .Polished(Yellow)
            + Signs.Icon(Signs.Aeroplane, 0.2f, Navy).Turned(z: 90).At(0, 0.015f, -0.015f);
        // Each feather is 0.16 shorter and its centre 0.08 further in, so all three start at x =
        // 0.21, beside the shield: 0.52 - 0.31, 0.44 - 0.23 and 0.36 - 0.15.
        var wing = Repeat(3, i => Box(0.62f - i * 0.16f, 0.045f, 0.02f).At(0.52f - i * 0.08f, 0.08f - i * 0.07f)).Painted(Yellow);
        return (shield + wing.Mirrored()).At(y: 0.54f) + Signs.Words("SECURITY", 0.12f, White).At(y: 0.23f);
    }
}
