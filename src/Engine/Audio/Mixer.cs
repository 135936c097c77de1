using System.Runtime.InteropServices;

namespace GateDuty.Engine.Audio;

/// <summary>
/// Sums the world's sources. A sound device pulls from it on its own thread; without one, each frame mixes a frame's
/// worth. Either way sources keep their own time by the frame clock, so the game plays the same.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int BlockFrames = SampleRate / 60;
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 0.0001f;

    private readonly Lock _lock = new();
    private readonly List<AudioSource> _sources = [];
    private readonly List<Voice> _voices = [];
    private readonly Vector2[] _scratch = new Vector2[BlockFrames];
    private readonly float[] _unheard = new float[BlockFrames * Channels];
    private float _limiterGain = 1;

    public Mixer()
    {
        Effects = new MixerGroup("Effects", Main);
        Interface = new MixerGroup("Interface", Main);
        World.Current.On(FramePhase.Presentation, Update, whileFrozen: true);
    }

    /// <summary>Hears every finished block of interleaved stereo, on the thread that mixed it.</summary>
    public event Action<ReadOnlySpan<float>>? Tap;

    public static Mixer Current => World.Current.Get<Mixer>();

    /// <summary>The listener's volume: 1 normal, 0 silent.</summary>
    public float GlobalVolume { get; set; } = 1;

    /// <summary>Where placed sources are heard from; the origin without one.</summary>
    public Transform? Listener { get; set; }

    public MixerGroup Main { get; } = new("Main");

    public MixerGroup Effects { get; }

    public MixerGroup Interface { get; }

    internal bool IsPulledByDevice { get; set; }

    /// <summary>Fills a buffer of interleaved stereo with what comes next.</summary>
    internal void Mix(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (_lock)
        {
            for (var start = 0; start < frames.Length; start += BlockFrames)
                MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }

        Tap?.Invoke(output);
    }

    internal void Add(AudioSource source)
    {
        if (!_sources.Contains(source))
            _sources.Add(source);
    }

    private void Update()
    {
        var listener = Listener?.Pose ?? Pose.Identity;
        lock (_lock)
        {
            foreach (var source in _sources)
            {
                if (source.Advance(this, listener) is { } newVoice)
                    _voices.Add(newVoice);
            }
        }

        _sources.RemoveAll(static source => source.IsIdle);
        if (!IsPulledByDevice)
            Mix(_unheard);
    }

    private void MixBlock(Span<Vector2> block)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(block, _scratch.AsSpan(0, block.Length)))
                _voices.RemoveAt(i);
        }

        // A pile-up of loud sounds is ducked at once and let back up slowly, so nothing ever clips.
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain = MathF.Min(_limiterGain + LimiterRelease, Ceiling / MathF.Max(peak, Ceiling));
            frame *= _limiterGain;
        }
    }
}
