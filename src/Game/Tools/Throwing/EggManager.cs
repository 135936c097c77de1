/*
 * Plays the shared splash particles where an egg breaks, and a sound there if one is set.
 * Egg.Brake calls it through the service instance.
 */
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Throwing;

/// <summary>The one splash that all eggs share.</summary>
internal sealed class EggManager : Service<EggManager>
{
    internal required ParticleSystem EggParticles;
    internal Sound? BrakeSound;

    public void Splash(Vector3 position)
    {
        EggParticles.PlayAt(position);
        if (BrakeSound is not null)
            AudioManager.Instance.PlaySound(BrakeSound, position);
    }
}
