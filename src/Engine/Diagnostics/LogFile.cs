using GateDuty.Engine.Platform;

namespace GateDuty.Engine.Diagnostics;

/// <summary>
/// Copies the log to a file until it is disposed. The previous run's file is kept beside it, and a file that grows too
/// big takes that place, so the two stay bounded.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly RollingFile _file;

    public LogFile(string path)
    {
        _file = new RollingFile(path, maxBytes: 4 << 20);
        _file.Roll();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-7} {entry.Message}";
        _file.WriteLine(entry.Exception is null ? line : $"{line}\n{entry.Exception}");
    }
}
