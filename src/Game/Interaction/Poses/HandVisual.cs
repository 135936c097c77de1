namespace GateDuty.Game.Interaction.Poses;

/// <summary>Sits on a hand model and lists its finger bones.</summary>
internal sealed class HandVisual : Component
{
    internal required HandTransform HandTransform;
}
