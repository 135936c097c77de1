using GateDuty.Content.Modelling.Meshing;

namespace GateDuty.Content.Modelling;

// Surfaces that follow a path or a run of cross-sections.
internal sealed partial class Shape
{
    /// <summary>A round-ended tube along a curve through the points. Give a point twice for a sharp bend.</summary>
    public static Shape Tube(float radius, params (float X, float Y, float Z)[] path) =>
        Tube([.. path.Select(point => (point.X, point.Y, point.Z, radius))]);

    /// <summary>A tube whose radius changes from point to point.</summary>
    public static Shape Tube(params (float X, float Y, float Z, float Radius)[] path) => Primitive(surface =>
        Sweeper.Tube(surface, Spline.Through([.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))])));

    /// <summary>A tube along a function of 0..1, for springs and coils.</summary>
    public static Shape Tube(float radius, int steps, Func<float, Vector3> path) => Primitive(surface =>
        Sweeper.Tube(surface, [.. Enumerable.Range(0, steps + 1).Select(i => new Vector4(path((float)i / steps), radius))]));

    /// <summary>Part of a ring standing in the XY plane: 0° is at +X and 90° at the top.</summary>
    public static Shape Arc(float radius, float tubeRadius, float from = 0, float to = 180) =>
        Tube(tubeRadius, Math.Max(3, (int)(Detail.Sides(radius) * MathF.Abs(to - from) / 360)),
            t => new Vector3(Profile.Direction(float.Lerp(from, to, t)) * radius, 0));

    /// <summary>A smooth skin over cross-sections, bottom to top, with flat ends.</summary>
    public static Shape Loft(params Section[] sections) => Primitive(surface => Sweeper.Loft(surface, sections));

    /// <summary>
    /// A one-sided grid through a function of (u, v), each 0..1, which are also its UVs. Seen from its front, u runs to the
    /// right and v upwards.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point) =>
        Primitive(surface =>
            surface.AddSmoothGrid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows)));

    /// <summary>A one-sided rectangle facing −Z that shows a whole texture.</summary>
    public static Shape Quad(float width, float height) =>
        Sheet(1, 1, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>A one-sided rectangle facing up.</summary>
    public static Shape Tile(float width, float depth) => Quad(width, depth).Turned(x: 90);

    /// <summary>A one-sided circle facing −Z.</summary>
    public static Shape Disc(float radius, int sides = 0) => Primitive(surface =>
    {
        ProfilePoint[] flat = [new(new Vector2(radius, 0), Vector2.UnitY), new(Vector2.Zero, Vector2.UnitY)];
        Revolver.Round(surface, flat, Detail.Sides(radius, sides));
    }).Turned(x: -90);
}
