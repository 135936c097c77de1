/*
 * Finds recording devices through SDL by name and opens one as a mono float stream. Ids are listed
 * afresh for each call, and the returned recording owns its stream until it is disposed.
 */
using SDL;
using static SDL.SDL3;

namespace GateDuty.Engine.Audio.Capture;

/// <summary>The real devices. Listing them opens none.</summary>
public sealed unsafe class SystemMicrophones : IMicrophones
{
    public IReadOnlyList<string> Devices => [.. Ids().Select(NameOf)];

    public IMicrophoneStream? Open(string device, int sampleRate)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = sampleRate };
        // The first device of that name wins. Without a match Find gives id 0, which SDL refuses,
        // so the result is null.
        var stream = SDL_OpenAudioDeviceStream(Ids().Find(id => NameOf(id) == device), &format, null, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new Recording(stream);
    }

    private static string NameOf(SDL_AudioDeviceID id) => SDL_GetAudioDeviceName(id) ?? "";

    private static List<SDL_AudioDeviceID> Ids()
    {
        var found = new List<SDL_AudioDeviceID>();
        // If audio cannot start, ids is null, the loop's comparison is false and the list stays
        // empty.
        using var ids = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_GetAudioRecordingDevices() : null;
        for (var i = 0; i < ids?.Count; i++)
            found.Add(ids[i]);
        return found;
    }

    private sealed class Recording(SDL_AudioStream* stream) : IMicrophoneStream
    {
        public int Read(Span<float> samples)
        {
            // SDL counts bytes, so 1920 become 480 samples; its −1 on failure becomes 0.
            fixed (float* first = samples)
                return Math.Max(SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(float)), 0) / sizeof(float);
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
