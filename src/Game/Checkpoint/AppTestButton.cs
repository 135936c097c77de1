using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;

namespace GateDuty.Game.Checkpoint;

/// <summary>A developer's short cuts to a verdict. Neither counts towards the day.</summary>
internal sealed class AppTestButton : Component
{
    /// <summary>Approves the current client.</summary>
    public void F()
    {
        if (QueueController.Instance.ClientConfig is not { } client)
            return;

        ConveyorService.Instance.ToFinish();
        client.StateMachine.ChangeState(ClientStates.Approve);
    }

    /// <summary>Rejects the current client.</summary>
    public void A() => QueueController.Instance.ClientConfig?.StateMachine.ChangeState(ClientStates.Reject);
}
