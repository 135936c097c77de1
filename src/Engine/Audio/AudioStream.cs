namespace GateDuty.Engine.Audio;

/// <summary>Fills a cleared buffer of interleaved frames at <see cref="Mixer.SampleRate"/>. Called on the audio thread.</summary>
public delegate void AudioStream(Span<float> buffer, int channels);
