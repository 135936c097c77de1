using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>The props that fall under one rule.</summary>
internal sealed record TagProps(BaggageInspectionRuleType Type, IReadOnlyList<PropData> Props);
