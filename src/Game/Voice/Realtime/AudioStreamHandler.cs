/*
 * Turns base64 chunks of 16-bit audio into float samples, queues them, and hands them to the mixer
 * at its own rate. AppendAudioDelta decodes and adds at the end of the list, while Fill, which
 * Start installs as the source's stream, reads from the front and removes what it has played.
 * CurrentSamples peeks at the same front without removing anything. The list and the finished flag
 * are shared between threads, so each access to them takes the lock.
 */
using System.Buffers.Binary;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Speech;

namespace GateDuty.Game.Voice.Realtime;

/// <summary>Plays speech as it streams in: the main thread appends samples and the audio thread takes them.</summary>
internal sealed class AudioStreamHandler : Component, ISpeechFeed
{
    public const int SampleRate = 16000;

    /// <summary>
    /// Input samples used up per output frame. A mixer at 48000 would give 1/3, so 480 frames
    /// consume 160 samples.
    /// </summary>
    private const float SamplesPerFrame = (float)SampleRate / Mixer.SampleRate;

    internal required AudioSource AudioSource;

    /// <summary>Also the lock for itself and <see cref="_hasFinishedPlaying"/>.</summary>
    private readonly List<float> _audioBuffer = [];

    private readonly float[] _currentSamples = new float[SampleRate / 10];
    private MainThread _mainThread = null!;
    private bool _hasFinishedPlaying;

    /// <summary>A chunk arrived while nothing was waiting to be played.</summary>
    public event Action? OnPlaybackStarted;

    /// <summary>The samples ran out. Raised on the main thread.</summary>
    public event Action? OnPlaybackCompleted;

    int ISpeechFeed.SampleRate => SampleRate;

    public static float[] ConvertBytesToFloats(byte[] bytes)
    {
        // An odd last byte is dropped by the integer division. The value 16384 becomes 0.5 and
        // −32768 becomes −1.
        var samples = new float[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2)) / 32768f;
        return samples;
    }

    public void OnAudioDeltaReceived(string base64) => AppendAudioDelta(base64);

    public void AppendAudioDelta(string base64)
    {
        var samples = ConvertBytesToFloats(Convert.FromBase64String(base64));
        bool isStarting;
        lock (_audioBuffer)
        {
            // Must be read before AddRange, as the count is no longer zero afterwards. The event
            // itself is raised once the lock is released, on the caller's thread.
            isStarting = _audioBuffer.Count == 0 && samples.Length > 0;
            _audioBuffer.AddRange(samples);
            _hasFinishedPlaying = false;
        }

        if (isStarting)
            OnPlaybackStarted?.Invoke();
    }

    public void ClearAudioBuffer()
    {
        lock (_audioBuffer)
        {
            // Raises no OnPlaybackCompleted: Fill then finds nothing to play, and it reports only
            // when it has played something.
            _audioBuffer.Clear();
            _hasFinishedPlaying = false;
        }
    }

    public ReadOnlySpan<float> CurrentSamples(float seconds)
    {
        lock (_audioBuffer)
        {
            // At most 1600 samples, a tenth of a second, fit the reused array. The next call
            // overwrites the returned span.
            var count = Math.Min((int)(seconds * SampleRate), Math.Min(_audioBuffer.Count, _currentSamples.Length));
            _audioBuffer.CopyTo(0, _currentSamples, 0, count);
            return _currentSamples.AsSpan(0, count);
        }
    }

    protected override void Start()
    {
        Log.Info("AudioStreamHandler: " + Mixer.SampleRate);
        _mainThread = World.Current.MainThread;
        AudioSource.SpatialBlend = 0;
        AudioSource.Stream = Fill;
        AudioSource.Play();
    }

    private void Fill(Span<float> output, int channels)
    {
        var frames = output.Length / channels;
        lock (_audioBuffer)
        {
            var count = _audioBuffer.Count;
            for (var frame = 0; frame < frames && frame * SamplesPerFrame < count; frame++)
            {
                var position = frame * SamplesPerFrame;
                var index = (int)position;
                // Blends two neighbours by the fractional position; the last sample has no
                // neighbour and is paired with itself.
                var sample = Maths.Lerp(_audioBuffer[index], _audioBuffer[Math.Min(index + 1, count - 1)], position - index);
                output.Slice(frame * channels, channels).Fill(sample);
            }

            var played = Math.Min((int)(frames * SamplesPerFrame), count);
            _audioBuffer.RemoveRange(0, played);
            if (played > 0 && played == count && !_hasFinishedPlaying)
            {
                _hasFinishedPlaying = true;
                // Fill runs on the audio thread, so the event is posted rather than raised under
                // the lock.
                _mainThread.Post(() => OnPlaybackCompleted?.Invoke());
            }
        }
    }
}
