using NLayer;

namespace GateDuty.Engine.Audio;

public static class Mp3
{
    /// <summary>A clip that is read from its file when it is first needed.</summary>
    public static AudioClip Lazily(string path) => new(Path.GetFileNameWithoutExtension(path), () => Decode(path));

    /// <summary>Reads a file and mixes it down to mono.</summary>
    /// <exception cref="InvalidDataException">It is no MP3 file.</exception>
    public static (float[] Samples, int Rate) Decode(string path)
    {
        using var stream = File.OpenRead(path);
        return Decode(stream);
    }

    /// <inheritdoc cref="Decode(string)"/>
    public static (float[] Samples, int Rate) Decode(Stream stream)
    {
        using var file = new MpegFile(stream);
        var channels = file.Channels;
        var block = new float[4096 * channels];
        var mono = new List<float>();
        for (int count; (count = file.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (var i = 0; i < count; i += channels)
                mono.Add((block[i] + block[i + channels - 1]) / 2);
        }

        return ([.. mono], file.SampleRate);
    }
}
