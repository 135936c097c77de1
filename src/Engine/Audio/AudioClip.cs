namespace GateDuty.Engine.Audio;

/// <summary>Mono samples in −1..1. They are made once, by whichever thread first needs them.</summary>
public sealed class AudioClip
{
    private readonly Lazy<(float[] Samples, int Rate)> _data;

    private Task? _preparation;

    public AudioClip(string name, float[] samples, int sampleRate = Mixer.SampleRate)
        : this(name, () => (samples, sampleRate))
    {
    }

    public AudioClip(string name, Func<(float[] Samples, int Rate)> load)
    {
        Name = name;
        _data = new Lazy<(float[], int)>(load);
    }

    public string Name { get; }

    public float[] Samples => _data.Value.Samples;

    public int SampleRate => _data.Value.Rate;

    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>The samples are made, so reading them costs nothing.</summary>
    public bool IsPrepared => _data.IsValueCreated;

    /// <summary>
    /// Whether anybody has asked for the samples yet, here or on a worker. Unlike <see cref="IsPrepared"/> this does not
    /// depend on how fast a worker is, so a game may take decisions on it and still play the same every time.
    /// </summary>
    public bool HasBegunPreparing => _preparation is not null || _data.IsValueCreated;

    /// <summary>Makes the samples now, so that the first play costs its frame nothing.</summary>
    public void Prepare() => _ = _data.Value;

    /// <summary>Makes the samples on a worker. Every call after the first shares the same work.</summary>
    public Task PrepareInBackground() => _preparation ??= _data.IsValueCreated ? Task.CompletedTask : Task.Run(Prepare);

    public override string ToString() => Name;
}
