/*
 * Draws the random offsets once, in the constructor, and At only blends between neighbours, so the
 * same fraction gives the same offset each time.
 */
namespace GateDuty.Engine.Tweening;

/// <summary>A series of random offsets that starts and ends at zero.</summary>
internal sealed class Shake
{
    private readonly Vector3[] _offsets;

    public Shake(float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        _offsets = new Vector3[jolts + 1];
        var direction = Rng.OnUnitSphere;
        // Leaves the first and last offsets at zero; the minimum of two jolts guarantees one
        // between them.
        for (var i = 1; i < jolts; i++)
        {
            _offsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / jolts : 1);
            direction = Quaternion.AngleAxis(Rng.Range(-randomness, randomness), Rng.OnUnitSphere) * -direction;
        }
    }

    public Vector3 At(float fraction)
    {
        var place = Maths.Clamp01(fraction) * (_offsets.Length - 1);
        // Capped so that fraction 1 still has a following offset to blend towards.
        var index = Math.Min((int)place, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[index], _offsets[index + 1], Maths.SmoothStep(place - index));
    }
}
