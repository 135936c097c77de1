using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>Plays one sound from where it is, for binding to a scene's events.</summary>
internal sealed class SoundPlayer : Component
{
    internal required Sound Sound;

    public void Play() => AudioManager.Existing?.PlaySound(Sound, Transform);
}
