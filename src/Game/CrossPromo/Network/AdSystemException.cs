namespace GateDuty.Game.CrossPromo.Network;

/// <summary>The toolkit's own error. Its message begins with the raising class's name in square brackets.</summary>
internal sealed class AdSystemException(string message, Exception? inner = null) : Exception(message, inner);
