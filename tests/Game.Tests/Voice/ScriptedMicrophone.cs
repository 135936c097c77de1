/*
 * Stands in for both the device list and the opened stream, so a test can set the level that voice
 * code hears.
 */
using GateDuty.Engine.Audio.Capture;

namespace GateDuty.Game.Tests.Voice;

/// <summary>Hears a steady level, a frame's worth each frame.</summary>
internal sealed class ScriptedMicrophone : IMicrophones, IMicrophoneStream
{
    private int _sampleRate;
    private int _lastFrame;

    public float Level { get; set; }

    public bool IsOpen { get; private set; }

    public IReadOnlyList<string> Devices => ["Scripted"];

    public IMicrophoneStream Open(string device, int sampleRate)
    {
        (IsOpen, _sampleRate) = (true, sampleRate);
        return this;
    }

    public int Read(Span<float> samples)
    {
        // A second read in the same frame gets nothing; at 48000 a new frame gives 800 samples,
        // which the buffer must hold.
        var count = _lastFrame == Time.Frame ? 0 : _sampleRate / 60;
        _lastFrame = Time.Frame;
        samples[..count].Fill(Level);
        return count;
    }

    public void Dispose() => IsOpen = false;
}
