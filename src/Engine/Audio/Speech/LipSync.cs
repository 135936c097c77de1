namespace GateDuty.Engine.Audio.Speech;

/// <summary>Listens to one source and says, each frame, which phoneme it is playing and how loudly.</summary>
public sealed class LipSync : Component
{
    private const float WindowSeconds = 0.03f;

    /// <summary>The loudness, as a root mean square, at which the mouth starts to move and is fully open.</summary>
    private const float QuietLevel = 0.025f;

    private const float LoudLevel = 0.24f;

    public AudioSource? Source { get; set; }

    /// <summary>Listened to while the source is silent.</summary>
    public ISpeechFeed? Feed { get; set; }

    public Phoneme Phoneme { get; private set; } = Phoneme.M;

    /// <summary>0 in silence, 1 at full voice.</summary>
    public float Volume { get; private set; }

    protected override void Update()
    {
        var samples = Source.Exists() ? Source.RecentSamples(WindowSeconds) : [];
        if (samples.IsEmpty && Feed is not null)
            Analyse(Feed.CurrentSamples(WindowSeconds), Feed.SampleRate);
        else
            Analyse(samples, samples.IsEmpty ? Mixer.SampleRate : Source!.Clip!.SampleRate);
    }

    private void Analyse(ReadOnlySpan<float> samples, int sampleRate)
    {
        Volume = Maths.InverseLerp(QuietLevel, LoudLevel, Loudness.Of(samples));
        if (Volume > 0)
            Phoneme = SpeechAnalyser.Identify(samples, sampleRate);
    }
}
