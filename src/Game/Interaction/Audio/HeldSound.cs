using GateDuty.Engine.Audio;

namespace GateDuty.Game.Interaction.Audio;

/// <summary>A sound from the pool that its machine may cut short.</summary>
internal sealed class HeldSound
{
    private AudioSource? _source;
    private AudioClip? _clip;

    /// <summary>Does nothing until the last one has been stopped.</summary>
    public void Play(Sound sound, Vector3 position)
    {
        _source ??= AudioManager.Existing?.PlaySound(sound, position);
        _clip ??= _source?.Clip;
    }

    public void Stop()
    {
        // Had it ended by itself, the source may be playing for someone else by now.
        if (_source.Exists() && _source.Clip == _clip)
        {
            _source.Stop();
            _source.Clip = null;
        }

        (_source, _clip) = (null, null);
    }
}
