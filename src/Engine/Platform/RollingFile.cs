namespace GateDuty.Engine.Platform;

/// <summary>
/// A file of lines that moves to "name.old" when it is full. Safe from any thread. If the disk fails it says so once
/// and falls silent: a log is never worth stopping the game for.
/// </summary>
public sealed class RollingFile(string path, long maxBytes) : IDisposable
{
    private readonly Lock _writing = new();
    private StreamWriter? _writer;
    private bool _isClosed;

    public void WriteLine(string line) => Attempt(() =>
    {
        if (Writer().BaseStream.Length >= maxBytes)
            MoveAside();
        Writer().WriteLine(line);
    });

    /// <summary>Starts an empty file now.</summary>
    public void Roll() => Attempt(MoveAside);

    public void Dispose() => Attempt(() =>
    {
        _isClosed = true;
        _writer?.Dispose();
    });

    private StreamWriter Writer()
    {
        if (_writer is not null)
            return _writer;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return _writer = new StreamWriter(path, append: true) { AutoFlush = true };
    }

    private void MoveAside()
    {
        _writer?.Dispose();
        _writer = null;
        if (File.Exists(path))
            File.Move(path, path + ".old", overwrite: true);
    }

    private void Attempt(Action work)
    {
        lock (_writing)
        {
            try
            {
                if (!_isClosed)
                    work();
            }
            catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
            {
                _isClosed = true;
                Log.Warning($"{path} cannot be written: {failure.Message}");
            }
        }
    }
}
