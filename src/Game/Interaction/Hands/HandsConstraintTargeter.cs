/*
 * Gives each hand a ParentConstraint in Awake and afterwards only swaps its Source, so TargetHand
 * needs Awake to have run. HandsGrabber points it at the held item's goal, and UntargetHand points
 * it back at the default.
 */
using GateDuty.Engine.Animation;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>Pins each visible hand to its goal with a parent constraint.</summary>
internal sealed class HandsConstraintTargeter : HandsTargeterBase
{
    internal required Transform HandLeft;
    internal required Transform HandRight;
    internal required Transform HandGoalDefaultLeft;
    internal required Transform HandGoalDefaultRight;

    public override Transform HandGoalDefault(HandType hand) =>
        hand == HandType.Left ? HandGoalDefaultLeft : HandGoalDefaultRight;

    public override void TargetHand(HandType hand, Transform target)
    {
        if (hand == HandType.Left)
            HandLeft.Require<ParentConstraint>().Source = HandGoalCurrentLeft = target;
        else
            HandRight.Require<ParentConstraint>().Source = HandGoalCurrentRight = target;
    }

    protected override void Awake()
    {
        // HandGoalCurrentLeft and HandGoalCurrentRight stay null until the first TargetHand,
        // although the constraints already follow the default goals.
        HandLeft.Entity.Add(new ParentConstraint { Source = HandGoalDefaultLeft });
        HandRight.Entity.Add(new ParentConstraint { Source = HandGoalDefaultRight });
    }
}
