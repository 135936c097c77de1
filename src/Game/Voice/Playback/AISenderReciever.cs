/*
 * Turns a prompt into speech. SendPrompt mumbles if the client's mouth is occupied; otherwise it
 * looks the action up in VoiceLineDatabase and gives the line to one of two AudioSourceChild
 * sources. These swap roles with each accepted line, so the old one can fade until the new one
 * begins, and the child calls back into BeginLine and EndThinking when its turn comes. Update
 * measures the silence afterwards and raises OnStopTalking. VoiceLinePrompter must be set before
 * the first prompt, and SetupCurrentVoice and SetChildSources supply the voice and the face.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Speech;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Voice.Lines;
using GateDuty.Game.Voice.Talking;
using TalkingType = GateDuty.Game.Voice.Talking.AIAnimatorController.TalkingType;

namespace GateDuty.Game.Voice.Playback;

/// <summary>Answers a prompt with a recorded line, unless a line that matters as much is playing, or with a mumble.</summary>
internal sealed class AISenderReciever : Component
{
    /// <summary>
    /// Must equal the rank of the "Approved", "Denied" and "Arrested" rows in Prompts, or
    /// IsAnsweringVerdict misses them.
    /// </summary>
    private const int VerdictPriority = 100;
    private const float SilenceSeconds = 0.5f;
    private const float FadePerSecond = 2.5f;
    private const float EmotionSeconds = 4.5f;

    /// <summary>The head's blend shape for each phoneme.</summary>
    private static readonly int[] MouthShapes = [21, 21, 18, 19, 17, 23, 22, 23, 24, 20];

    internal required VoiceLineDatabase VoiceLineDatabase;
    internal required IReadOnlyList<VoiceCodeAndFillers> VoiceCodeAndFillers;
    internal required IReadOnlyList<AudioClip> MaleMouthOccupiedSound;
    internal required IReadOnlyList<AudioClip> FemaleMouthOccupiedSound;
    internal required TalkingBody Body;
    internal required LipSync LipSync;
    internal VoiceLinePrompter VoiceLinePrompter = null!;

    private Random _voiceChooser = null!;
    private AudioSource _occupiedSource = null!;

    /// <summary>The one that got the last line, and the one that gets the next.</summary>
    private (AudioSourceChild Last, AudioSourceChild Next) _children;

    private Routine? _fadeSequence;
    private bool _isCurrentMale;
    private float _timeSinceStopped;
    private bool _hasInvokedStopEvent;

    public event Action<TalkingType>? OnStartTalking;

    /// <summary>Half a second after speech has ended.</summary>
    public event Action? OnStopTalking;

    public event Action? OnStartThinking;

    public event Action? OnStopThinking;

    public event Action? OnSlap;

    public event Action<string>? OnPersonalityGenerated;

    public string CurrentVoice { get; private set; } = "";

    public bool IsCharacterAsshole { get; set; }

    /// <summary>The line that was accepted last.</summary>
    public VoiceLineEntry? LastLine { get; private set; }

    public bool IsSpeaking => _children.Last.IsPlaying || _children.Next.IsPlaying || _occupiedSource.IsPlaying;

    /// <summary>
    /// IsBusy also covers a verdict that is queued or held back by a knockout, when nothing can be
    /// heard yet.
    /// </summary>
    public bool IsAnsweringVerdict => _children.Last is { IsBusy: true, CurrentVoicelinePriority: VerdictPriority };

    public bool IsClientKnockedOut => VoiceLinePrompter.Client.OrNull()?.StateMachine.IsState(ClientStates.Knockout) ?? false;

    public void SendPrompt(string prompt)
    {
        if (!VoiceLinePrompter.Client.Exists() || IsClientKnockedOut)
            return;

        if (VoiceLinePrompter.IsMouthOccupied())
            MouthOccupiedSound();
        else
            SayTheLine(prompt);
    }

    /// <summary>A mumble goes on.</summary>
    public void StopAllVoiceLines()
    {
        _children.Last.Stop();
        _children.Next.Stop();
    }

    /// <summary>Picks a voice for "Male" or "Female". With none to pick, the last one stays.</summary>
    public void SetupCurrentVoice(string gender)
    {
        // The smallest of fresh random numbers makes this a random pick, and MinBy gives null
        // rather than throwing when no voice fits. Any gender but "Male" counts as female.
        if (VoiceCodeAndFillers.Where(voice => voice.IsMale == (gender == "Male")).MinBy(_ => _voiceChooser.Next()) is { } chosen)
            (CurrentVoice, _isCurrentMale) = (chosen.VoiceCode, chosen.IsMale);
    }

    /// <summary>Also forgets a line that was still waiting for the last client to come round.</summary>
    public void SetChildSources(SkinnedMeshRenderer face)
    {
        foreach (var child in new[] { _children.Last, _children.Next })
        {
            child.HardBreakQueued();
            child.SetupNewClient(face);
        }
    }

    public void ClearLeftovers()
    {
        EndThinking();
        OnStopTalking?.Invoke();
    }

    public AudioClip? GetRandomFillerClip()
    {
        var fillers = VoiceCodeAndFillers.Where(voice => voice.VoiceCode == CurrentVoice)
            .SelectMany(voice => voice.Fillers).ToList();
        return fillers.Count > 0 ? Rng.Pick(fillers) : null;
    }

    public void AnnounceSlap() => OnSlap?.Invoke();

    public void AnnouncePersonality(string personality) => OnPersonalityGenerated?.Invoke(personality);

    internal void EndThinking() => OnStopThinking?.Invoke();

    /// <summary>Cuts whatever is being said, and sets the face and body going for the next line.</summary>
    internal void BeginLine(string emotion)
    {
        // Runs inside the new line's own routine. That child is not awaiting samples yet, so its
        // Stop silences the source but leaves the routine going.
        StopAllVoiceLines();
        EndThinking();
        Body.Emotion.SetEmotionHandle(emotion);
        OnStartTalking?.Invoke(Body.Emotion.GetTalkingType(emotion));
        Body.Emotion.ScaleEmotionDownHandle(EmotionSeconds, emotion);
    }

    protected override void Awake()
    {
        _voiceChooser = Rng.NewGenerator();
        // The first line goes to SourceA. Last is filled as well, since IsSpeaking and
        // PlayAudioLocal read both children before anything has been said.
        _children.Next = AddChild("SourceA", framesToWait: 0);
        _children.Last = AddChild("SourceB", framesToWait: 1);
        _occupiedSource = AddSource("Mumble");
        VoiceLineDatabase.Initialize();
        Body.Lips.ShapeIndices = MouthShapes;
    }

    protected override void Update()
    {
        if (IsSpeaking)
        {
            (_timeSinceStopped, _hasInvokedStopEvent) = (0, false);
            return;
        }

        // Time spent thinking does not count as silence, so a slow answer does not end the talk.
        if (!Body.Gestures.IsThinking)
            _timeSinceStopped += Time.Delta;
        if (_timeSinceStopped >= SilenceSeconds && !_hasInvokedStopEvent)
        {
            _hasInvokedStopEvent = true;
            OnStopTalking?.Invoke();
        }
    }

    /// <summary>
    /// From a volume of 1 the fade takes 1 / 2.5 = 0.4 seconds, or less if BeginLine stops the
    /// source first. The volume stays down until AudioSourceChild sets it back to 1 for its next
    /// line.
    /// </summary>
    private static IEnumerable<Wait> FadeLastLine(AudioSource source)
    {
        while (source.IsPlaying && source.Volume > 0)
        {
            source.Volume = Maths.MoveTowards(source.Volume, 0, FadePerSecond * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private AudioSource AddSource(string name) => Entity.AddChild(name).Add<AudioSource>().Setup(Mixer.Current.Effects);

    private AudioSourceChild AddChild(string name, int framesToWait)
    {
        var source = AddSource(name);
        return source.Entity.Add(
            new AudioSourceChild { AudioSource = source, AISenderReciever = this, FramesToWait = framesToWait });
    }

    private void MouthOccupiedSound()
    {
        var mumbles = _isCurrentMale ? MaleMouthOccupiedSound : FemaleMouthOccupiedSound;
        // A mumble is not restarted: prompts that come while it plays are dropped.
        if (_occupiedSource.IsPlaying || mumbles.Count == 0)
            return;

        _occupiedSource.Clip = Rng.Pick(mumbles);
        _occupiedSource.Play();
        OnStartTalking?.Invoke(TalkingType.Normal);
    }

    private void SayTheLine(string prompt)
    {
        // Each way on from here has to end the thinking: a missing line does so below, a refused
        // one in PlayAudioLocal, and an accepted one through BeginLine.
        OnStartThinking?.Invoke();
        var action = Prompts.StripPlayerAction(prompt);
        if (VoiceLineDatabase.GetVoiceline(action, IsCharacterAsshole, CurrentVoice) is { } line)
        {
            // The rank is read from the action alone, but the emotion from the whole prompt, so a
            // fragment in another of its lines counts too.
            PlayAudioLocal(line, Prompts.CalculatePriorityFromText(action), Prompts.PromptToEmotion(prompt));
            return;
        }

        Log.Warning("Couldn't find voiceline for prompt: " + prompt);
        EndThinking();
    }

    private void PlayAudioLocal(VoiceLineEntry line, int priority, string emotion)
    {
        // Reached only when the mouth is free, so a mumble still playing is out of date and stops
        // even if the line is then refused.
        _occupiedSource.Stop();
        var (other, target) = _children;

        // A verdict also holds while it is about to play: the ticket is pinned on in the same frame, and would talk over it.
        if ((other.IsPlaying || IsAnsweringVerdict) && other.CurrentVoicelinePriority >= priority)
        {
            // Equal ranks do not cut in: 95 for a repeated slap interrupts a 90, but a second 90
            // is refused. A line that is merely queued and is no verdict gives way to any rank.
            EndThinking();
            return;
        }

        // A routine still queued on the old child would otherwise reach BeginLine later and cut
        // the new line off.
        other.HardBreakQueued();
        LastLine = line;
        LipSync.Source = Body.Jaw.AudioSource = target.AudioSource;
        Body.Jaw.MeshRenderer = target.Face;
        target.JustPlayAudioHandle(line.AudioClip, priority, emotion);
        // Swapped once the target has its priority, so a prompt later in the same frame is already
        // weighed against this line.
        _children = (target, other);

        // The old fade may be running on the source that has just become the target, and would
        // turn the new line down.
        _fadeSequence?.Stop();
        _fadeSequence = Run(FadeLastLine(other.AudioSource));
    }
}
