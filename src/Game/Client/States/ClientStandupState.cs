using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Client.States;

/// <summary>Gets up from the floor and goes back to their place, or home when they were thrown too far.</summary>
internal sealed class ClientStandupState : ClientState
{
    internal float StandupAnimDuration = 2;
    internal float SadEmotionDuration = 5;

    /// <summary>Metres around her post, which is far from the desk, that are a work area for the steward alone.</summary>
    internal float StewardPostRadius = 2.5f;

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
        var (place, post) = (Client.Root.Position, Waypoints.Instance.StewardPoint);
        var isStewardAtPost = Client == queue.StewardConfig && Vector3.Distance(place, post.Position) < StewardPostRadius;
        if (!queue.WorkArea.Bounds.Contains(place) && !isStewardAtPost)
            Machine.ChangeState(ClientStates.Reject);
        else if (Client == queue.ClientConfig)
            Machine.ChangeState(ClientStates.Walk);
        else if (Client == queue.StewardConfig)
            ReturnTo(post, ClientStates.Idle);
        else
            ReturnTo(Waypoints.Instance.QueuePoints[0], ClientStates.Queue);
    }

    private void ReturnTo(Transform place, ClientStates state)
    {
        Machine.ChangeState(state);
        Locomotion.SetTarget(place);
    }
}
