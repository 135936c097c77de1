/*
 * Creates a uniquely named directory under the system's temporary path on construction and deletes
 * it with its contents on disposal, where a disk failure only logs a warning.
 */
namespace GateDuty.Engine.Platform;

/// <summary>A new, empty folder that is deleted on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("gate-duty-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning($"{Path} was left behind: {failure.Message}");
        }
    }
}
