namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>Marks what a <see cref="RepelFromTarget"/> shies away from.</summary>
internal sealed class RepelSource : Component;
