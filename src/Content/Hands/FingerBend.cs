namespace GateDuty.Content.Hands;

/// <summary>A finger's angles in degrees.</summary>
/// <param name="Curl">Towards the palm, at the knuckle, the middle joint and the last one.</param>
/// <param name="Spread">Towards the little finger.</param>
/// <param name="Twist">About its own length; it turns the thumb's pad to face the fingers.</param>
internal readonly record struct FingerBend(Vector3 Curl, float Spread, float Twist)
{
    public FingerBend(float knuckle, float middle, float last, float spread = 0, float twist = 0)
        : this(new Vector3(knuckle, middle, last), spread, twist)
    {
    }

    /// <summary>Blends each joint by its own progress. Spread and twist go with the knuckle.</summary>
    public FingerBend Towards(FingerBend other, Vector3 progress) => new(
        Vector3.Lerp(Curl, other.Curl, progress),
        Maths.Lerp(Spread, other.Spread, progress.X),
        Maths.Lerp(Twist, other.Twist, progress.X));
}
