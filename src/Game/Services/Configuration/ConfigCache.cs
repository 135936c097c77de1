using System.Security.Cryptography;
using System.Text;
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Services.Configuration;

/// <summary>The documents on this device: the last one downloaded, and the default that ships with each version.</summary>
internal static class ConfigCache
{
    private const string FilePrefix = "GameConfig_";
    private const string UrlKey = "hexwell_config_url";
    private const string HashKey = "hexwell_config_hash";

    public static string ConfigCacheFileName => $"{FilePrefix}{HexwellManager.State.GameId}_{Application.Version}";

    public static string ConfigCachePath => Path.Combine(Application.DataFolder, ConfigCacheFileName);

    /// <summary>The digest only detects damage; it is no proof of origin.</summary>
    public static string ComputeHash(string content) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(content)));

    public static bool IsFrom(string url) => Preferences.GetString(UrlKey) == url && File.Exists(ConfigCachePath);

    public static bool IsIntact() => ReadFile(ConfigCachePath) is { } text && ComputeHash(text) == Preferences.GetString(HashKey);

    /// <summary>Null if it is missing or damaged. With no digest stored, it is taken on trust.</summary>
    public static string? ReadCached() => Preferences.GetString(HashKey) == "" || IsIntact() ? ReadFile(ConfigCachePath) : null;

    public static string? ReadDefault() => ReadFile(Assets.PathOf($"config/{ConfigCacheFileName}.json"));

    /// <summary>The address is stored last: stored before the file, one failure would pin the old document for good.</summary>
    public static void Store(string url, string text)
    {
        try
        {
            AtomicFile.Write(ConfigCachePath, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            // The next start downloads it again.
            return;
        }

        Preferences.SetString(UrlKey, url);
        Preferences.SetString(HashKey, ComputeHash(text));
        Preferences.Save();
    }

    public static void DeleteOtherVersions()
    {
        try
        {
            foreach (var path in Directory.GetFiles(Application.DataFolder, FilePrefix + "*"))
            {
                if (!Path.GetFileName(path).Contains(Application.Version))
                    File.Delete(path);
            }
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Info($"[Hexwell] GameConfig problem: {failure}");
        }
    }

    private static string? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            return null;
        }
    }
}
