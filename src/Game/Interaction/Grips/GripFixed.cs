/*
 * Holds at one preset point per hand, whose position serves both the grab pose and the score.
 */
namespace GateDuty.Game.Interaction.Grips;

/// <summary>One fixed point for each hand; the grip's own transform where none is given.</summary>
internal sealed class GripFixed : GripBase
{
    internal Transform? GrabPointLeft;
    internal Transform? GrabPointRight;
    internal bool FixedRotation = true;
    internal bool AllowUpsideDownGrab;

    /// <summary>
    /// Any value but Left takes the right hand's point, None included.
    /// </summary>
    public Transform GrabPointOf(HandType hand) => (hand == HandType.Left ? GrabPointLeft : GrabPointRight) ?? Transform;

    public override Pose GetGrabPoint(HandType hand, Transform attachPoint)
    {
        var point = GrabPointOf(hand);
        // The point's up axis applies either way; a free rotation only lets the hand choose its
        // heading about the grip's up axis.
        var forward = FixedRotation ? point.Forward : FlattenedForward(attachPoint);
        return new Pose(point.Position, Quaternion.LookRotation(forward, UpFor(attachPoint, point.Up, AllowUpsideDownGrab)));
    }

    public override float GetDistanceSquared(HandType hand, Transform from) =>
        Vector3.DistanceSquared(from.Position, GrabPointOf(hand).Position) / Weight;
}
