using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Checkpoint;

/// <summary>A tool with a place on the desk.</summary>
/// <param name="Tag">It is there on the days that list this; with none, on every day.</param>
/// <param name="Template">One that asks for an advert stays locked until it has been unlocked for good.</param>
/// <param name="Angles">How it lies.</param>
internal sealed record DeskTool(ItemTag Tag, Template<Pickup> Template, Vector3 Angles = default);
