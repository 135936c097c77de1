using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Client.States;

/// <summary>Gets up from the floor and goes back to their place, or home when they were thrown too far.</summary>
internal sealed class ClientStandupState : ClientState
{
    internal float StandupAnimDuration = 2;
    internal float SadEmotionDuration = 5;

    private Routine? _routine;

    protected override void Start()
    {
        _routine = Machine.Run(Revive());
        Client.EmotionsController.ChangeEmotion(Emotion.Sad, SadEmotionDuration);
    }

    protected override void End() => _routine?.Stop();

    private IEnumerable<Wait> Revive()
    {
        Client.Animator.SetTrigger(Client.Ragdoll.IsFaceDown ? "StandUpFront" : "StandUpBack");
        Client.Ragdoll.SetState(BlendStates.Standup);
        yield return Wait.Seconds(StandupAnimDuration);

        var queue = QueueController.Instance;
        if (!queue.WorkArea.Bounds.Contains(Client.Root.Position))
            Machine.ChangeState(ClientStates.Reject);
        else if (Client == queue.ClientConfig)
            Machine.ChangeState(ClientStates.Walk);
        else if (Client == queue.StewardConfig)
            ReturnTo(Waypoints.Instance.StewardPoint, ClientStates.Idle);
        else
            ReturnTo(Waypoints.Instance.QueuePoints[0], ClientStates.Queue);
    }

    private void ReturnTo(Transform place, ClientStates state)
    {
        Machine.ChangeState(state);
        Locomotion.SetTarget(place);
    }
}
