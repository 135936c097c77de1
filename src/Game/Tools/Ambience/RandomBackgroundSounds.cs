using GateDuty.Engine.Audio;

namespace GateDuty.Game.Tools.Ambience;

/// <summary>Something heard far off, now and then.</summary>
internal sealed class RandomBackgroundSounds : ClipShuffler
{
    /// <summary>Game seconds from the start of one to the start of the next.</summary>
    internal float IntervalMin = 30;
    internal float IntervalMax = 75;

    public void StopPlayback() => Stop();

    protected override Wait WaitAfterStarting(AudioClip clip) => Wait.Seconds(Rng.Range(IntervalMin, IntervalMax));
}
