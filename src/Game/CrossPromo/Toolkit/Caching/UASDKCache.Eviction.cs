/*
 * Frees disk space in the cache folder in three ways. SweepStaleCacheFiles goes by write time
 * alone, EnforceProactiveSizeCap trims the folder before a download, and EnsureStorageAvailable
 * makes room once the reply has declared its length. The last two share Evict, which resets the
 * state of an advert whose file it deletes, and both leave out the files of adverts that are
 * showing. Errors are logged here and not thrown to the caller.
 */
using GateDuty.Game.CrossPromo.Toolkit.Records;

namespace GateDuty.Game.CrossPromo.Toolkit.Caching;

// Keeping the folder small. The oldest files go first, and never that of an advert on screen.
internal sealed partial class UASDKCache
{
    public const long SizeCap = 300 * Megabyte;

    /// <summary>Bytes that stay free beyond the file being downloaded.</summary>
    public const long FreeSpaceBuffer = 250 * Megabyte;

    public void SweepStaleCacheFiles(int maxAgeDays)
    {
        try
        {
            // The system's clock, not the game's calendar: it is the one that stamps the files.
            var cutoff = DateTime.UtcNow.AddDays(-maxAgeDays);
            // With a maxAgeDays of 7, a file written exactly seven days ago stays and anything
            // older goes.
            foreach (var file in ListOldestFirst().Where(file => file.LastWriteTimeUtc < cutoff))
                TryDelete(file.FullName, $"Could not sweep stale file {file.Name}");
        }
        catch (Exception failure)
        {
            Log.Warning($"{Tag} TTL sweep error: {failure.Message}");
        }
    }

    public void EnforceProactiveSizeCap(IReadOnlyList<AdUnitState> allStates)
    {
        try
        {
            var files = ListOldestFirst();
            // The total includes files on screen although they are not offered for eviction, so
            // the folder can still be over the cap afterwards. At 320MB the aim is to free 20MB:
            // if the oldest files have 15MB and 10MB, both go and 295MB remain.
            var total = files.Sum(file => file.Length);
            if (total <= SizeCap)
            {
                Log.Info($"{Tag} Proactive cap check: no eviction needed");
                return;
            }

            Log.Info($"{Tag} Cache {total / Megabyte}MB exceeds {SizeCap / Megabyte}MB cap — evicting oldest files");
            Evict(files.ExceptBy(OnScreen(allStates), file => file.FullName), total - SizeCap, "Proactive eviction", allStates);
        }
        catch (Exception failure)
        {
            Log.Warning($"{Tag} Proactive cap enforcement error: {failure.Message}");
        }
    }

    /// <summary>
    /// A showing state without a path yields null, which matches no file.
    /// </summary>
    private static IEnumerable<string?> OnScreen(IEnumerable<AdUnitState> states) =>
        states.Where(state => state.IsShowing).Select(state => state.CachedVideoPath);

    /// <summary>Deletes files until so many bytes are gone, and returns how many went.</summary>
    private static long Evict(IEnumerable<FileInfo> files, long wanted, string announcement, IReadOnlyList<AdUnitState> allStates)
    {
        long freed = 0;
        // TakeWhile is lazy and tests the running sum before each file, so deleting stops as soon
        // as enough is gone. A file that cannot be deleted adds nothing, and the next one is tried
        // in its place.
        foreach (var file in files.TakeWhile(_ => freed < wanted))
        {
            var length = file.Length;
            if (!TryDelete(file.FullName, $"Could not evict {file.Name}"))
                continue;

            freed += length;
            Log.Info($"{Tag} {announcement}: {file.Name} ({length / Megabyte}MB)");
            InvalidateCachedPath(file.FullName, allStates);
        }

        return freed;
    }

    /// <summary>
    /// A state left ready would point to a file that no longer exists. Paths are compared as exact
    /// text.
    /// </summary>
    private static void InvalidateCachedPath(string path, IEnumerable<AdUnitState> allStates)
    {
        foreach (var state in allStates.Where(state => state.CachedVideoPath == path))
            (state.IsReady, state.CachedVideoPath) = (false, null);
    }

    /// <summary>
    /// The requirement is the file plus the buffer, so 100MB needs 350MB free. Eviction is tried
    /// only when the first check finds too little.
    /// </summary>
    private bool EnsureStorageAvailable(string assetId, long length, IReadOnlyList<AdUnitState> allStates)
    {
        // A reply can declare any length, and the sum must not wrap round.
        var required = Math.Min(length, long.MaxValue - FreeSpaceBuffer) + FreeSpaceBuffer;
        try
        {
            return CheckStorageAvailable(assetId, required) || EvictCacheForSpace(assetId, required, allStates);
        }
        catch (Exception failure)
        {
            Log.Warning($"{Tag} Cache eviction error: {failure.Message}");
            return false;
        }
    }

    private bool CheckStorageAvailable(string assetId, long required)
    {
        try
        {
            var available = GetAvailableDiskSpace(_dataFolder);
            if (available >= required)
                return true;

            Log.Warning(
                $"{Tag} Insufficient storage for {assetId}: need {required / Megabyte}MB "
                + $"({(required - FreeSpaceBuffer) / Megabyte}MB file + {FreeSpaceBuffer / Megabyte}MB buffer), "
                + $"have {available / Megabyte}MB available. Skipping download.");
            return false;
        }
        catch (Exception failure)
        {
            // When the free space cannot be read, the download goes ahead and nothing is evicted.
            Log.Warning($"{Tag} Could not check available storage: {failure.Message}. Proceeding with download.");
            return true;
        }
    }

    private bool EvictCacheForSpace(string assetId, long required, IReadOnlyList<AdUnitState> allStates)
    {
        // The asset's own video, page and icon are kept too, so fetching one of them does not
        // delete the others.
        string?[] kept =
            [.. OnScreen(allStates), GetLocalPathForAsset(assetId), GetLocalPathForHtml(assetId), GetLocalPathForIcon(assetId)];
        var candidates = ListOldestFirst().ExceptBy(kept, file => file.FullName).ToList();
        if (candidates.Count == 0)
        {
            Log.Warning($"{Tag} No evictable cached files to free space for {assetId}");
            return false;
        }

        var (free, evictable) = (GetAvailableDiskSpace(_dataFolder), candidates.Sum(file => file.Length));
        // Nothing is deleted unless it would be enough. With 350MB needed, 100MB free and 120MB
        // evictable, the cache stays as it is; with 300MB evictable, Evict is asked for 250MB.
        if (free + evictable < required)
        {
            Log.Warning(
                $"{Tag} Eviction would not free enough space for {assetId}: have {free / Megabyte}MB free + "
                + $"{evictable / Megabyte}MB evictable, need {required / Megabyte}MB. Keeping existing cache.");
            return false;
        }

        // Free space was measured anew above. If it has grown enough meanwhile, the difference is
        // zero or less and Evict deletes nothing.
        return VerifyEviction(assetId, required, Evict(candidates, required - free, "Evicted cached file", allStates));
    }

    private bool VerifyEviction(string assetId, long required, long freed)
    {
        try
        {
            // Measured again instead of adding up the deleted lengths, since the disk's free space
            // can change for other reasons.
            var available = GetAvailableDiskSpace(_dataFolder);
            if (available >= required)
            {
                Log.Info(
                    $"{Tag} Eviction complete: freed {freed / Megabyte}MB, {available / Megabyte}MB now available for {assetId}");
                return true;
            }

            Log.Warning(
                $"{Tag} Eviction freed {freed / Megabyte}MB but still insufficient for {assetId}: "
                + $"need {required / Megabyte}MB, have {available / Megabyte}MB");
            return false;
        }
        catch (Exception failure)
        {
            Log.Warning(
                $"{Tag} Could not verify storage after eviction for {assetId}: {failure.Message}. Assuming eviction sufficient.");
            // Without a measurement, having deleted at least one byte counts as success.
            return freed > 0;
        }
    }
}
