using GateDuty.Engine.Audio;

namespace GateDuty.Game.Voice.Recording;

/// <summary>Plays a clip on demand, for checking a voice by ear.</summary>
internal sealed class TestSpawnedAudio : Component
{
    internal required AudioClip Clip;

    public void justPlaye() => Entity.Add(new AudioSource { Clip = Clip }).Play();
}
