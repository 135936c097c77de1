using GateDuty.Engine.Audio;

namespace GateDuty.Game.Voice.Recording;

/// <summary>
/// Plays MP3 bytes in the order they came. They are decoded in memory, so that a full or read-only data folder leaves
/// the voices their say.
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

    private static AudioClip Load(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        var (samples, rate) = Mp3.Decode(stream);
        return new AudioClip("audio", samples, rate);
    }

    private IEnumerable<Wait> LoadInTurn()
    {
        while (_payloads.TryDequeue(out var bytes))
        {
            var load = Task.Run(() => Load(bytes));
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
