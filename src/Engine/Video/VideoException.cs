namespace GateDuty.Engine.Video;

/// <summary>A video could not be fetched or decoded.</summary>
internal sealed class VideoException(string message, Exception? inner = null) : Exception(message, inner);
