using GateDuty.Content.Modelling.Meshing;

namespace GateDuty.Content.Modelling;

// Outlines given thickness along Z. A depth of 0 makes only the face towards −Z, which is the cheap way to print on things.
internal sealed partial class Shape
{
    /// <summary>
    /// SVG path data (y down, any units; an outline inside another is a hole), centred and scaled so that its longer side
    /// is <paramref name="size"/>.
    /// </summary>
    public static Shape Extrude(string pathData, float size, float depth, float bevel = 0) =>
        Primitive(surface => Extruder.Extrude(surface, Outlines.OfPath(pathData, size), depth, bevel));

    /// <summary>
    /// SVG path data drawn in millimetres with y up, left where it is drawn so that several outlines fit together.
    /// </summary>
    public static Shape Drawn(string pathData, float depth, float bevel = 0) =>
        Primitive(surface => Extruder.Extrude(surface, Outlines.OfMillimetres(pathData), depth, bevel));

    /// <summary>A polygon of (x, y) corners, left where it is drawn.</summary>
    public static Shape Prism(float depth, float bevel, params (float X, float Y)[] corners) =>
        Primitive(surface =>
            Extruder.Extrude(surface, [[.. corners.Select(corner => new Vector2(corner.X, corner.Y))]], depth, bevel));

    /// <summary>
    /// One centred line of bold lettering, with capitals <paramref name="height"/> tall, shrunk to fit a width.
    /// </summary>
    public static Shape Text(string text, float height, float depth = 0, float maxWidth = float.MaxValue) =>
        Primitive(surface => Extruder.Extrude(surface, Outlines.OfText(text, height, maxWidth), depth, 0));

    public static Shape Star(float radius, float depth, int points = 5, float innerRatio = 0.48f) =>
        Prism(depth, depth / 4, [.. Enumerable.Range(0, points * 2)
            .Select(i => Profile.Direction(90 + i * 180f / points) * radius * (i % 2 == 0 ? 1 : innerRatio))
            .Select(corner => (corner.X, corner.Y))]);
}
