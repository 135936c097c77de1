namespace GateDuty.DevTools.Soak;

/// <summary>The game broke.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
