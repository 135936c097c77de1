/*
 * Sends an approved client to the door point, opens the doors there, walks them on to the finish
 * point and then shuts the doors. Each step starts from the callback of the one before.
 */
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Tools.Effects;

namespace GateDuty.Game.Client.States;

/// <summary>Cheers, and walks out through the departure doors.</summary>
internal sealed class ClientApproveState() : ClientVerdictState(Emotion.Happy, "Approve")
{
    private static SecondGuy Doors => SecondGuy.Instance;

    protected override void Leave() =>
        WalkTo(Waypoints.Instance.DoorPoint, MoveStyle.Walking | MoveStyle.SmoothStart, then: GoThroughDoors);

    private void GoThroughDoors()
    {
        MakeRoomForNext();
        Doors.OpenEntranceCollider(false);
        Doors.OpenDoor(true);
        Doors.OpenDoorCollider(true);
        WalkTo(Waypoints.Instance.FinishPoint, MoveStyle.Walking, then: () => Doors.OpenDoor(false, Disappear));
    }

    private void Disappear()
    {
        // With a FinishQueueController the client is handed over to it; otherwise they go back to
        // the pool and the door collider is closed.
        if (FinishQueueController.Existing is { } beyondDoors)
        {
            beyondDoors.Add(Client);
            return;
        }

        QueueController.Instance.DeactivateInPool(Client);
        Doors.OpenDoorCollider(false);
    }
}
