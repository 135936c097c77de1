using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Interaction.Punching;

/// <summary>On a pickup that is swung in its own way when the hand that holds it punches.</summary>
internal interface IBat
{
    /// <summary>Swings the hand out and back to where it was.</summary>
    Sequence AnimateBatHit(Transform hand);
}
