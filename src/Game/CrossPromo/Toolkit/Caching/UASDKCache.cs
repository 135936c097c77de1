using GateDuty.Engine.Platform;

namespace GateDuty.Game.CrossPromo.Toolkit.Caching;

/// <summary>Keeps creatives on disk, so that a full-screen advert plays from a local file and is downloaded only once.</summary>
internal sealed partial class UASDKCache
{
    private const string Tag = "[UASDKCache]";
    private const long Megabyte = 1 << 20;

    /// <summary>What no file name may hold on any system that the game runs on.</summary>
    private const string ForbiddenInNames = "/\\:*?\"<>|";

    private static readonly string[] CreativePatterns = ["*.mp4", "*.html", "*.png"];

    // Read here, on the main thread: the start-up sweep runs on another.
    private readonly string _folder = Path.Combine(Application.CacheFolder, "ua_ad_cache");
    private readonly string _dataFolder = Application.DataFolder;

    public static UASDKCache Current => World.Current.Get<UASDKCache>();

    /// <summary>The bytes that may still be written in a folder.</summary>
    public Func<string, long> GetAvailableDiskSpace { get; init; } = Device.FreeBytes;

    /// <summary>Creates it if it is missing.</summary>
    public string GetCacheDirectory() => Directory.CreateDirectory(_folder).FullName;

    public string GetLocalPathForAsset(string assetId) => PathOf(assetId, ".mp4");

    public string GetLocalPathForHtml(string assetId) => PathOf(assetId, ".html");

    public string GetLocalPathForIcon(string assetId) => PathOf(assetId, "_icon.png");

    /// <summary>For a file that failed to play.</summary>
    public static void DeleteCachedFileSafely(string? path)
    {
        if (File.Exists(path) && TryDelete(path, $"Could not delete unplayable cached file {path}"))
            Log.Info($"{Tag} Deleted unplayable cached file: {path}");
    }

    private static bool IsPlainFileName(string assetId) =>
        assetId is not ("" or "." or "..") && !assetId.Any(letter => char.IsControl(letter) || ForbiddenInNames.Contains(letter));

    private static bool IsFileSystemError(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool TryDelete(string path, string complaint)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception failure) when (IsFileSystemError(failure))
        {
            Log.Warning($"{Tag} {complaint}: {failure.Message}");
            return false;
        }
    }

    /// <summary>The id comes from the network, and must never lead out of the folder.</summary>
    private string PathOf(string assetId, string ending) => IsPlainFileName(assetId)
        ? Path.Combine(GetCacheDirectory(), assetId + ending)
        : throw new ArgumentException("The asset id is not a plain file name.");

    /// <summary>Downloads in progress are not among them.</summary>
    private List<FileInfo> ListOldestFirst()
    {
        var folder = new DirectoryInfo(_folder);
        return folder.Exists ? [.. CreativePatterns.SelectMany(folder.GetFiles).OrderBy(file => file.LastWriteTimeUtc)] : [];
    }
}
