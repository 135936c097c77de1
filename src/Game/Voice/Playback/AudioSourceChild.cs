using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Voice.Playback;

/// <summary>One of the two sources that take turns with the lines, so that a new one can cut in over the last.</summary>
/// <remarks>
/// A recorded line is decoded the first time it is played, at about a hundredth of a second per second of speech: far
/// too long for a frame, and keeping every line decoded would cost too much memory. So the decoding starts on a worker
/// as soon as the line is given, and the line counts as playing from the moment it would have started until its
/// samples are ready and it really starts. Who may cut in, when a verdict is done and when the talking stops all ask
/// whether a line is playing, so they see no difference.
///
/// A first play always waits the same number of frames, and then waits on the worker for whatever is left, which for
/// most lines is nothing. Starting when the worker happens to finish would make a game depend on the machine's speed,
/// and the same seed and input must give the same game.
/// </remarks>
internal sealed class AudioSourceChild : Component
{
    internal required AudioSource AudioSource;
    internal required AISenderReciever AISenderReciever;
    internal int FramesToWait;

    /// <summary>How many frames a line's first play gives its decoding on a worker. 4 frames at 60 per second cover
    /// a line of about six seconds.</summary>
    internal int FramesToDecode = 4;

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
        var framesToDecode = clip.HasBegunPreparing ? 0 : FramesToDecode;
        _currentSequence = Run(JustPlayAudio(clip, clip.PrepareInBackground(), framesToDecode, emotion));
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

    private IEnumerable<Wait> JustPlayAudio(AudioClip clip, Task samples, int framesToDecode, string emotion)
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
        for (var frame = 0; frame < framesToDecode; frame++)
            yield return Wait.NextFrame;

        _isAwaitingSamples = false;
        if (FinishDecoding(samples) is { } failure)
        {
            Log.Error($"Couldn't decode voiceline {clip.Name}: {failure.Message}");
            yield break;
        }

        AudioSource.Play();
    }

    /// <summary>Waits for what is left of the decoding, usually nothing.</summary>
    /// <returns>Why it failed, if it did.</returns>
    private static Exception? FinishDecoding(Task samples)
    {
        try
        {
            samples.Wait();
            return null;
        }
        catch (AggregateException failure)
        {
            return failure.GetBaseException();
        }
    }
}
