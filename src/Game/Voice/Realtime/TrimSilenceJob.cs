namespace GateDuty.Game.Voice.Realtime;

/// <summary>Finds the span of samples that is not silent, with <paramref name="BufferSamples"/> spare at its end.</summary>
internal readonly record struct TrimSilenceJob(float[] Samples, float Threshold, int BufferSamples)
{
    /// <summary>Both ends are included; all silence gives 0 and −1.</summary>
    public (int StartIndex, int EndIndex) Execute()
    {
        var start = Array.FindIndex(Samples, IsLoud);
        return start < 0 ? (0, -1) : (start, Math.Min(Array.FindLastIndex(Samples, IsLoud) + BufferSamples, Samples.Length - 1));
    }

    private bool IsLoud(float sample) => MathF.Abs(sample) > Threshold;
}
