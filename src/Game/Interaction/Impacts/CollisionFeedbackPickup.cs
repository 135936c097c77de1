using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Impacts;

/// <summary>Feedback for the hands that hold the pickup's main grip.</summary>
internal sealed class CollisionFeedbackPickup : CollisionFeedbackBase, ICollisionEnter
{
    internal required Pickup Pickup;

    public void OnCollisionEnter(Collision collision) =>
        DoFeedback(collision, Pickup.MainGrip is { IsGrabbedLeft: true }, Pickup.MainGrip is { IsGrabbedRight: true });
}
