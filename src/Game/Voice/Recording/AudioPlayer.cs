using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Voice.Recording;

/// <summary>Plays MP3 bytes by way of a temporary file. Payloads take their turns, since they share its name.</summary>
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
        try
        {
            File.WriteAllBytes(path, bytes);
            var (samples, rate) = Mp3.Decode(path);
            return new AudioClip("audio", samples, rate);
        }
        finally
        {
            File.Delete(path);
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
