using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>Lays out the day's tools on the desk. Those that its rules call for never ask for an advert.</summary>
internal sealed class ToolsSpawner : Component
{
    private static readonly (ItemTag Tool, BaggageInspectionRuleType Rule)[] Needs =
    [
        (ItemTag.ItemHairClippers, BaggageInspectionRuleType.Hair),
        (ItemTag.ItemRazor, BaggageInspectionRuleType.Hair),
        (ItemTag.ItemSponge, BaggageInspectionRuleType.DirtyClothing),
        (ItemTag.ItemWaterGun, BaggageInspectionRuleType.DirtyClothing),
        (ItemTag.ItemWaterGun, BaggageInspectionRuleType.Flies),
        (ItemTag.ItemTatooRemover, BaggageInspectionRuleType.Tattoo),
        (ItemTag.ItemBreathalyzer, BaggageInspectionRuleType.Drunk),
        (ItemTag.ItemThermometer, BaggageInspectionRuleType.Fever),
        (ItemTag.ItemHealPistol, BaggageInspectionRuleType.Drunk),
        (ItemTag.ItemHealPistol, BaggageInspectionRuleType.Fever),
    ];

    /// <summary>Their tools start inactive, so that none of them starts before it is known to be needed.</summary>
    internal required ToolEntry[] Tools;

    public static bool IsRequired(ItemTag tool, DayDefinition day) => day.Constraints.Any(rule => Needs.Contains((tool, rule)));

    protected override void Start()
    {
        var day = DayService.Instance.GetCurrentDay();
        foreach (var (tool, ghost, tag) in Tools)
        {
            if (IsRequired(tag, day))
                tool.GetInChildren<Interactable>()?.WatchAdToUse = false;

            var isAvailable = day.AvailableTools.Contains(tag);
            tool.SetActive(isAvailable);
            ghost.SetActive(!isAvailable);
        }
    }
}
