namespace GateDuty.Engine.Animation;

/// <summary>A <see cref="Curve"/> for each axis of a vector.</summary>
public sealed class VectorCurve(Curve x, Curve y, Curve z)
{
    /// <inheritdoc cref="Curve.Smooth"/>
    public static VectorCurve Smooth(params (float Time, Vector3 Value)[] keys)
    {
        return new VectorCurve(Axis(0), Axis(1), Axis(2));

        Curve Axis(int axis) => Curve.Smooth(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])));
    }

    public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
}
