namespace GateDuty.Game.Checkpoint.Tickets;

/// <summary>Marks the ticket that lets a client through.</summary>
internal sealed class AccessPass : Component;
