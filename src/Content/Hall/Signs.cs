/*
 * Builds the airport's signs from three layers: a plate with its face at z = 0, then lettering or
 * a pictogram slightly in front of it. Sign combines Plate, Icon and Words, with proportions that
 * follow the sign's height. Hazard and Clock are built separately, but stack their layers towards
 * −Z in the same way.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall;

/// <summary>The airport's lettering and pictograms. All are flat, face −Z and glow, so that they read in any light.</summary>
internal static class Signs
{
    /// <summary>
    /// The nose points to the right, towards +X, which the jets' shadows rely on when they turn it
    /// to +Z.
    /// </summary>
    public const string Aeroplane =
        "M98 50Q98 44 86 44H62L38 6H28L40 44H18L10 32H2L7 50L2 68H10L18 56H40L28 94H38L62 56H86Q98 56 98 50Z";
    public const string Arrow = "M0 36H52V12L100 50L52 88V64H0Z";
    public const string Cross = "M0 18L18 0L50 32L82 0L100 18L68 50L100 82L82 100L50 68L18 100L0 82L32 50Z";
    public const string Tick = "M0 55L16 39L37 60L84 10L100 26L37 92Z";
    public const string Suitcase =
        "M8 28H30V10H70V28H92Q100 28 100 36V82Q100 90 92 90H8Q0 90 0 82V36Q0 28 8 28Z M39 19H61V28H39Z";
    /// <summary>
    /// The second and third outlines are holes: the opening of the shackle and the keyhole.
    /// </summary>
    public const string Padlock = "M10 44H22V30C22 -8 78 -8 78 30V44H90V104H10Z M35 43V30C35 10 65 10 65 30V43Z M44 62H56V88H44Z";
    public const string Cup = "M4 20H74V30H84C106 32 104 68 78 68H72Q66 86 39 86Q4 86 4 50Z M75 40V58C92 58 92 40 75 40Z";

    /// <summary>
    /// Negative because the signs face −Z; it keeps ink and plate from sharing a plane and
    /// flickering.
    /// </summary>
    private const float Proud = -0.004f;

    public static Shape Words(string text, float height, Color color, float maxWidth = float.MaxValue) =>
        Text(text, height, maxWidth: maxWidth).Lit(color).At(z: Proud);

    public static Shape Icon(string path, float size, Color color) => Extrude(path, size, 0).Lit(color).At(z: Proud);

    /// <summary>A rounded plate whose face is at z = 0.</summary>
    public static Shape Plate(float width, float height, Color color, float depth = 0.06f) =>
        Panel(width, height, depth, MathF.Min(height * 0.22f, 0.1f), 0.012f).Painted(color).Glowing(0.6f).At(z: depth / 2);

    /// <summary>A plate with a pictogram on the left of its words.</summary>
    public static Shape Sign(string icon, string text, float width, float height, Color plate, Color ink) =>
        Plate(width, height, plate)
        + Icon(icon, height * 0.66f, ink).At(x: height * 0.6f - width / 2)
        + Words(text, height * 0.44f, ink, width - height * 1.45f).At(x: height * 0.42f);

    /// <summary>Yellow and black, slanting.</summary>
    public static Shape Hazard(float width, float height)
    {
        // The top edge is shifted by one height against the bottom edge, which makes a slant of 45
        // degrees.
        var stripe = Prism(0, 0, (-height, -height / 2), (0, -height / 2), (height, height / 2), (0, height / 2));
        // A slanting stripe spans twice the height, so each gets at least that much room and none
        // overhangs the ends. A 4 by 0.3 m strip gets 6. The width must be at least twice the
        // height for there to be one.
        var count = (int)(width / height / 2);
        return Quad(width, height).Painted(Yellow).At(z: Proud / 2)
            + stripe.Painted(Ink).Row(count, x: width / count).At(z: Proud);
    }

    /// <summary>A clock that has stopped at this hour.</summary>
    public static Shape Clock(float radius, float hour)
    {
        var marks = Repeat(12, i => Quad(0.06f, 0.15f).At(y: 0.76f).Turned(z: i * 30));
        // Negative angles run clockwise for the viewer. At 10.25 the hour hand turns 307.5
        // degrees, and the minute hand ten full turns and 90 degrees, to the 3.
        var hands = Quad(0.1f, 0.55f).At(y: 0.2f).Turned(z: -hour * 30) + Quad(0.07f, 0.78f).At(y: 0.3f).Turned(z: -hour * 360);
        var face = Disc(0.9f).Lit(White)
            + ((marks + hands).Painted(Navy) + Disc(0.1f, 10).Lit(Coral).At(z: -0.01f)).At(z: -0.015f);
        // Everything is modelled for a radius of 1, so the scale changes the depth as well.
        return (Cylinder(1, 0.2f, 0.05f, 24).Painted(Coral).Turned(x: 90) + face.At(z: -0.115f)).Scaled(radius);
    }
}
