namespace GateDuty.Content.Sounds;

/// <summary>Where waves come from: oscillators, noise and things that ring. Each peaks near 1.</summary>
internal static class Synth
{
    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Triangle(float phase) => 1 - 4 * MathF.Abs(Maths.Repeat(phase + 0.25f, 1) - 0.5f);

    /// <summary>With rounded edges, to keep it from aliasing.</summary>
    public static float Square(float phase) => MathF.Tanh(6 * Sine(phase));

    public static float Saw(float phase) => (2 * phase - 1) * Maths.Clamp01(25 * MathF.Min(phase, 1 - phase));

    /// <summary>The frequency of a note, counted in semitones from middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <param name="shape">One cycle by phase 0..1, such as <see cref="Square"/>. Default a sine.</param>
    public static Wave Tone(float seconds, float hertz, Func<float, float>? shape = null) => Tone(seconds, _ => hertz, shape);

    /// <summary>With a frequency that is a function of time.</summary>
    public static Wave Tone(float seconds, Func<float, float> hertzAt, Func<float, float>? shape = null)
    {
        shape ??= Sine;
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            phase = (phase + hertzAt(time) / Wave.Rate) % 1;
            return shape((float)phase);
        });
    }

    public static Wave Sweep(float seconds, float fromHertz, float toHertz, Func<float, float>? shape = null) =>
        Tone(seconds, Glide(fromHertz, toHertz, seconds), shape);

    /// <summary>A frequency that moves by equal intervals in equal times, for a tone or a filter.</summary>
    public static Func<float, float> Glide(float fromHertz, float toHertz, float seconds) =>
        time => fromHertz * MathF.Pow(toHertz / fromHertz, Maths.Clamp01(time / seconds));

    public static Wave Hiss(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Random ticks; filter them into fire, gravel, paper or sparks.</summary>
    public static Wave Crackle(float seconds, float ticksPerSecond, int seed = 0)
    {
        var random = new Random(seed);
        var level = 0f;
        return Wave.Of(seconds, _ =>
        {
            level = random.NextSingle() < ticksPerSecond / Wave.Rate ? 0.3f + 0.7f * random.NextSingle() : level * 0.985f;
            return level * (random.NextSingle() * 2 - 1);
        });
    }

    /// <summary>A struck object: each of its modes rings and dies away, the higher ones softer and sooner.</summary>
    public static Wave Struck(float seconds, params float[] modeHertz)
    {
        var modes = modeHertz.Select((hertz, i) => (0f, Tone(seconds / (1 + 0.5f * i), hertz).Dying() * (1f / (1 + i))));
        return Wave.Mix(modes).Normalized();
    }

    public static Wave Bell(float seconds, float hertz) => Struck(seconds, hertz, hertz * 2.01f, hertz * 2.76f, hertz * 5.4f);

    /// <summary>A wooden bar, as on a marimba.</summary>
    public static Wave Mallet(float seconds, float hertz) =>
        Tone(seconds, hertz).Dying() + Tone(seconds / 5, hertz * 4).Dying() * 0.25f;

    /// <summary>A soft heavy knock that drops in pitch.</summary>
    public static Wave Thump(float seconds, float hertz) => Sweep(seconds, hertz * 1.8f, hertz * 0.6f).Dying();

    /// <summary>A short burst of noise around one frequency.</summary>
    public static Wave Tick(float seconds, float hertz, int seed = 0) => Hiss(seconds, seed).BandPass(hertz).Dying().Normalized();

    /// <summary>Air moved by something that swings past.</summary>
    public static Wave Whoosh(float seconds, float fromHertz, float toHertz, int seed = 0) =>
        Hiss(seconds, seed).BandPass(Glide(fromHertz, toHertz, seconds), 1.6f)
            .Faded(seconds * 0.45f, seconds * 0.55f).Normalized();

    /// <summary>Notes, in semitones from middle C, one after another on an instrument that takes a frequency.</summary>
    public static Wave Melody(float secondsApart, Func<float, Wave> instrument, params int[] notes) =>
        Wave.Mix(notes.Select((note, i) => (i * secondsApart, instrument(Note(note)))));
}
