using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Reactions;

/// <summary>Gives an item a fixed inertia while it is held, so that a long one does not swing like a crowbar.</summary>
internal sealed class PickupTensor : GrabListener
{
    internal required Pickup Pickup;
    internal Vector3 Tensor;

    /// <summary>Euler angles.</summary>
    internal Vector3 RotationTensor;

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup != Pickup)
            return;

        Pickup.Rigidbody.AutomaticInertiaTensor = false;
        Pickup.Rigidbody.InertiaTensor = Tensor;
        Pickup.Rigidbody.InertiaTensorRotation = Quaternion.Euler(RotationTensor);
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup == Pickup && !Pickup.CheckIsGrabbed())
            Pickup.Rigidbody.AutomaticInertiaTensor = true;
    }
}
