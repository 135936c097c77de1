/*
 * Sends each new contact to DoFeedback with just one side flagged, by IsLeftHand.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Impacts;

internal sealed class CollisionFeedbackHand : CollisionFeedbackBase, ICollisionEnter
{
    internal bool IsLeftHand;

    public void OnCollisionEnter(Collision collision) => DoFeedback(collision, IsLeftHand, !IsLeftHand);
}
