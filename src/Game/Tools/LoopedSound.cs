using GateDuty.Engine.Audio;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools;

/// <summary>A sound from the pool that a tool keeps going until it stops it.</summary>
internal sealed class LoopedSound
{
    /// <summary>None while it is silent.</summary>
    public AudioSource? Source { get => field.OrNull(); private set; }

    /// <summary>Call it for as long as the sound is wanted: a refused one is then tried again.</summary>
    public void Play(Sound sound, Transform parent)
    {
        Source ??= AudioManager.Existing?.PlaySound(sound, parent);
        Source?.Loop = true;
    }

    public void Stop()
    {
        Source?.Stop();
        Source?.Loop = false;
        Source = null;
    }
}
