/*
 * Evaluates keys either along straight lines or, when slopes are present, as a cubic. Smooth works
 * out the slopes once and Evaluate only reads them. The key array is kept without copying, so a
 * caller must not change it afterwards.
 */
namespace GateDuty.Engine.Numerics;

/// <summary>An authored function of one value, given by keys in rising order and flat beyond the first and last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[]? _slopes;

    private Curve((float Time, float Value)[] keys, float[]? slopes)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));

        _keys = keys;
        _slopes = slopes;
    }

    public float EndTime => _keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, null);

    /// <summary>Eases out of the first key and into the last, and never overshoots a key between them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            // The harmonic mean leans to the gentler side: slopes 1 and 3 give 1.5. At a peak, dip
            // or flat stretch the slope is 0, which prevents overshoot.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        return new Curve(keys, slopes);
    }

    public float Evaluate(float time)
    {
        if (time >= EndTime)
            return _keys[^1].Value;
        // Written as a negation so that NaN also ends here, with the first value.
        if (!(time > _keys[0].Time))
            return _keys[0].Value;

        var next = 1;
        // Stops in bounds because time is before the last key. The key before is strictly earlier,
        // so the span is never zero.
        while (_keys[next].Time < time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (_slopes is null)
            return Maths.Lerp(from.Value, to.Value, t);

        // Adds the slope terms of a cubic Hermite curve; they vanish at both keys.
        var bend = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bend;
    }
}
