namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>A place for settings of how cases are made. It holds none: the conveyor makes them from its own template.</summary>
internal sealed record CaseFactory;
