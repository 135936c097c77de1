namespace GateDuty.Engine.Platform;

/// <summary>Writes files so that a crash or a full disk leaves the old contents, never half of the new.</summary>
public static class AtomicFile
{
    /// <param name="backupPath">Where the contents that are replaced go, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draftPath = path + ".tmp";
        using (var draft = File.Create(draftPath))
        {
            draft.Write(contents);
            draft.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(draftPath, path, backupPath);
        else
            File.Move(draftPath, path, overwrite: true);
    }

    /// <summary>Whether an exception is the disk's doing rather than a bug.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
