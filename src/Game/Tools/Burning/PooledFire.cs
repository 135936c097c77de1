using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Burning;

/// <summary>Switches its fire off when the last flame has died, which hands it back to the pool.</summary>
internal sealed class PooledFire : Component
{
    internal required ParticleSystem Flames;
    internal required Sound Crackle;

    private bool _isLit;

    protected override void Update()
    {
        if (!Flames.IsAlive)
        {
            Entity.SetActive(false);
        }
        else if (!_isLit)
        {
            // Not on being enabled: the pool has yet to put it in its place then.
            _isLit = true;
            AudioManager.Existing?.PlaySound(Crackle, Transform.Position);
        }
    }

    protected override void OnDisable() => _isLit = false;
}
