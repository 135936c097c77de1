/*
 * Reads a clip or stream block by block and adds it to a stereo mix. MixInto fills the scratch
 * buffer through ReadClip or ReadStream, then scales it by a gain that follows TargetGain. Cursor
 * and gain carry over between calls, so one block continues where the last ended.
 */
namespace GateDuty.Engine.Audio;

/// <summary>The audio thread's side of one play of a source. Guarded by the mixer's lock.</summary>
internal sealed class Voice(AudioClip? clip, AudioStream? stream, float startSeconds)
{
    /// <summary>Gains glide over about 4 ms, so that neither a stop nor a jump in volume clicks.</summary>
    private const float GainGlide = 0.005f;

    /// <summary>
    /// Compared with the sum of both gains; falling from 1 and 1, a stop takes about 1,655 frames
    /// to get here.
    /// </summary>
    private const float Inaudible = 0.0005f;

    private readonly float[] _samples = clip?.Samples ?? [];
    private readonly double _rate = (double)(clip?.SampleRate ?? 0) / Mixer.SampleRate;
    private double _cursor = startSeconds * (clip?.SampleRate ?? 0);
    private Vector2? _gain;

    public Vector2 TargetGain { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsHeld { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Adds its sound to the stereo output, and says whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> output, Span<Vector2> scratch)
    {
        // Cursor and gain stand still while held, and a stop ends the voice at once because there
        // is no sound to fade.
        if (IsHeld)
            return !IsStopping;

        var hasMore = stream is null ? ReadClip(scratch) : ReadStream(stream, scratch);
        var target = IsStopping ? Vector2.Zero : TargetGain;
        // The first block starts at its target; only later changes glide.
        var gain = _gain ?? target;
        for (var i = 0; i < output.Length; i++)
        {
            gain += (target - gain) * GainGlide;
            output[i] += scratch[i] * gain;
        }

        _gain = gain;
        return hasMore && !(IsStopping && gain.X + gain.Y < Inaudible);
    }

    private static bool ReadStream(AudioStream source, Span<Vector2> frames)
    {
        // A source may fill only part of the buffer or throw midway, and old scratch must not be
        // heard.
        frames.Clear();
        try
        {
            source(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, float>(frames), Mixer.Channels);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "An audio stream");
            return false;
        }
    }

    private bool ReadClip(Span<Vector2> frames)
    {
        var length = _samples.Length;
        var step = _rate * Pitch;
        for (var i = 0; i < frames.Length; i++, _cursor += step)
        {
            if (_cursor >= length)
            {
                if (!Loops || length == 0)
                {
                    frames[i..].Clear();
                    return false;
                }

                // Keeps the overshoot so that a loop stays in time: 10.5 in a clip of 10 samples
                // becomes 0.5.
                _cursor %= length;
            }

            var index = (int)_cursor;
            // The last sample blends into the first when looping, otherwise into silence.
            var next = index + 1 < length ? _samples[index + 1] : Loops ? _samples[0] : 0;
            frames[i] = new Vector2(float.Lerp(_samples[index], next, (float)(_cursor - index)));
        }

        return true;
    }
}
