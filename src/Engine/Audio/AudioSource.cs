namespace GateDuty.Engine.Audio;

/// <summary>Plays one clip, or a stream, from where its entity is. A pause does not stop it; a freeze holds it.</summary>
public sealed class AudioSource : Component
{
    private static readonly Curve DefaultRolloff = Curve.Linear((0, 1), (0.2f, 1), (0.5f, 0.5f), (1, 0));

    private AudioClip? _playingClip;
    private Voice? _voice;
    private Voice? _stoppedVoice;

    public AudioClip? Clip { get; set; }

    /// <summary>Played in place of the clip, without end and at its own pitch.</summary>
    public AudioStream? Stream { get; set; }

    /// <summary>Without one, only the global volume applies.</summary>
    public MixerGroup? Output { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Starts whenever the component is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0 (default) is heard the same everywhere; 1 is placed fully in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Degrees, 0..360: the wider, the less it leans to one ear.</summary>
    public float Spread { get; set; }

    /// <summary>Metres within which it is at full volume.</summary>
    public float MinDistance { get; set; }

    /// <summary>Metres at which <see cref="Rolloff"/> ends. Default 15.</summary>
    public float MaxDistance { get; set; } = 15;

    /// <summary>Volume by distance, with 1 standing for <see cref="MaxDistance"/>.</summary>
    public Curve Rolloff { get; set; } = DefaultRolloff;

    public bool IsPlaying { get; private set; }

    /// <summary>How far into the clip it is, in seconds.</summary>
    public float Playhead { get; private set; }

    public override int WakeOrder => -1000;

    internal bool IsIdle => !IsPlaying && _stoppedVoice is null;

    /// <summary>Starts afresh, cutting off what it was playing.</summary>
    public void Play(float fromSeconds = 0)
    {
        Stop();
        if (!IsActiveAndEnabled || (Clip is null && Stream is null))
            return;

        _playingClip = Stream is null ? Clip : null;
        _playingClip?.Prepare();
        Playhead = fromSeconds;
        IsPlaying = true;
        Mixer.Current.Add(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        _stoppedVoice ??= _voice;
        _voice = null;
    }

    /// <summary>The stretch of its clip that has just been played, before volume; empty while it is silent.</summary>
    public ReadOnlySpan<float> RecentSamples(float seconds)
    {
        if (!IsPlaying || _playingClip is not { } clip)
            return [];

        var end = Math.Min((int)(Playhead * clip.SampleRate), clip.Samples.Length);
        return clip.Samples.AsSpan(Math.Max(end - (int)(seconds * clip.SampleRate), 0)..end);
    }

    /// <summary>Moves on by a frame and tells its voice how to sound. Returns the voice when it is new.</summary>
    internal Voice? Advance(Mixer mixer, Pose listener)
    {
        _stoppedVoice?.IsStopping = true;
        _stoppedVoice = null;
        if (!IsPlaying)
            return null;

        var isNew = _voice is null;
        var voice = _voice ??= new Voice(_playingClip, Stream, Playhead);
        voice.IsHeld = World.Current.IsFrozen && !Entity.RunsWhileFrozen;
        voice.Loops = Loop;
        voice.Pitch = MathF.Max(Pitch * (Output?.TotalPitch ?? 1), 0);
        voice.TargetGain = Mute ? Vector2.Zero : Placement(listener) * Volume * (Output?.TotalVolume ?? 1) * mixer.GlobalVolume;
        if (!voice.IsHeld && _playingClip is not null)
            MovePlayhead(Time.FrameSeconds * voice.Pitch, _playingClip.Seconds);
        return isNew ? voice : null;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void MovePlayhead(float seconds, float clipSeconds)
    {
        Playhead += seconds;
        if (Playhead < clipSeconds)
            return;

        if (Loop && clipSeconds > 0)
        {
            Playhead %= clipSeconds;
            return;
        }

        // The device runs a little behind the clock, so the voice is left to finish by itself.
        IsPlaying = false;
        _voice = null;
    }

    /// <summary>The left and right gains that put it where it is.</summary>
    private Vector2 Placement(Pose listener)
    {
        var offset = listener.Inverted * Transform.Position;
        if (SpatialBlend <= 0 || !offset.IsAllFinite)
            return Vector2.One;

        var distance = offset.Length();
        var loudness = distance <= MinDistance ? 1 : Rolloff.Evaluate(distance / MaxDistance);
        var lean = offset.Normalized.X * Maths.Clamp01(1 - Spread / 360);
        var ears = Vector2.Min(Vector2.One, new Vector2(1 - lean, 1 + lean));
        return Maths.Lerp(Vector2.One, ears * loudness, SpatialBlend);
    }
}
