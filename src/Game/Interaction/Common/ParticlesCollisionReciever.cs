using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Passes on each hit of a particle system's particles.</summary>
internal sealed class ParticlesCollisionReciever : Component
{
    /// <summary>By default, the one on the same object.</summary>
    internal ParticleSystem? Particles;

    public event Action<Entity, ParticleCollision>? CollisionEnter;

    protected override void Awake() => Particles ??= Require<ParticleSystem>();

    protected override void OnEnable() => Particles?.Collided += Relay;

    protected override void OnDisable() => Particles?.Collided -= Relay;

    private void Relay(ParticleCollision collision) => CollisionEnter?.Invoke(collision.Collider.Entity, collision);
}
