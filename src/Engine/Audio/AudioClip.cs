namespace GateDuty.Engine.Audio;

/// <summary>Mono samples in −1..1. They are made once, by whichever thread first needs them.</summary>
public sealed class AudioClip
{
    private readonly Lazy<(float[] Samples, int Rate)> _data;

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

    /// <summary>Makes the samples now, so that the first play costs its frame nothing.</summary>
    public void Prepare() => _ = _data.Value;

    public override string ToString() => Name;
}
