/*
 * Converts float samples to little-endian 16-bit PCM and, for a WAV file, puts a 44-byte header in
 * front. ConvertToWav makes the data first because the header states its length; ToPcm alone
 * serves callers that need no header.
 */
using System.Buffers.Binary;
using GateDuty.Engine.Audio;

namespace GateDuty.Game.Voice.Recording;

/// <summary>Writes 16-bit PCM, bare or as a WAV file.</summary>
internal static class WavUtility
{
    private const int HeaderBytes = 44;
    private const short SampleBytes = 2;

    public static byte[] FromAudioClip(AudioClip clip) => ConvertToWav(clip.Samples, 1, clip.SampleRate);

    public static byte[] ConvertToWav(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var data = ToPcm(samples);
        var header = new byte[HeaderBytes];
        WriteHeader(header, channels, sampleRate, data.Length);
        return [.. header, .. data];
    }

    public static byte[] ToPcm(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * SampleBytes];
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping keeps loud input from overflowing the short. 1 gives 32767, −1 gives
            // −32767, and 0.5 gives 16383 as the fraction is cut off.
            var level = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * SampleBytes), level);
        }

        return bytes;
    }

    public static void WriteHeader(byte[] buffer, int channels, int sampleRate, int dataBytes)
    {
        const int formatChunkBytes = 16;
        const short pcmFormat = 1;

        // The stream cannot grow, so the buffer needs room for all 44 bytes. Each argument's type
        // decides how many bytes are written, so the shorts and casts matter.
        using var writer = new BinaryWriter(new MemoryStream(buffer));
        writer.Write("RIFF"u8);
        // Leaves out the first 8 bytes: 88,200 bytes of data give 88,236.
        writer.Write(dataBytes + HeaderBytes - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatChunkBytes);
        writer.Write(pcmFormat);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(channels * sampleRate * SampleBytes);
        writer.Write((short)(channels * SampleBytes));
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
