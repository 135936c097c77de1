/*
 * Converts SVG path data and text into lists of points that other code can fill or extrude. The
 * three entry points differ in how they scale and place a path; each passes that as a function to
 * Flatten, which resolves overlaps, walks the path and has Sample replace its curves with straight
 * steps. The outlines are closed implicitly, from the last point to the first.
 */
using GateDuty.Engine.Ui;
using SkiaSharp;

namespace GateDuty.Content.Modelling.Meshing;

/// <summary>Turns paths and lettering into polygons that do not cross, in metres with y up.</summary>
internal static class Outlines
{
    /// <summary>
    /// Just a working size, since OfText divides it out again.
    /// </summary>
    private const float FontSize = 100;

    /// <summary>Above this height, in metres, the facets of coarse curves would show.</summary>
    private const float LargeLettering = 0.105f;

    /// <summary>
    /// Centres the path, flips y, and makes its longer side equal to the size.
    /// </summary>
    public static List<List<Vector2>> OfPath(string pathData, float size)
    {
        using var path = Parse(pathData);
        var bounds = path.TightBounds;
        var scale = size / MathF.Max(bounds.Width, bounds.Height);
        return Flatten(path, 24, point => new Vector2(point.X - bounds.MidX, bounds.MidY - point.Y) * scale);
    }

    /// <summary>
    /// Keeps the path's own origin and axes, so its data must already have y up.
    /// </summary>
    public static List<List<Vector2>> OfMillimetres(string pathData)
    {
        using var path = Parse(pathData);
        return Flatten(path, 24, point => point / 1000);
    }

    public static List<List<Vector2>> OfText(string text, float height, float maxWidth)
    {
        using var font = new SKFont(Font.Black.Typeface, FontSize);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        var bounds = path.TightBounds;
        var capitals = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : FontSize * 0.72f;
        // The height is that of the capitals, and text that would be too wide shrinks as a whole.
        var scale = MathF.Min(height / capitals, maxWidth / bounds.Width);
        var degreesPerStep = height > LargeLettering ? 26 : 42;
        // Centred on the capitals and not on the bounds, so a descender does not push the line up.
        return Flatten(path, degreesPerStep, point => new Vector2(point.X - bounds.MidX, -point.Y - capitals / 2) * scale);
    }

    private static SKPath Parse(string pathData)
    {
        var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not SVG path data: {pathData}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static List<List<Vector2>> Flatten(SKPath path, float degreesPerStep, Func<Vector2, Vector2> place)
    {
        // Simplify can return null, and then the path is used as it is.
        using var simple = path.Simplify();
        using var iterator = (simple ?? path).CreateRawIterator();
        var outlines = new List<List<Vector2>>();
        var raw = new SKPoint[4];
        for (var verb = iterator.Next(raw); verb != SKPathVerb.Done; verb = iterator.Next(raw))
        {
            // The array holds four points whatever the verb, and the first is where the pen
            // already stands, so a line adds just the second.
            var points = Array.ConvertAll(raw, point => place(new Vector2(point.X, point.Y)));
            if (verb == SKPathVerb.Move)
                outlines.Add([points[0]]);
            else if (verb == SKPathVerb.Line)
                outlines[^1].Add(points[1]);
            else if (verb == SKPathVerb.Cubic)
                outlines[^1].AddRange(Sample(points, [1, 3, 3, 1], degreesPerStep));
            else if (verb != SKPathVerb.Close)
                outlines[^1].AddRange(Sample(points[..3],
                    [1, verb == SKPathVerb.Conic ? 2 * iterator.ConicWeight() : 2, 1], degreesPerStep));
        }

        return outlines;
    }

    /// <summary>A weighted Bézier curve, without its first point.</summary>
    private static IEnumerable<Vector2> Sample(Vector2[] controls, float[] weights, float degreesPerStep)
    {
        // The bends between the control points add up to the curve's turn. A quarter circle of 90
        // degrees gets 4 steps at 24 degrees each, and 2 at 42.
        var turn = 0f;
        for (var i = 2; i < controls.Length; i++)
            turn += Vector3.Angle(new Vector3(controls[i - 1] - controls[i - 2], 0),
                new Vector3(controls[i] - controls[i - 1], 0));

        var steps = Math.Max((int)MathF.Round(turn / degreesPerStep), 1);
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            // Z gathers the weights, and dividing by it is what lets a conic follow a true circle.
            var sum = Vector3.Zero;
            for (var i = 0; i < controls.Length; i++)
                sum += new Vector3(controls[i], 1) * weights[i] * MathF.Pow(t, i) * MathF.Pow(1 - t, controls.Length - 1 - i);
            yield return new Vector2(sum.X, sum.Y) / sum.Z;
        }
    }
}
