/*
 * Fetches a video or an HTML creative into the cache folder and returns its local path.
 * DownloadAsync looks for a cached copy, waits for the single slot and looks again.
 * DownloadFileAsync then trims the cache, has FetchToTempFileAsync write the body beside the final
 * path, and lets PromoteTempFile compare lengths and rename. Network, file and timeout failures
 * end as null, but a lack of room is thrown to the caller.
 */
using System.Net.Sockets;
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Toolkit.Caching;

// Downloads run one at a time, into a temporary file that takes its final name only when it is whole.
internal sealed partial class UASDKCache
{
    /// <summary>
    /// Covers the whole fetch, not each read: the same token goes to the request, the reads and the
    /// writes.
    /// </summary>
    private const int DownloadTimeoutSeconds = 60;
    private const int WriteBufferBytes = 8192;
    private const int CopyBlockBytes = 1 << 16;

    /// <summary>
    /// Videos and HTML share this one slot, so no two downloads of this cache measure free space,
    /// evict or write at the same time.
    /// </summary>
    private readonly SemaphoreSlim _downloadSemaphore = new(1, 1);

    /// <summary>Bytes, for a reply that declares no length: such a one is only known to have the free-space buffer.</summary>
    public long LongestUndeclaredDownload { get; init; } = FreeSpaceBuffer / 2;

    /// <summary>The cached file's path, or null when it could not be fetched.</summary>
    /// <exception cref="InvalidOperationException">There is no room for it.</exception>
    public Task<string?> DownloadVideoAsync(string url, string assetId, IReadOnlyList<AdUnitState> allStates) =>
        DownloadAsync(url, assetId, "Video", GetLocalPathForAsset, allStates);

    /// <inheritdoc cref="DownloadVideoAsync"/>
    public Task<string?> DownloadHtmlAsync(string url, string assetId, IReadOnlyList<AdUnitState> allStates) =>
        DownloadAsync(url, assetId, "HTML", GetLocalPathForHtml, allStates);

    /// <summary>
    /// An empty file counts as not cached. It is deleted, so that the caller goes on to fetch it
    /// afresh.
    /// </summary>
    private static string? GetCachedFilePath(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            return null;

        if (file.Length > 0)
        {
            Log.Info($"{Tag} File already cached: {path} ({file.Length} bytes)");
            return path;
        }

        Log.Warning($"{Tag} Cached file is empty, deleting: {path}");
        TryDelete(path, $"Could not delete empty cached file {path}");
        return null;
    }

    private static void DeleteTempFileSafely(Download download)
    {
        if (File.Exists(download.TempPath))
            TryDelete(download.TempPath, $"Could not delete temp file {download.TempPath}");
    }

    private static string? PromoteTempFile(Download download, long? declaredLength)
    {
        // By now the fetch has closed its stream, so the length on disk includes all that was
        // buffered. With 1000 bytes declared and 600 received the file is given up; with no length
        // declared there is nothing to compare, and it is accepted.
        var received = new FileInfo(download.TempPath).Length;
        if (declaredLength is { } expected && expected != received)
        {
            Log.Warning(
                $"{Tag} Download incomplete for {download.AssetId}: "
                + $"expected {expected} bytes, received {received} bytes. Discarding.");
            return null;
        }

        try
        {
            // Both names are in the same folder, so this is a rename, and a reader of the final
            // path does not meet a half-written file.
            File.Move(download.TempPath, download.Path, overwrite: true);
            Log.Info($"{Tag} {download.Label} downloaded successfully.");
            return download.Path;
        }
        catch (Exception failure) when (IsFileSystemError(failure))
        {
            Log.Error($"{Tag} Failed to promote temp file for {download.AssetId}: {failure.Message}");
            return null;
        }
    }

    private static async Task CopyAtMostAsync(Stream body, Stream file, long limit, CancellationToken cancellation)
    {
        var block = new byte[CopyBlockBytes];
        while (await body.ReadAsync(block, cancellation).ConfigureAwait(false) is > 0 and var count)
        {
            // Position is what has been written so far. With a limit of 100000, a block of 65536
            // passes, and a further 40000 would make 105536, so it throws before writing them.
            // Reaching the limit exactly is allowed.
            if (file.Position + count > limit)
                throw new HttpRequestException($"The reply is longer than {limit} bytes.");

            await file.WriteAsync(block.AsMemory(0, count), cancellation).ConfigureAwait(false);
        }
    }

    private async Task<string?> DownloadAsync(
        string url, string assetId, string label, Func<string, string> pathOf, IReadOnlyList<AdUnitState> allStates)
    {
        // Comes before pathOf, which throws for such an id, so that a bad id gives null like other
        // failed downloads.
        if (!IsPlainFileName(assetId))
        {
            Log.Error($"{Tag} {label} download refused: the asset id is not a plain file name.");
            return null;
        }

        var download = new Download(url, pathOf(assetId), assetId, label, allStates);
        if (GetCachedFilePath(download.Path) is { } cached)
            return cached;

        // Stands outside the try, so the slot is released only by a caller that has obtained it.
        await _downloadSemaphore.WaitAsync();
        try
        {
            // The download that held the slot may have been this very file's.
            return GetCachedFilePath(download.Path) ?? await DownloadFileAsync(download);
        }
        finally
        {
            _downloadSemaphore.Release();
        }
    }

    private async Task<string?> DownloadFileAsync(Download download)
    {
        // The cap is applied before the new file's size is known, and a leftover temporary file is
        // removed before the fetch starts.
        EnforceProactiveSizeCap(download.AllStates);
        DeleteTempFileSafely(download);
        try
        {
            return PromoteTempFile(download, await FetchToTempFileAsync(download));
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"{Tag} {download.Label} download timed out after {DownloadTimeoutSeconds}s for {download.AssetId}");
        }
        catch (Exception failure) when (failure is HttpRequestException || IsFileSystemError(failure))
        {
            // HttpIOException is itself an IOException and so passes the file system test in the
            // filter. It is picked out here so that a broken connection is not logged as a failed
            // write.
            var isNetwork = failure is HttpRequestException or HttpIOException || failure.InnerException is SocketException;
            var kind = isNetwork ? "network/HTTP" : "file write";
            Log.Error($"{Tag} {download.Label} download failed ({kind}) for {download.AssetId}: {failure.Message}");
        }
        finally
        {
            // Also runs when the exception for lack of room passes through. After a successful
            // promotion the temporary file is gone already and nothing is deleted.
            DeleteTempFileSafely(download);
        }

        return null;
    }

    /// <summary>Returns the length that the reply declared, if it did.</summary>
    private async Task<long?> FetchToTempFileAsync(Download download)
    {
        var address = new Uri(download.Url);
        using var deadline = new Deadline(DownloadTimeoutSeconds, World.Current.MainThread.Closing);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        // Returns once the headers are in, so the space check below happens before the body is
        // read.
        using var reply = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        reply.EnsureSuccessStatusCode();

        var declared = reply.Content.Headers.ContentLength;
        // An undeclared length counts as 0, which secures only the 250MB buffer. The copy below is
        // then held to LongestUndeclaredDownload, half of that by default.
        if (!EnsureStorageAvailable(download.AssetId, declared ?? 0, download.AllStates))
        {
            throw new InvalidOperationException(
                $"Insufficient storage for {download.Label} '{download.AssetId}': {(declared ?? 0) / Megabyte}MB file + "
                + $"{FreeSpaceBuffer / Megabyte}MB buffer required, cache eviction could not free enough space.");
        }

        using var body = await reply.Content.ReadAsStreamAsync(deadline.Token);
        using var file = new FileStream(
            download.TempPath, FileMode.Create, FileAccess.Write, FileShare.None, WriteBufferBytes, useAsync: true);
        try
        {
            await CopyAtMostAsync(body, file, declared ?? LongestUndeclaredDownload, deadline.Token);
        }
        catch (HttpIOException failure) when (declared is not null && failure.HttpRequestError == HttpRequestError.ResponseEnded)
        {
            // The promotion finds it short, and says by how much.
        }

        return declared;
    }

    private sealed record Download(string Url, string Path, string AssetId, string Label, IReadOnlyList<AdUnitState> AllStates)
    {
        /// <summary>
        /// The added ending keeps the file out of CreativePatterns, so neither the sweep nor an
        /// eviction lists it.
        /// </summary>
        public string TempPath => Path + ".tmp";
    }
}
