using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Effects;

/// <summary>The twinkle in which someone who was sent into the sky vanishes.</summary>
internal sealed class StarEffect : Service<StarEffect>
{
    internal required Sound Sound;
    internal required ParticleSystem Particles;

    /// <summary>It is heard at the player's ear, however far away it is seen.</summary>
    public void PlayEffect(Vector3 position)
    {
        Transform.Position = position;
        Particles.Entity.SetActive(true);
        Particles.Play();
        AudioManager.Instance.PlaySound(Sound, Camera.Main?.Transform.Position ?? position);
    }
}
