/*
 * Opens an SDL playback stream that asks for sound through a callback, which mixes blocks and
 * queues them. The static callback finds its instance through a handle passed to SDL as user data.
 * While the stream runs, the mixer leaves the mixing to it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GateDuty.Engine.Audio;

/// <summary>The default speakers, pulling from the world's mixer for as long as the world lasts.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private readonly Mixer _mixer = Mixer.Current;
    private readonly float[] _buffer = new float[512 * Mixer.Channels];
    private GCHandle _self;
    private SDL_AudioStream* _stream;

    /// <summary>
    /// The handle also keeps the device from being collected until Dispose frees it.
    /// </summary>
    private AudioDevice() => _self = GCHandle.Alloc(this);

    /// <summary>Without a sound device it says so once, and the game plays on in silence.</summary>
    public static void OpenForWorld()
    {
        var device = World.Current.Provide(new AudioDevice());
        if (!device.TryOpen())
            Mishaps.Report("No sound device could be opened, so the game is silent.", SDL_GetError() ?? "");
    }

    public void Dispose()
    {
        // The stream goes first, because its callback looks the device up through the handle.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_self.IsAllocated)
            _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        ((AudioDevice)GCHandle.FromIntPtr(self).Target!).Feed(stream, bytesNeeded);

    private bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(_self));
        // SDL opens the stream paused. If opening or resuming fails, this stays false and the
        // mixer mixes each frame itself.
        _mixer.IsPulledByDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        return _mixer.IsPulledByDevice;
    }

    private void Feed(SDL_AudioStream* stream, int bytesNeeded)
    {
        var blockBytes = _buffer.Length * sizeof(float);
        // Only whole blocks are queued, 512 frames × 2 channels × 4 bytes = 4096, so a request for
        // 5000 bytes gets 8192.
        for (var fed = 0; fed < bytesNeeded; fed += blockBytes)
        {
            _mixer.Mix(_buffer);
            fixed (float* samples = _buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, blockBytes);
        }
    }
}
