/*
 * Finds the keys on either side of a time by a scan from the start, so at least one is needed.
 */
namespace GateDuty.Engine.Rendering.Effects;

/// <summary>Colours at rising times, blended between and flat beyond.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        // Up to the first key both are that key; with keys at 0, 0.5 and 1, a time of 0.75 blends
        // the last two equally.
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
