using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Client.Hits;

/// <summary>The thud of a heavy body part against the floor or the furniture.</summary>
internal sealed class BodyFallSound : Component, ICollisionEnter
{
    internal required Sound Sound;

    /// <summary>The speeds, in m/s, at which it begins to be heard and is at its loudest.</summary>
    internal (float Min, float Max) SpeedRange = (1, 4);

    public void OnCollisionEnter(Collision collision)
    {
        var loudness = Maths.InverseLerp(SpeedRange.Min, SpeedRange.Max, collision.RelativeVelocity.Length());
        if (collision.Body is null && loudness > 0)
            AudioManager.Instance.PlaySound(Sound, collision.AveragePoint)?.Volume *= loudness;
    }
}
