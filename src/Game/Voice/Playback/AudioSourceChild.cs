using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Voice.Playback;

/// <summary>One of the two sources that take turns with the lines, so that a new one can cut in over the last.</summary>
internal sealed class AudioSourceChild : Component
{
    internal required AudioSource AudioSource;
    internal required AISenderReciever AISenderReciever;
    internal int FramesToWait;

    private Routine? _currentSequence;

    public SkinnedMeshRenderer? Face { get; private set; }

    public int CurrentVoicelinePriority { get; private set; }

    public bool IsPlaying => AudioSource.IsPlaying;

    /// <summary>Playing, or about to.</summary>
    public bool IsBusy => IsPlaying || _currentSequence is { IsRunning: true };

    public void SetupNewClient(SkinnedMeshRenderer face) => Face = face;

    public void JustPlayAudioHandle(AudioClip clip, int priority, string emotion)
    {
        HardBreakQueued();
        CurrentVoicelinePriority = priority;
        _currentSequence = Run(JustPlayAudio(clip, emotion));
    }

    public void HardBreakQueued() => _currentSequence?.Stop();

    private IEnumerable<Wait> JustPlayAudio(AudioClip clip, string emotion)
    {
        yield return Wait.EndOfFrame;
        if (FramesToWait > 0)
            yield return Wait.EndOfFrame;

        AISenderReciever.BeginLine(emotion);
        AudioSource.Volume = 1;
        AudioSource.Clip = clip;
        yield return Wait.While(() => AISenderReciever.IsClientKnockedOut);

        AudioSource.Play();
        AISenderReciever.EndThinking();
    }
}
