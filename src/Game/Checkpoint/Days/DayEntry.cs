using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.Game.Checkpoint.Days;

/// <summary>One day of the campaign.</summary>
/// <param name="Day">Its settings.</param>
/// <param name="ItemToUnlock">What the reward track offers at its end.</param>
/// <param name="IsSpecialItem">The track announces this reward ahead of time.</param>
internal readonly record struct DayEntry(DayDefinition Day, ItemTag ItemToUnlock = ItemTag.None, bool IsSpecialItem = false);
