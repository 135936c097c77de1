namespace GateDuty.Game.Interaction.Poses;

/// <summary>The finger bones of both hands.</summary>
internal sealed record HandsTransforms(HandTransform HandLeft, HandTransform HandRight)
{
    public HandTransform Of(HandType hand) => hand == HandType.Left ? HandLeft : HandRight;
}
