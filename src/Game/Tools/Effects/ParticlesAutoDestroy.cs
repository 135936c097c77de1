using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Game.Tools.Effects;

/// <summary>Destroys its entity when the particle system on it, and any below, have died away.</summary>
internal sealed class ParticlesAutoDestroy : Component
{
    private ParticleSystem? _particles;

    protected override void Start() => _particles = GetInChildren<ParticleSystem>();

    protected override void Update()
    {
        if (_particles is not { IsAlive: true })
            Entity.Destroy();
    }
}
