/*
 * Cuts microphone input into takes by loudness. Each Update drains the microphone into one sample
 * list, then measures the peak of the newest samples: a loud one starts a take or keeps it going,
 * and a long enough quiet spell ends it. During a take the list is also handed out piece by piece
 * through SegmentCut, and at the end as a whole through TakeRecorded. Disabling the component ends
 * a running take at once and closes the microphone, which the next Update opens again.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Capture;

namespace GateDuty.Game.Voice.Recording;

/// <summary>Listens for speech and records it up to the next silence. The microphone is open only while it is enabled.</summary>
internal sealed class VoiceRecorder : Component
{
    /// <summary>
    /// At 44100 samples a second this is about 3 milliseconds.
    /// </summary>
    private const int PeakSamples = 128;
    private const int LongestTakeSeconds = 300;
    private const float SegmentSeconds = 0.1f;

    internal int SampleRate = 44100;

    /// <summary>The peak level above which the input counts as speech.</summary>
    internal float Threshold = 0.02f;

    internal float SilenceDuration = 1;
    internal int MicIndex;

    private readonly float[] _block = new float[4096];
    private readonly List<float> _samples = [];
    private string? _microphoneDevice;
    private IMicrophoneStream? _microphone;
    private float _silenceTimer;
    private float _appendTimer;
    private int _lastAppendedSample;

    /// <summary>The next tenth of a second of a take.</summary>
    public event Action<AudioClip>? SegmentCut;

    public event Action<AudioClip>? TakeRecorded;

    public bool IsRecording { get; private set; }

    private static IMicrophones Microphones => World.Current.Find<IMicrophones>() ?? World.Current.Get<SystemMicrophones>();

    public static string AudioClipToBase64(AudioClip clip) => Convert.ToBase64String(WavUtility.FromAudioClip(clip));

    public static void SaveWavFile(string filePath, AudioClip clip) =>
        File.WriteAllBytes(filePath, WavUtility.FromAudioClip(clip));

    protected override void Start()
    {
        var devices = Microphones.Devices;
        foreach (var device in devices)
            Log.Info("Device: " + device);

        // An index out of range is clamped: 7 with two devices picks the second.
        if (devices.Count == 0)
            Log.Error("No microphone devices found!");
        else
            _microphoneDevice = devices[Math.Clamp(MicIndex, 0, devices.Count - 1)];
    }

    protected override void Update()
    {
        if (!TryListen())
            return;

        if (RecentPeak() > Threshold)
        {
            _silenceTimer = 0;
            if (!IsRecording)
                StartTake();
        }
        else if (!IsRecording)
        {
            // Quiet input outside a take is thrown away, so a take begins with the samples read in
            // the update that turned loud.
            _samples.Clear();
        }
        else if ((_silenceTimer += Time.Delta) >= SilenceDuration)
        {
            EndTake();
        }

        if (IsRecording && (_appendTimer += Time.Delta) >= SegmentSeconds)
            CutSegment();
    }

    protected override void OnDisable()
    {
        // Has to come first, so that speech cut off by the disabling is still delivered.
        if (IsRecording)
            EndTake();
        _microphone?.Dispose();
        _microphone = null;
    }

    private bool TryListen()
    {
        if (_microphoneDevice is null)
            return false;

        _microphone ??= Microphones.Open(_microphoneDevice, SampleRate);
        if (_microphone is null)
        {
            Log.Error($"The microphone \"{_microphoneDevice}\" could not be opened.");
            // Forgetting the device keeps the error from being logged on every update. Only Start
            // picks a device.
            _microphoneDevice = null;
            return false;
        }

        for (int count; (count = _microphone.Read(_block)) > 0;)
        {
            // The limit is 13,230,000 samples at the default rate. It is checked before a block is
            // added, so the list can pass it by less than one block; beyond it the microphone is
            // still drained, but the input is dropped.
            if (_samples.Count < LongestTakeSeconds * SampleRate)
                _samples.AddRange(_block.AsSpan(0, count));
        }

        return _samples.Count > 0;
    }

    private float RecentPeak()
    {
        var peak = 0f;
        for (var i = Math.Max(_samples.Count - PeakSamples, 0); i < _samples.Count; i++)
            peak = MathF.Max(peak, MathF.Abs(_samples[i]));
        return peak;
    }

    private void StartTake()
    {
        IsRecording = true;
        _appendTimer = 0;
        Log.Info("Started recording.");
    }

    private void CutSegment()
    {
        // Takes everything since the previous cut, so segments join up without gaps or overlaps.
        // Their length follows the updates and is only roughly a tenth of a second.
        var segment = _samples[_lastAppendedSample..];
        _lastAppendedSample = _samples.Count;
        _appendTimer = 0;
        if (segment.Count > 0)
            SegmentCut?.Invoke(new AudioClip("RecordingSegment", [.. segment], SampleRate));
    }

    private void EndTake()
    {
        // Sends the remainder as a last segment, which needs the samples and the mark that are
        // reset below. TakeRecorded comes last, so its handlers find the recorder ready for a new
        // take.
        CutSegment();
        var take = new AudioClip("Recording", [.. _samples], SampleRate);
        _samples.Clear();
        _lastAppendedSample = 0;
        _silenceTimer = 0;
        IsRecording = false;
        Log.Info("Stopped recording and saved the file.");
        TakeRecorded?.Invoke(take);
    }
}
