/*
 * Models the doorways' trim as a single fixture that casts no shadows. Each piece is built around
 * a doorway standing at the origin and moved to the doorway's front as the last step, so sizes and
 * offsets in here are local to the doorway.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Building;

/// <summary>The frames and signs of the four doorways.</summary>
internal static class DoorFrames
{
    private const float Height = HallLayout.Doorway.Height;

    public static readonly Fixture Fixture = new("Door frames", Model) { CastsShadows = false };

    private static Shape Model() =>
        Framed(HallLayout.Departures.Doorway, Cleared.Darker(0.1f), Signs.Aeroplane, "DEPARTURES", 2.5f)
        + Framed(HallLayout.Exit.Doorway, Banned, Signs.Cross, "EXIT", 1.5f)
        + Framed(HallLayout.Queue.Entrance, Navy, Signs.Suitcase, "CHECK-IN", 2.1f)
        + Framed(HallLayout.Jail.Doorway, Slate, Signs.Padlock, "JAIL", 1.5f) + JailTrim()
        + Beyond(HallLayout.Departures.Doorway, "GATES 1-9") + Beyond(HallLayout.Exit.Doorway, "TAXIS")
        + Beyond(HallLayout.Queue.Entrance, "WELCOME");

    private static Shape Framed(HallLayout.Doorway doorway, Color color, string icon, string name, float signWidth)
    {
        // The jamb's centre is 0.07 outside the opening and its half width is 0.09, so it covers
        // the wall's edge and stands 0.02 into the opening. Door leaves have to clear that.
        var jambs = Box(0.18f, Height, 0.36f, 0.04f).At(doorway.Width / 2 + 0.07f, Height / 2).Mirrored();
        // Reaches 0.22 past the opening on each side, which is 0.06 beyond the jambs.
        var lintel = Box(doorway.Width + 0.44f, 0.2f, 0.4f, 0.05f).At(y: Height + 0.08f);
        var frame = (jambs + lintel).Painted(color).Glowing(0.4f).At(z: Walls.Thickness / 2);
        // Front also carries the doorway's direction, so it has to be applied after the offsets,
        // or they would not turn with it.
        return (frame + Signs.Sign(icon, name, signWidth, 0.48f, color, White).At(0, Height + 0.54f, -0.08f)).At(doorway.Front);
    }

    private static Shape JailTrim()
    {
        var beacon = Cylinder(0.09f, 0.05f, sides: 12).Painted(Ink)
            + Capsule(0.07f, 0.24f, 12).Lit(Color.Hex(0x3F8CFF)).At(y: 0.05f);
        var threshold = Signs.Hazard(1.6f, 0.16f).Turned(x: 90).At(0, 0.004f, -0.2f);
        // At 0.95 the beacons stand clear of the jail sign, which reaches 0.75 from the middle.
        return (beacon.At(0.95f, Height + 0.45f, -0.08f).Mirrored() + threshold).At(HallLayout.Jail.Doorway.Front);
    }

    /// <summary>On the passage's far wall, so that the doorway leads somewhere.</summary>
    private static Shape Beyond(HallLayout.Doorway doorway, string name) =>
        Signs.Sign(Signs.Aeroplane, name, 1.5f, 0.36f, Yellow, Navy).At(0, 1.9f, 2.43f).At(doorway.Front);
}
