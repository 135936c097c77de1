namespace GateDuty.Game.Interaction.Hands;

/// <summary>Marks a hand that physics moves.</summary>
internal sealed class HandPhysicsAnimator : Component;
