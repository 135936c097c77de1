using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Hands;

/// <summary>The parts of one built hand.</summary>
internal sealed record PlayerHand(HandRig Rig, Transform DefaultGoal, HandVisual Visual)
{
    public Entity Glove => Visual.Transform.FindChild("Glove")!.Entity;
}
