/*
 * Plays a sound at the point where a particle hits something, listening to the particle system
 * only while this component is enabled.
 */
using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Game.Interaction.Audio;

/// <summary>Sounds wherever a fast particle lands.</summary>
internal sealed class ParticleSound : Component
{
    private const float AudibleSpeed = 3;

    internal required ParticleSystem ParticleSystem;
    internal Sound? OnCollisionSound;

    protected override void OnEnable() => ParticleSystem.Collided += Play;

    protected override void OnDisable() => ParticleSystem.Collided -= Play;

    private void Play(ParticleCollision collision)
    {
        // The comparison is strict, so a hit at exactly 3 stays silent.
        if (OnCollisionSound is not null && collision.Velocity.Length() > AudibleSpeed)
            AudioManager.Instance.PlaySound(OnCollisionSound, collision.Point);
    }
}
