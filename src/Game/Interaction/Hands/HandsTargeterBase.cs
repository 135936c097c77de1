namespace GateDuty.Game.Interaction.Hands;

/// <summary>Tells each visible hand what to follow: its default goal, or the goal on the item that it holds.</summary>
internal abstract class HandsTargeterBase : Component
{
    public Transform? HandGoalCurrentLeft { get; protected set; }

    public Transform? HandGoalCurrentRight { get; protected set; }

    public abstract Transform HandGoalDefault(HandType hand);

    public abstract void TargetHand(HandType hand, Transform target);

    public void UntargetHand(HandType hand) => TargetHand(hand, HandGoalDefault(hand));
}
