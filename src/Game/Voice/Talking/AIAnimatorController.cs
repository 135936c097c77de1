/*
 * Translates speech and touch events into animator parameters and ragdoll blend states. Start
 * subscribes to three sources: the sender for thinking, talking and slaps, the audio stream for
 * playback starting and running out, and the lift manager for grabs. The handlers set their
 * animator parameters whatever the body is doing, but go through Blend for the ragdoll, which may
 * refuse. Without an Animator the IsThinking and IsTalking flags still change.
 */
using GateDuty.Engine.Animation;
using GateDuty.Engine.Animation.Ragdolls;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Voice.Playback;
using GateDuty.Game.Voice.Realtime;

namespace GateDuty.Game.Voice.Talking;

/// <summary>Has the speaker gesture while it thinks and talks, and flinch when it is slapped.</summary>
internal sealed class AIAnimatorController : Component
{
    private const string TalkIndex = "TalkIndex";
    private const string TalkBool = "Talk";
    private const string ThinkBool = "Think";
    private const string StopThinkAndTalkIndex = "BreakThinkOrTalk";
    private const string HitReactBool = "HitReact";
    private const string HitReactInt = "HitReactIndex";
    private const string GrabBool = "Grabbed";

    /// <summary>
    /// Must be assigned before Start, which subscribes to its events.
    /// </summary>
    internal AISenderReciever AiSenderReciever = null!;
    internal required AudioStreamHandler AudioStreamHandler;
    internal int NormalTalkCount = 4;
    internal int AngryTalkIndex = 5;
    internal int HappyTalkIndex = 6;
    internal int HitReactCount = 2;

    private bool _grabbed;

    internal enum TalkingType
    {
        Normal,
        Happy,
        Angry,
    }

    public Animator? Animator { get => field.OrNull(); set; }

    public Ragdoll? Ragdoll { get => field.OrNull(); set; }

    public bool IsThinking { get; private set; }

    public bool IsTalking { get; private set; }

    /// <summary>A body in blend state 1 or 5, or in the player's hands, is not the voice's to move.</summary>
    private bool MayBlend => !_grabbed && Ragdoll is { StateIndex: not (1 or 5) };

    public void StartThinking()
    {
        IsThinking = true;
        // The break flag is raised by StopTalking and stays up until thinking, talking or a hit
        // lowers it.
        Animator?.SetBool(StopThinkAndTalkIndex, false);
        Animator?.SetBool(ThinkBool, true);
        Blend("walk");
    }

    public void StopThinking()
    {
        IsThinking = false;
        Animator?.SetBool(ThinkBool, false);
    }

    public void StartTalking(TalkingType type)
    {
        // Does not end thinking: IsThinking and its parameter stay set until StopThinking is
        // called.
        IsTalking = true;
        Blend("walk");
        Animator?.SetBool(StopThinkAndTalkIndex, false);
        Animator?.SetBool(HitReactBool, false);
        Animator?.SetBool(TalkBool, true);
        // A normal line draws its gesture from 1 upwards, because 0 is the value StopTalking
        // writes.
        Animator?.SetInteger(TalkIndex, type switch
        {
            TalkingType.Angry => AngryTalkIndex,
            TalkingType.Happy => HappyTalkIndex,
            _ => Rng.Range(1, NormalTalkCount + 1),
        });
    }

    public void StopTalking()
    {
        IsTalking = false;
        Animator?.SetBool(TalkBool, false);
        // The flinch flag set by HitCharacter is lowered only here and in StartTalking.
        Animator?.SetBool(HitReactBool, false);
        Animator?.SetBool(StopThinkAndTalkIndex, true);
        Animator?.SetInteger(TalkIndex, 0);
        // A body in state 3 is left as it is. With no ragdoll the comparison is true, but Blend
        // then does nothing.
        if (Ragdoll?.StateIndex != 3)
            Blend("default");
    }

    public void HitCharacter()
    {
        Animator?.SetBool(HitReactBool, true);
        Animator?.SetBool(StopThinkAndTalkIndex, false);
        Animator?.SetInteger(HitReactInt, Rng.Range(1, HitReactCount + 1));
        Blend("walk");
    }

    public void Grabbed()
    {
        Animator?.SetBool(GrabBool, true);
        Animator?.CrossFade("AllArmature|00idle", 0.5f);
        // Has to precede the flag below: once _grabbed is set, MayBlend refuses and the body would
        // keep its former state.
        Blend("default");
        _grabbed = true;
    }

    public void Ungrabbed()
    {
        Animator?.SetBool(GrabBool, false);
        // Only lifts the ban on blending; the state itself changes with the next handler that
        // calls Blend.
        _grabbed = false;
    }

    protected override void Start()
    {
        AiSenderReciever.OnStartTalking += StartTalking;
        AiSenderReciever.OnStopTalking += StopTalking;
        AiSenderReciever.OnStartThinking += StartThinking;
        AiSenderReciever.OnStopThinking += StopThinking;
        AiSenderReciever.OnSlap += HitCharacter;
        // The stream carries no emotion, so its speech gets a normal gesture.
        AudioStreamHandler.OnPlaybackStarted += () => StartTalking(TalkingType.Normal);
        AudioStreamHandler.OnPlaybackCompleted += StopTalking;
        RagdollLiftManager.Instance.OnGrabbed += Grabbed;
        RagdollLiftManager.Instance.OnUngrabbed += Ungrabbed;
    }

    private void Blend(string state)
    {
        // MayBlend is false for a missing ragdoll, which is what allows the null-forgiving access
        // below.
        if (MayBlend)
            Ragdoll!.SetState(state);
    }
}
