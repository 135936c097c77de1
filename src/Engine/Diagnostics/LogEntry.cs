namespace GateDuty.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Exception"/> is set only for a fault that nobody handled.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
