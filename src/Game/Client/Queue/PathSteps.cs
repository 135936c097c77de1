using GateDuty.Game.Client.Motion;

namespace GateDuty.Game.Client.Queue;

/// <summary>Walking a row of points one at a time, as the line and the way beyond the doors both do.</summary>
internal static class PathSteps
{
    /// <summary>Metres from a point within which a client has reached it.</summary>
    private const float ReachDistance = 0.2f;

    extension(ClientConfig client)
    {
        public bool HasReachedCurrentPoint(IReadOnlyList<Transform> path) =>
            ((path[client.CurrentIndexInQueue].Position - client.Root.Position) with { Y = 0 }).Length() <= ReachDistance;

        /// <summary>Makes the next point towards the target the current one, and says how to walk there.</summary>
        public MoveStyle StepTowardsTarget()
        {
            client.CurrentIndexInQueue += client.CurrentIndexInQueue < client.TargetIndexInQueue ? 1 : -1;
            var isNearlyThere = client.CurrentIndexInQueue - client.TargetIndexInQueue < 2;
            return MoveStyle.Walking | MoveStyle.TurnEnd | (isNearlyThere ? MoveStyle.SmoothEnd : MoveStyle.None);
        }
    }
}
