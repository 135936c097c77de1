/*
 * Walks a rejected client through the exit points in order, then to the outside point, where they
 * return to the pool. A routine on the client waits for each leg to finish before it sets the
 * next.
 */
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Client.Queue;

namespace GateDuty.Game.Client.States;

/// <summary>Sulks, and walks out by the exit.</summary>
internal sealed class ClientRejectState() : ClientVerdictState(Emotion.Sad, "Reject")
{
    protected override void Leave()
    {
        Locomotion.Enabled = true;
        Client.Run(WalkOut());
    }

    private IEnumerable<Wait> WalkOut()
    {
        var waypoints = Waypoints.Instance;
        foreach (var point in waypoints.ExitPoints)
        {
            Locomotion.SetTarget(point, MoveStyle.Walking | MoveStyle.TurnEnd);
            yield return Wait.Until(() => Locomotion.IsFinished);
            // Room is made for the next client once this one reaches the first exit point, not
            // when they set off.
            if (point == waypoints.ExitPoints[0])
                LeaveDesk();
        }

        WalkTo(waypoints.OutsidePoint, MoveStyle.Walking, then: () => QueueController.Instance.DeactivateInPool(Client));
    }

    private void LeaveDesk()
    {
        PocketPropsSpawner.Existing?.HideIllegalItemSilhouettes(Client);
        MakeRoomForNext();
    }
}
