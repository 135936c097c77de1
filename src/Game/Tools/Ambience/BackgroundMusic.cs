using GateDuty.Engine.Audio;

namespace GateDuty.Game.Tools.Ambience;

/// <summary>One tune after another, paused or not.</summary>
internal sealed class BackgroundMusic : ClipShuffler
{
    private const float GapSeconds = 0.1f;

    public void StopMusic() => Stop();

    protected override Wait WaitAfterStarting(AudioClip clip) => Wait.RealSeconds(clip.Seconds + GapSeconds);
}
