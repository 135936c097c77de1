/*
 * Extension methods that reshape a wave, each giving a new one, so that calls can be chained. The
 * low, high and band passes all go through Filter, which carries its state from one sample to the
 * next and so leans on Wave.Map calling in order. InRoom sums the tails that Echoes makes for
 * several walls and dulls them with a low pass, while Seamless fades both ends and leaves the
 * folding to Wave.Wrapped.
 */
namespace GateDuty.Content.Sounds;

/// <summary>Envelopes, filters and rooms.</summary>
internal static class WaveEffects
{
    private static readonly float[] WallSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0599f, 0.0733f];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    extension(Wave wave)
    {
        /// <summary>Starts at once and dies away over its whole length, as anything struck does.</summary>
        public Wave Dying() =>
            wave.Map((sample, time) => sample * MathF.Exp(-5 * time / wave.Seconds)).Faded(0.001f, wave.Seconds / 4);

        // The tiny addition keeps a fade of zero length from dividing zero by zero at the very
        // first or last instant.
        public Wave Faded(float inSeconds, float outSeconds) => wave.Map((sample, time) =>
            sample * Maths.SmoothStep(time / (inSeconds + 1e-6f))
                * Maths.SmoothStep((wave.Seconds - time) / (outSeconds + 1e-6f)));

        /// <summary>Follows a line through levels at times.</summary>
        public Wave Shaped(params (float Time, float Level)[] keys)
        {
            var envelope = Curve.Linear(keys);
            return wave.Map((sample, time) => sample * envelope.Evaluate(time));
        }

        // The gain swings between 1 and 1 - depth, so a depth of 0.4 moves it between 1 and 0.6
        // and never boosts the sound.
        public Wave Tremolo(float hertz, float depth) =>
            wave.Map((sample, time) => sample * (1 - depth * (0.5f + 0.5f * Synth.Sine(time * hertz))));

        /// <summary>Overdrives it; 1 is gentle and 10 is fuzz.</summary>
        public Wave Driven(float amount) => wave.Map((sample, _) => MathF.Tanh(sample * amount) / MathF.Tanh(amount));

        public Wave LowPass(float hertz, float resonance = 0.7f) => Filter(wave, Band.Low, _ => hertz, resonance);

        public Wave LowPass(Func<float, float> hertzAt, float resonance = 0.7f) => Filter(wave, Band.Low, hertzAt, resonance);

        public Wave HighPass(float hertz, float resonance = 0.7f) => Filter(wave, Band.High, _ => hertz, resonance);

        public Wave BandPass(float hertz, float resonance = 2) => Filter(wave, Band.Middle, _ => hertz, resonance);

        public Wave BandPass(Func<float, float> hertzAt, float resonance = 2) => Filter(wave, Band.Middle, hertzAt, resonance);

        /// <summary>Adds the tail of a room that takes this long to fall silent.</summary>
        public Wave InRoom(float seconds, float wetness = 0.25f)
        {
            // Silence as long as the tail is added first, because Echoes gives back only as many
            // samples as it gets and would cut the ringing off.
            var padded = wave.Then(new Wave(new float[Wave.Count(seconds)]));
            // Each trip to a wall multiplies the level by the feedback, so after seconds / wall
            // trips it is down to 0.001, which is -60 dB, whatever the wall. In a room of one
            // second the 0.0297 wall gets about 0.81.
            var echoes = Wave.Mix(WallSeconds.Select(wall => (0f, Echoes(padded, wall, MathF.Pow(0.001f, wall / seconds)))));
            return padded + echoes.LowPass(4000) * (wetness / 3);
        }

        /// <summary>Cross-fades its end into its start, so that a steady sound loops without a seam.</summary>
        public Wave Seamless(float overlapSeconds = 0.1f)
        {
            // The loop is shorter than the wave by the overlap: 2 seconds with 0.1 of overlap give
            // 1.9, and the last 0.1 lands on the start.
            var loopSeconds = wave.Seconds - overlapSeconds;
            // The square root keeps the power level through the cross-fade: halfway, both sides
            // are at 0.71 and their squares add up to 1.
            var faded = wave.Map((sample, time) =>
                sample * MathF.Sqrt(Maths.Clamp01(MathF.Min(time, wave.Seconds - time) / overlapSeconds)));
            return faded.Wrapped(loopSeconds);
        }
    }

    /// <summary>
    /// Reads its own earlier output, so it must run forwards. The first delay samples stay silent,
    /// which leaves the dry sound out of the result.
    /// </summary>
    private static Wave Echoes(Wave wave, float seconds, float feedback)
    {
        var delay = Wave.Count(seconds);
        var echoes = new float[wave.Samples.Length];
        for (var i = delay; i < echoes.Length; i++)
            echoes[i] = (wave.Samples[i - delay] + echoes[i - delay]) * feedback;
        return new Wave(echoes);
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    private static Wave Filter(Wave wave, Band band, Func<float, float> hertzAt, float resonance)
    {
        var damping = 1 / resonance;
        // Captured by the function below and carried from sample to sample; each call of Filter
        // starts them afresh from silence.
        var (middleState, lowState) = (0f, 0f);
        return wave.Map((sample, time) =>
        {
            // The clamp keeps the frequency positive and, at rates above 40 kHz, short of half the
            // rate, where the tangent would blow up.
            var step = MathF.Tan(MathF.PI * Math.Clamp(hertzAt(time), 10, 20000) / Wave.Rate);
            // Solved for this sample's own high band, with no delay in the loop; middle and low
            // then follow from it in that order, and the states move on only after both are known.
            var high = (sample - (damping + step) * middleState - lowState) / (1 + step * (damping + step));
            var middle = step * high + middleState;
            var low = step * middle + lowState;
            middleState = middle + step * high;
            lowState = low + step * middle;
            return band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                _ => high,
            };
        });
    }
}
