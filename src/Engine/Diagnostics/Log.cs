namespace GateDuty.Engine.Diagnostics;

/// <summary>The one log. Safe to write from any thread; the host decides where it goes.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    /// <summary>A failure that was expected and handled, such as an unreachable server.</summary>
    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>A bug: the loop goes on, and any test that sees one fails.</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        var message = source is null ? exception.Message : $"{source}: {exception.Message}";
        Written?.Invoke(new LogEntry(LogLevel.Error, message, exception));
    }

    /// <summary>Runs a callback that must not take its caller down with it.</summary>
    public static void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
