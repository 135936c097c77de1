using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Checkpoint;

/// <summary>A tool with a place on the desk.</summary>
/// <param name="Tag">It is there on the days that list this; with none, on every day.</param>
/// <param name="Template">What lies there.</param>
/// <param name="Angles">How it lies.</param>
/// <param name="IsLocked">On days whose rules do not call for it, it is locked until an advert has freed it for good.</param>
internal sealed record DeskTool(ItemTag Tag, Template<Pickup> Template, Vector3 Angles = default, bool IsLocked = false);
