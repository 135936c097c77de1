namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>The icons and names of all rules.</summary>
internal sealed record BaggageInspectionRulesData(IReadOnlyList<BaggageInspectionRuleData> Rules);
