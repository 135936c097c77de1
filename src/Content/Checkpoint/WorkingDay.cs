/*
 * Assembles one "Day" entity from the baggage rules, the salary service and the rule-checking
 * service, then adds the day service, configured from the campaign, last and hands it to the
 * caller.
 */
using GateDuty.Content.Campaign;
using GateDuty.Content.Screens;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;

namespace GateDuty.Content.Checkpoint;

/// <summary>The services that run a day at the checkpoint.</summary>
internal static class WorkingDay
{
    public static DayService Build()
    {
        var services = new Entity("Day");
        services.Add(new BaggageInspectionRules { BaggageInspectionRulesData = RuleArt.Data });
        services.Add<SalaryService>();
        services.Add<RuleCheckingService>();
        return services.Add(new DayService { GameConfigDefinition = DayCampaign.Config });
    }
}
