namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>Marks the monitor that shows what the scanner sees.</summary>
internal sealed class ScannerScreen : Component;
