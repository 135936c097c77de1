/*
 * Opens a capture device through SDL's dummy driver and checks that an unknown name gives null
 * while the one listed device delivers samples.
 */
using GateDuty.Engine.Audio.Capture;
using SDL;

namespace GateDuty.Engine.Tests.Audio;

public sealed class MicrophoneTests
{
    [Fact]
    public void A_listed_device_opens_and_delivers_its_samples()
    {
        // The dummy driver records silence, and keeps the test away from a real microphone.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var microphones = new SystemMicrophones();
        Assert.Null(microphones.Open("No such device", 16000));

        using var stream = microphones.Open(Assert.Single(microphones.Devices), 16000)!;
        // Filled with ones so that the zeros asserted below must have been written by the stream.
        float[] block = [1, 1, 1, 1];
        Assert.True(SpinWait.SpinUntil(() => stream.Read(block) == block.Length, TimeSpan.FromSeconds(20)));
        Assert.Equal([0, 0, 0, 0], block);
    }
}
