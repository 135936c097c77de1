using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>A tool that may lie on the floor.</summary>
internal sealed record GroundItem(ItemTag ItemTag, Template<Pickup> Pickup);
