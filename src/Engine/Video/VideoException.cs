namespace GateDuty.Engine.Video;

/// <summary>A video could not be fetched or decoded.</summary>
internal sealed class VideoException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>Whether ffmpeg could not be started at all.</summary>
    public bool IsToolMissing => InnerException is System.ComponentModel.Win32Exception;
}
