namespace GateDuty.Engine.Audio.Speech;

public static class Loudness
{
    /// <summary>The root mean square; 0 for no samples.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var energy = 0f;
        foreach (var sample in samples)
            energy += sample * sample;
        return MathF.Sqrt(energy / Math.Max(samples.Length, 1));
    }
}
