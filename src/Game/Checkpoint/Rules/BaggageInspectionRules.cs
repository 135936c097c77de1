/*
 * Keeps the day's prohibitions as a set, which Start fills from the current day's constraints, and
 * finds each rule's icon and name in the data. Until the set is filled, IsProhibited answers false
 * for every type.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;

namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>What is prohibited today.</summary>
internal sealed class BaggageInspectionRules : Service<BaggageInspectionRules>
{
    internal required BaggageInspectionRulesData BaggageInspectionRulesData;

    private readonly HashSet<BaggageInspectionRuleType> _prohibiteds = [];

    /// <summary>
    /// Replaces the earlier prohibitions instead of adding to them, so it can be called again for
    /// another day.
    /// </summary>
    public void GenerateRules(DayDefinition day)
    {
        _prohibiteds.Clear();
        _prohibiteds.UnionWith(day.Constraints);
    }

    public bool IsProhibited(BaggageInspectionRuleType type) => _prohibiteds.Contains(type);

    public BaggageInspectionRuleData? GetRule(BaggageInspectionRuleType type) =>
        BaggageInspectionRulesData.Rules.FirstOrDefault(rule => rule.Type == type);

    /// <summary>
    /// Throws where GetRule would return null, so a constraint that is to be shown needs an entry
    /// in the data.
    /// </summary>
    public Sprite GetSprite(BaggageInspectionRuleType type) =>
        GetRule(type)?.Icon ?? throw new InvalidOperationException($"Icon for type {type} not found!");

    protected override void Start() => GenerateRules(DayService.Instance.GetCurrentDay());
}
