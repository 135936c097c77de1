using GateDuty.Engine.Ui;

namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>How a rule is shown. Its name follows the word "No".</summary>
internal sealed record BaggageInspectionRuleData(Sprite Icon, BaggageInspectionRuleType Type, string Name);
