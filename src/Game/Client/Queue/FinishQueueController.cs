/*
 * Leads each added client along the points of PostFinishPath. Add restarts the client's index at
 * the first point, and Update moves it on whenever the current point is reached, until the last.
 */
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Client.States;

namespace GateDuty.Game.Client.Queue;

/// <summary>Walks approved clients on from the doors until they are out of sight, and there removes them.</summary>
internal sealed class FinishQueueController : Service<FinishQueueController>
{
    private readonly List<ClientConfig> _clients = [];

    private static Transform[] Path => Waypoints.Instance.PostFinishPath;

    public void Add(ClientConfig client)
    {
        client.StateMachine.ChangeState(ClientStates.FinishQueue);
        client.CurrentIndexInQueue = 0;
        client.TargetIndexInQueue = Path.Length - 1;
        client.Locomotion.SetTarget(Path[0], MoveStyle.Walking | MoveStyle.TurnEnd);
        _clients.Add(client);
    }

    protected override void Update()
    {
        _clients.RemoveAll(static client => !client.Exists());
        foreach (var client in _clients)
        {
            if (!client.HasReachedCurrentPoint(Path))
                continue;

            // Tested before stepping, because StepTowardsTarget would send a client already at its
            // target index back by one.
            if (client.CurrentIndexInQueue == client.TargetIndexInQueue)
            {
                QueueController.Instance.DeactivateInPool(client);
                // Clients further down the list wait for the next frame, where RemoveAll drops
                // this one once it no longer exists.
                return;
            }

            var style = client.StepTowardsTarget();
            client.Locomotion.SetTarget(Path[client.CurrentIndexInQueue], style);
        }
    }
}
