namespace GateDuty.Game.Checkpoint.Items;

/// <summary>A place on the desk: its tool, and the ghost that stands there on days without it.</summary>
internal readonly record struct ToolEntry(Entity Pickup, Entity Transparent, ItemTag Tag);
