/*
 * Builds one row for each of the current day's constraints, in the day's order, with icons and
 * names from BaggageInspectionRules. Refresh clears the old rows first, so it can be repeated.
 */
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Phone.Rules;

namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>The board in the hall that lists today's prohibitions.</summary>
internal sealed class BaggageInspectionRulesScreen : Component
{
    internal required Transform Content;
    internal required Template<AirportRuleUI> Rule;

    public void Refresh()
    {
        foreach (var row in Content.Children)
            row.Entity.Destroy();

        var rules = BaggageInspectionRules.Instance;
        foreach (var type in DayService.Instance.GetCurrentDay().Constraints)
        {
            // Throws for a type without data, so the name below is read only once a rule is known
            // to exist.
            var icon = rules.GetSprite(type);
            Rule.Create(Content).Set(icon, $"No {rules.GetRule(type)?.Name}");
        }
    }

    protected override void Start() => Refresh();
}
