using System.Collections.Concurrent;
using GateDuty.Engine.Audio;

namespace GateDuty.Playtests.Harness;

/// <summary>Clips whose decoding holds until the test lets it finish, and which note the threads that decoded them.</summary>
internal sealed class SlowRecordings
{
    private readonly ManualResetEventSlim _finished = new();

    public ConcurrentBag<int> DecodingThreads { get; } = [];

    /// <summary>A second of silence, or a file that turns out to be no recording at all.</summary>
    public AudioClip Clip(string name, bool fails = false) => new(name, () =>
    {
        DecodingThreads.Add(Environment.CurrentManagedThreadId);
        _finished.Wait(TimeSpan.FromSeconds(10));
        if (fails)
            throw new InvalidDataException("It is no MP3 file.");
        return (new float[Mixer.SampleRate], Mixer.SampleRate);
    });

    public void Finish() => _finished.Set();
}
