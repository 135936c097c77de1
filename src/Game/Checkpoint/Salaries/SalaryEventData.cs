using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Game.Checkpoint.Salaries;

/// <summary>The salary screen's line for a rule about the client's own condition.</summary>
internal sealed record SalaryEventData(
    SalaryEventType EventType, BaggageInspectionRuleType BaggageInspectionRuleType, string Name);
