using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Small details that several props share. Prints face −Z and stand just proud of z = 0.</summary>
internal static class Trimmings
{
    private const float Proud = -0.0008f;

    private const string SkullPath = "M50 4C24 4 12 22 12 40C12 54 20 61 28 65V80H40V71H45V80H55V71H60V80H72V65C80 61 88 54 88 40"
        + "C88 22 76 4 50 4Z M24 41a10 11 0 0 0 20 0a10 11 0 0 0-20 0Z"
        + "M56 41a10 11 0 0 0 20 0a10 11 0 0 0-20 0Z M50 51L56 62H44Z";

    private const string HeartPath = "M50 90C20 66 4 50 4 30C4 4 40 2 50 26C60 2 96 4 96 30C96 50 80 66 50 90Z";
    private const string BoltPath = "M60 0L15 57H44L35 100L85 38H54Z";

    public static Shape Print(string text, float height, Color color, float maxWidth = float.MaxValue) =>
        Text(text, height, maxWidth: maxWidth).Painted(color).At(z: Proud);

    public static Shape Skull(float size, Color color) => Extrude(SkullPath, size, 0).Painted(color).At(z: Proud);

    public static Shape Heart(float size, Color color) => Extrude(HeartPath, size, 0).Painted(color).At(z: Proud);

    public static Shape Bolt(float size, Color color) => Extrude(BoltPath, size, 0).Painted(color).At(z: Proud);

    /// <summary>A paper label with something printed on it.</summary>
    public static Shape Label(float width, float height, Color paper, Shape print) =>
        (Quad(width, height).Painted(paper) + print).At(z: Proud);

    /// <summary>A pair of goggling eyes, looking along −Z and a little upwards.</summary>
    public static Shape Eyes(float radius, float apart)
    {
        var pupil = Ellipsoid(radius * 0.55f, radius * 0.6f, radius * 0.3f, sides: 8).Polished(Ink).At(z: -radius * 0.8f);
        return (Sphere(radius, sides: 10).Polished(White) + pupil.Turned(x: 15, y: 6)).At(x: apart / 2).Mirrored();
    }

    /// <summary>A burning fuse that rises from the origin.</summary>
    public static Shape Fuse() =>
        Tube(0.003f, (0, 0, 0), (0.004f, 0.016f, 0), (0.018f, 0.024f, 0), (0.03f, 0.02f, 0)).Painted(Cream)
        + (Star(0.014f, 0.004f, points: 7).Lit(Orange) + Sphere(0.005f).Lit(Yellow)).Turned(x: 40).At(0.033f, 0.02f);
}
