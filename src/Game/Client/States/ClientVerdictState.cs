using GateDuty.Engine.Tweening;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Client.States;

/// <summary>Takes the news with a face and a gesture, then leaves. Both delays are in real time.</summary>
internal abstract class ClientVerdictState(Emotion emotion, string animationTrigger) : ClientState
{
    internal float DelayBeforeReaction = 0.5f;
    internal float AnimationDuration = 2;

    private Sequence? _reaction;

    protected sealed override void Start()
    {
        Client.Ragdoll.SetState(BlendStates.Walk);
        Client.EmotionsController.ChangeEmotion(emotion);
        _reaction = Tween.Sequence()
            .AppendInterval(DelayBeforeReaction)
            .AppendCallback(() => Client.Animator.SetTrigger(animationTrigger))
            .AppendInterval(AnimationDuration)
            .AppendCallback(Leave)
            .InRealTime()
            .For(Client);
    }

    protected sealed override void End()
    {
        // A jetpack can overrule a verdict, whose walk must not then begin in mid-air.
        _reaction?.Kill();
        Locomotion.Enabled = false;
    }

    protected abstract void Leave();

    protected void MakeRoomForNext()
    {
        // The case on the belt belongs to whoever is being served.
        if (QueueController.Instance.ClientConfig == Client)
            ConveyorService.Existing?.ToFinish();
        QueueController.Instance.RemoveFromQueue(Client);
        GameManager.Instance.ClientFinished(Client);
    }
}
