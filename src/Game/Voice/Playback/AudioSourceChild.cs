using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Voice.Playback;

/// <summary>One of the two sources that take turns with the lines, so that a new one can cut in over the last.</summary>
/// <remarks>
/// A recorded line is decoded the first time it is played, at about a hundredth of a second per second of speech: far
/// too long for a frame, and keeping every line decoded would cost too much memory. So the decoding starts on a worker
/// as soon as the line is given, and the line counts as playing from the moment it would have started until its
/// samples are ready and it really starts, usually a frame or two later. Who may cut in, when a verdict is done and
/// when the talking stops all ask whether a line is playing, so they see no difference.
/// </remarks>
internal sealed class AudioSourceChild : Component
{
    internal required AudioSource AudioSource;
    internal required AISenderReciever AISenderReciever;
    internal int FramesToWait;

    private Routine? _currentSequence;
    private bool _isAwaitingSamples;

    public SkinnedMeshRenderer? Face { get; private set; }

    public int CurrentVoicelinePriority { get; private set; }

    /// <summary>Also while the line that is due waits for its samples.</summary>
    public bool IsPlaying => AudioSource.IsPlaying || _isAwaitingSamples;

    /// <summary>Playing, or about to.</summary>
    public bool IsBusy => IsPlaying || _currentSequence is { IsRunning: true };

    public void SetupNewClient(SkinnedMeshRenderer face) => Face = face;

    public void JustPlayAudioHandle(AudioClip clip, int priority, string emotion)
    {
        HardBreakQueued();
        CurrentVoicelinePriority = priority;
        var samples = clip.IsPrepared ? Task.CompletedTask : Task.Run(clip.Prepare);
        _currentSequence = Run(JustPlayAudio(clip, samples, emotion));
    }

    public void HardBreakQueued()
    {
        _currentSequence?.Stop();
        _isAwaitingSamples = false;
    }

    /// <summary>Silences the line, also one that is still waiting for its samples.</summary>
    public void Stop()
    {
        AudioSource.Stop();
        if (_isAwaitingSamples)
            HardBreakQueued();
    }

    private IEnumerable<Wait> JustPlayAudio(AudioClip clip, Task samples, string emotion)
    {
        yield return Wait.EndOfFrame;
        if (FramesToWait > 0)
            yield return Wait.EndOfFrame;

        AISenderReciever.BeginLine(emotion);
        AudioSource.Volume = 1;
        AudioSource.Clip = clip;
        yield return Wait.While(() => AISenderReciever.IsClientKnockedOut);

        _isAwaitingSamples = true;
        AISenderReciever.EndThinking();
        yield return Wait.For(samples);

        _isAwaitingSamples = false;
        if (samples.Exception is { } failure)
        {
            Log.Error($"Couldn't decode voiceline {clip.Name}: {failure.GetBaseException().Message}");
            yield break;
        }

        AudioSource.Play();
    }
}
