using GateDuty.Engine.Audio;

namespace GateDuty.Game.Interaction.Audio;

/// <summary>A looping sound at its object that fades in while <see cref="IsPlaying"/> and out when that is cleared.</summary>
internal sealed class FadedAudioSource : Component
{
    internal Sound? Sound;
    internal float FadeTime = 0.25f;
    internal bool IsPlaying = true;

    private AudioSource? _source;
    private float _progress;
    private float _volume;
    private float _pitch;
    private float _volumeDesired = 1;
    private float _pitchDesired = 1;

    /// <summary>Ignored while it is silent: the next start takes the sound's own pitch.</summary>
    public void SetPitch(float pitch) => _pitchDesired = pitch;

    /// <summary>Ignored while it is silent: the next start takes the sound's own volume.</summary>
    public void SetVolume(float volume) => _volumeDesired = volume;

    protected override void Update()
    {
        if (IsPlaying && _source is null)
            Acquire();

        if (!IsPlaying && _progress == 0)
        {
            Release();
            return;
        }

        var step = Time.Delta / FadeTime;
        _progress = Maths.MoveTowards(_progress, IsPlaying ? 1 : 0, step);
        _pitch = Maths.MoveTowards(_pitch, _pitchDesired, step);
        _volume = Maths.MoveTowards(_volume, _volumeDesired, step);
        _source?.Volume = _progress * _volume;
        _source?.Pitch = _pitch;
    }

    /// <summary>Nothing would ever fade it out again, and its source would be lost to the pool.</summary>
    protected override void OnDisable()
    {
        _progress = 0;
        Release();
    }

    private void Acquire()
    {
        _source = Sound is null ? null : AudioManager.Instance.PlaySound(Sound, Transform);
        if (_source is null)
            return;

        _source.Loop = true;
        _volume = _volumeDesired = _source.Volume;
        _pitch = _pitchDesired = _source.Pitch;
    }

    private void Release()
    {
        if (_source is null)
            return;

        _source.Loop = false;
        _source.Stop();
        _source.Volume = 0;
        _source = null;
    }
}
