namespace GateDuty.Engine.Audio.Speech;

/// <summary>Speech that is in no clip, because it plays as it arrives.</summary>
public interface ISpeechFeed
{
    int SampleRate { get; }

    /// <summary>The stretch that is playing now, good until the next call; empty while it is silent.</summary>
    ReadOnlySpan<float> CurrentSamples(float seconds);
}
