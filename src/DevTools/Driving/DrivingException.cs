namespace GateDuty.DevTools.Driving;

/// <summary>The player tried something, and the game did not let it happen.</summary>
internal sealed class DrivingException(string message) : Exception(message);
