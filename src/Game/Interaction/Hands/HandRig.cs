using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>What the scene gives the grabber for one hand.</summary>
/// <param name="Controller">Where the input wants the hand; its entity has a kinematic body.</param>
/// <param name="AttachPoint">Its local pose, relative to the hand's default goal, is where held items sit.</param>
/// <param name="HandCollider">The physical hand, with its body and colliders.</param>
internal sealed record HandRig(Transform Controller, Transform AttachPoint, GripDetector GripDetector, Transform HandCollider);
