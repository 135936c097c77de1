namespace GateDuty.Engine.Audio.Speech;

/// <summary>
/// Guesses the phoneme in a moment of speech from where its energy lies: a vowel by its first two formants, a hiss by
/// how high it is. Good enough to move a mouth, and no more.
/// </summary>
internal static class SpeechAnalyser
{
    private static readonly float[] BandHertz = [280, 520, 800, 1250, 2200, 3300, 5500];

    /// <summary>Each phoneme's typical level in the bands above.</summary>
    private static readonly (Phoneme Phoneme, float[] Levels)[] Voiceprints =
    [
        (Phoneme.A, [0.4f, 0.6f, 1, 0.8f, 0.5f, 0.3f, 0.1f]),
        (Phoneme.Ah, [0.5f, 0.9f, 1, 0.6f, 0.3f, 0.2f, 0.1f]),
        (Phoneme.E, [0.6f, 1, 0.6f, 0.4f, 0.7f, 0.4f, 0.2f]),
        (Phoneme.I, [1, 0.5f, 0.2f, 0.2f, 0.7f, 0.6f, 0.2f]),
        (Phoneme.O, [0.7f, 1, 0.7f, 0.35f, 0.15f, 0.1f, 0.05f]),
        (Phoneme.S, [0.1f, 0.1f, 0.1f, 0.1f, 0.2f, 0.5f, 1]),
        (Phoneme.F, [0.5f, 0.4f, 0.4f, 0.5f, 0.7f, 0.8f, 1]),
        (Phoneme.Sh, [0.1f, 0.1f, 0.1f, 0.3f, 0.8f, 1, 0.7f]),
        (Phoneme.M, [1, 0.35f, 0.2f, 0.15f, 0.12f, 0.08f, 0.05f]),
        (Phoneme.U, [1, 0.7f, 0.4f, 0.3f, 0.2f, 0.1f, 0.05f]),
    ];

    public static Phoneme Identify(ReadOnlySpan<float> samples, int sampleRate)
    {
        Span<float> levels = stackalloc float[BandHertz.Length];
        for (var band = 0; band < levels.Length; band++)
            levels[band] = LevelAround(BandHertz[band], samples, sampleRate);

        var (best, bestLikeness) = (Phoneme.M, 0f);
        foreach (var (phoneme, typical) in Voiceprints)
        {
            var likeness = Likeness(levels, typical);
            if (likeness > bestLikeness)
                (best, bestLikeness) = (phoneme, likeness);
        }

        return best;
    }

    /// <summary>What comes out of a resonator at that frequency, tilted because speech thins out towards the top.</summary>
    private static float LevelAround(float hertz, ReadOnlySpan<float> samples, int sampleRate)
    {
        var angle = MathF.Min(MathF.Tau * hertz / sampleRate, 3);
        var radius = MathF.Exp(-angle / 8);
        var feedback = 2 * radius * MathF.Cos(angle);
        var (last, beforeLast, energy) = (0f, 0f, 0f);
        for (var i = 2; i < samples.Length; i++)
        {
            var output = (1 - radius * radius) * (samples[i] - samples[i - 2]) + feedback * last - radius * radius * beforeLast;
            (beforeLast, last) = (last, output);
            energy += output * output;
        }

        return MathF.Sqrt(energy * hertz);
    }

    private static float Likeness(ReadOnlySpan<float> levels, float[] typical)
    {
        var (shared, own) = (0f, 0f);
        for (var band = 0; band < levels.Length; band++)
        {
            shared += levels[band] * typical[band];
            own += typical[band] * typical[band];
        }

        return shared / MathF.Sqrt(own);
    }
}
