using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Voice.Recording;

/// <summary>
/// Plays MP3 bytes in the order they came, by way of a temporary "audio.mp3" in the data folder; payloads take their
/// turns, since they share its name. Where that file cannot be written (a full or read-only folder), the bytes are
/// decoded in memory instead, so the voice still has its say.
/// </summary>
internal sealed class AudioPlayer : Component
{
    internal AudioSource? AudioSource;

    private readonly Queue<byte[]> _payloads = new();
    private Routine? _loading;

    public void ProcessAudioBytes(byte[] bytes)
    {
        _payloads.Enqueue(bytes);
        if (_loading is not { IsRunning: true })
            _loading = Run(LoadInTurn());
    }

    protected override void OnEnable() => AudioSource ??= Get<AudioSource>();

    private static AudioClip Load(string path, byte[] bytes)
    {
        var (samples, rate) = TryDecodeThroughFile(path, bytes) ?? DecodeInMemory(bytes);
        return new AudioClip("audio", samples, rate);
    }

    /// <returns>Nothing when the file could not be written.</returns>
    private static (float[] Samples, int Rate)? TryDecodeThroughFile(string path, byte[] bytes)
    {
        try
        {
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Couldn't write {Path.GetFileName(path)}, so the reply is decoded in memory: {failure.Message}");
            return null;
        }

        try
        {
            return Mp3.Decode(path);
        }
        finally
        {
            TryDelete(path);
        }
    }

    private static (float[] Samples, int Rate) DecodeInMemory(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        return Mp3.Decode(stream);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Couldn't delete {Path.GetFileName(path)}: {failure.Message}");
        }
    }

    private IEnumerable<Wait> LoadInTurn()
    {
        var path = Path.Combine(Application.DataFolder, "audio.mp3");
        while (_payloads.TryDequeue(out var bytes))
        {
            var load = Task.Run(() => Load(path, bytes));
            yield return Wait.For(load);

            if (load.Exception is { } failure)
            {
                Log.Error("Audio file loading error: " + failure.GetBaseException().Message);
                continue;
            }

            AudioSource?.Clip = load.Result;
            AudioSource?.Play();
        }
    }
}
