namespace GateDuty.Game.Interaction.Buttons;

/// <summary>Marks a world button that buys something.</summary>
internal sealed class BuyButtonMarker : Component;
