/*
 * Adds up the distance from the start to each point in the constructor, after Rounded has swapped
 * the points for curve samples if smooth is set. At looks up the stretch that holds the wanted
 * distance and blends within it, so a stretch takes time in proportion to its length.
 */
namespace GateDuty.Engine.Tweening;

/// <summary>A line through points that is walked at an even speed.</summary>
internal sealed class TweenPath
{
    private const int PiecesPerBend = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public TweenPath(Vector3[] points, bool smooth)
    {
        _points = smooth ? Rounded(points) : points;
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public Vector3 At(float fraction)
    {
        var distance = fraction * _distances[^1];
        for (var i = 1; i < _points.Length; i++)
        {
            // A fraction of 1, or a path without length, matches no stretch and gives the last
            // point.
            if (distance < _distances[i])
                return Maths.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        return _points[^1];
    }

    /// <summary>Samples the curve whose direction at each point is that from its one neighbour to the other.</summary>
    private static Vector3[] Rounded(Vector3[] points)
    {
        var samples = new List<Vector3>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            for (var piece = 0; piece < PiecesPerBend; piece++)
            {
                var t = (float)piece / PiecesPerBend;
                // Zero at t = 0, so the curve still passes through each given point.
                var bend = t * (1 - t) * (Tangent(i) * (1 - t) - Tangent(i + 1) * t);
                samples.Add(Vector3.Lerp(points[i], points[i + 1], Maths.SmoothStep(t)) + bend);
            }
        }

        return [.. samples, points[^1]];

        // At either end the point stands in for its missing neighbour.
        Vector3 Tangent(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 2;
    }
}
