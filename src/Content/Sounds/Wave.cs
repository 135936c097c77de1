using GateDuty.Engine.Audio;

namespace GateDuty.Content.Sounds;

/// <summary>
/// A sound in the making. Every operation gives a new wave: <c>a + b</c> mixes, <c>a * 0.5f</c> scales.
/// Times are seconds and frequencies hertz. Sources are in <see cref="Synth"/>, effects in <see cref="WaveEffects"/>.
/// </summary>
internal sealed class Wave(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static Wave operator +(Wave a, Wave b) => Mix([(0, a), (0, b)]);

    public static Wave operator *(Wave wave, float gain) => wave.Map((sample, _) => sample * gain);

    /// <summary>From a function of time, which is called once for each sample, in order.</summary>
    public static Wave Of(float seconds, Func<float, float> sampleAt) =>
        new Wave(new float[Count(seconds)]).Map((_, time) => sampleAt(time));

    /// <summary>Lays waves on one timeline.</summary>
    public static Wave Mix(IEnumerable<(float At, Wave Wave)> parts)
    {
        var placed = parts.Select(part => (Start: Count(part.At), part.Wave.Samples)).ToList();
        var sum = new float[placed.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, added) in placed)
        {
            for (var i = 0; i < added.Length; i++)
                sum[start + i] += added[i];
        }

        return new Wave(sum);
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Through a function of sample and time, called in order.</summary>
    public Wave Map(Func<float, float, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (float)i / Rate);
        return new Wave(changed);
    }

    public Wave Delayed(float seconds) => Mix([(seconds, this)]);

    public Wave Then(Wave next, float gap = 0) => Mix([(0, this), (Seconds + gap, next)]);

    public Wave Repeated(int times, float every) => Mix(Enumerable.Range(0, times).Select(i => (i * every, this)));

    public Wave Normalized(float peak = 1) => this * (peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f));

    /// <summary>Cut to a loop of this length, with what rings on past its end folded back onto its start.</summary>
    public Wave Wrapped(float seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Wave(loop);
    }
}
