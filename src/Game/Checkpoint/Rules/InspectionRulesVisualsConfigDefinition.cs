namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>A set of rule icons and names. The hall goes by <see cref="BaggageInspectionRulesData"/>.</summary>
internal sealed record InspectionRulesVisualsConfigDefinition(List<BaggageInspectionRuleData> Rules);
