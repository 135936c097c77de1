namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>Says which rule an item falls under.</summary>
internal sealed class AirportItemTag : Component
{
    internal BaggageInspectionRuleType Type;

    public void SwitchType(BaggageInspectionRuleType type) => Type = type;
}
