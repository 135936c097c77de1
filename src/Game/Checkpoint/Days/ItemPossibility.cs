using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Game.Checkpoint.Days;

/// <summary>A kind of item and its share. The shares of one list need not add up to anything.</summary>
internal sealed record ItemPossibility(BaggageInspectionRuleType Type, float SpawnChance);
