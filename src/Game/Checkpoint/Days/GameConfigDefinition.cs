using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.Game.Checkpoint.Days;

/// <summary>The campaign, and the template of the endless days that follow it.</summary>
internal sealed record GameConfigDefinition(DayEntry[] DayEntries, DayDefinition EndlessDay)
{
    /// <summary>Whether some day offers it as its reward.</summary>
    public bool IsDailyItem(ItemTag tag) => DayEntries.Any(entry => entry.ItemToUnlock == tag);
}
