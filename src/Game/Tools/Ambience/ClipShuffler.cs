using GateDuty.Engine.Audio;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Ambience;

/// <summary>Plays clips at random for as long as it is enabled, never the same one twice running.</summary>
internal abstract class ClipShuffler : Component
{
    internal required AudioSource Source;
    internal required AudioClip[] Clips;

    private int _lastIndex;
    private Routine? _playing;

    /// <summary>From the start of this clip until the next.</summary>
    protected abstract Wait WaitAfterStarting(AudioClip clip);

    protected void Stop()
    {
        _playing?.Stop();
        Source.Stop();
    }

    protected override void OnEnable() => _playing = Run(Play());

    protected override void OnDisable() => Stop();

    private IEnumerable<Wait> Play()
    {
        while (true)
        {
            _lastIndex = AudioSourceExtensions.RandomIndex(_lastIndex, Clips.Length);
            Source.Clip = Clips[_lastIndex];
            Source.Play();
            yield return WaitAfterStarting(Source.Clip);
        }
    }
}
