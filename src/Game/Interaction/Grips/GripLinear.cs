/*
 * Holds at the point of the hand's segment nearest to the attach point, and scores by the squared
 * distance to that segment.
 */
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Interaction.Grips;

/// <summary>A segment for each hand, anywhere along which it may hold. Its score ignores the weight.</summary>
internal sealed class GripLinear : GripBase
{
    internal required Transform GrabPointLeftFrom;
    internal required Transform GrabPointLeftTo;
    internal required Transform GrabPointRightFrom;
    internal required Transform GrabPointRightTo;
    internal bool FixedRotation = true;
    internal bool AllowUpsideDownGrab = true;

    public override Pose GetGrabPoint(HandType hand, Transform attachPoint)
    {
        var (from, to) = SegmentOf(hand);
        // A fixed rotation comes from the segment's start alone, so the end's rotation is never
        // used and AllowUpsideDownGrab matters only when FixedRotation is off.
        var rotation = FixedRotation
            ? from.Rotation
            : Quaternion.LookRotation(FlattenedForward(attachPoint), UpFor(attachPoint, from.Up, AllowUpsideDownGrab));
        return new Pose(Utils.GetClosestPointOnFiniteLine(attachPoint.Position, from.Position, to.Position), rotation);
    }

    public override float GetDistanceSquared(HandType hand, Transform from)
    {
        var (start, end) = SegmentOf(hand);
        // Beyond an end, the distance is to that end: 0.3 m past it along the line scores 0.09.
        return Utils.GetClosestSqrDistanceToFiniteLine(from.Position, start.Position, end.Position);
    }

    /// <summary>
    /// Any value but Left takes the right segment.
    /// </summary>
    private (Transform From, Transform To) SegmentOf(HandType hand) =>
        hand == HandType.Left ? (GrabPointLeftFrom, GrabPointLeftTo) : (GrabPointRightFrom, GrabPointRightTo);
}
