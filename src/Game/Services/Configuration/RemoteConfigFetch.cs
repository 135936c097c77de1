/*
 * Runs the start-up steps that put a configuration into HexwellRemoteConfig. RemoteConfigRoutine
 * first tries Download, which asks a routing address where the player is and which document to
 * use, then fetches, applies and caches that document. Whenever Download stops early,
 * _isDownloaded stays false and LoadLocalGameConfig applies the cached text or, failing that, the
 * default one. Routing has to be filled before Apply on either path, because Apply picks the
 * country's timings from it.
 */
using System.Text.Json;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Events;

namespace GateDuty.Game.Services.Configuration;

/// <summary>Gets the configuration from the service, or else the cache, or else the default document. It always ends.</summary>
internal sealed class RemoteConfigFetch
{
    private const string CountryKey = "hexwell_country";
    private const string CountryCodeKey = "hexwell_country_code";
    private const string GdprKey = "hexwell_gdpr";

    /// <summary>For both requests together, because the player is looking at the logo.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly HexwellRemoteConfig _config = HexwellRemoteConfig.Current;
    private readonly HexwellState _state = HexwellManager.State;
    private bool _isDownloaded;

    public IEnumerable<Wait> RemoteConfigRoutine()
    {
        FraudBlock.Load();
        if (!_state.BlockFraudEvents && PublisherPlatform.Current.Settings.HasBackend)
            yield return Wait.For(Download());
        // Not only failures lead here: an intact cache of the right document also ends the
        // download early, and is then reported as "cached".
        if (!_isDownloaded)
            LoadLocalGameConfig();

        _config.Initialized = true;
        HexwellEvents.SendEventAfterInit("remote_config", _isDownloaded ? "remote" : "cached");
    }

    public string BuildRemoteConfigUrl()
    {
        var settings = PublisherPlatform.Current.Settings;
        (string Name, object? Value)[] parameters =
        [
            ("request_id", Rng.NewGenerator().Next(100_000_000, 900_000_000)),
            ("device_idfa", _state.DeviceIDFA),
            ("device_id", _state.DeviceId),
            ("bundle_id", settings.BundleId),
            ("sdk_version", HexwellManager.HexwellVersion),
            ("init_app_ver", _state.FirstGameInstallAppVersion),
            ("init_ts", _state.FirstGameInstallTime),
            ("install_store", _state.InstallStore),
        ];
        // Values are escaped, and a null one is sent as an empty value, as in "device_idfa=".
        var query = string.Join('&', parameters.Select(each => $"{each.Name}={Uri.EscapeDataString($"{each.Value}")}"));
        return $"{settings.ConfigAddress}configs/version/{Uri.EscapeDataString(_state.GameId)}/{Application.Version}?{query}";
    }

    /// <summary>
    /// Returns false for an empty text without calling the reader, and for the three kinds of
    /// exception below, so that the caller can move on to its next source. Other exceptions pass
    /// through.
    /// </summary>
    private static bool Attempt(string? text, Action<string> read)
    {
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            read(text);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"[Hexwell] A configuration text could not be read: {failure.Message}");
            return false;
        }
    }

    private IEnumerable<Wait> Download()
    {
        // The clock starts here and covers both requests: if routing takes 2 seconds, the document
        // has 1 left.
        using var deadline = new CancellationTokenSource(Patience);
        var routing = HexwellPlatformManager.SignedGet(BuildRemoteConfigUrl(), deadline.Token);
        yield return Wait.For(routing);
        if (!routing.Result.Succeeded || !Attempt(routing.Result.Body, ReadRouting))
            yield break;

        var url = _config.Routing.Url;
        if (ConfigCache.IsFrom(url))
        {
            // The cache already holds the document from this address, so the second request is
            // saved and the caller loads it from there.
            if (ConfigCache.IsIntact())
                yield break;
            HexwellEvents.SendEventAfterInit("config_hash", "invalid");
        }

        var document = new WebRequest(url).SendAsync(deadline.Token);
        yield return Wait.For(document);
        if (!document.Result.Succeeded || !Attempt(document.Result.Body, _config.Apply))
            yield break;

        _config.ParseAdjustLevelEndTokens();
        FraudBlock.CheckFraudInstallation(_config.Routing.Country, HexwellPlatformManager.Library.InstallStore);
        // Stored only after Apply has accepted the text, so one that is not a JSON object cannot
        // replace a usable cache.
        ConfigCache.Store(url, document.Result.Body);
        _isDownloaded = true;
    }

    private void ReadRouting(string text)
    {
        var reply = _config.Routing = HexwellJsonSettings.Fill(new RemoteConfigResponse(), text);
        Preferences.SetString(CountryKey, reply.Country);
        Preferences.SetString(CountryCodeKey, reply.CountryCode);
        Preferences.SetBool(GdprKey, reply.Gdpr);
        Preferences.Save();
    }

    private void LoadLocalGameConfig()
    {
        // Apply reads the country, so these come first. They were saved by the latest routing
        // reply that could be read, which may be from this run.
        _config.Routing.Country = Preferences.GetString(CountryKey);
        _config.Routing.CountryCode = Preferences.GetString(CountryCodeKey);
        _config.Routing.Gdpr = Preferences.GetBool(GdprKey);
        if (Attempt(ConfigCache.ReadCached(), _config.Apply))
            return;

        // Having no cache, as on a first run, is normal and goes unreported; a file that exists
        // but could not be applied is worth a report.
        if (File.Exists(ConfigCache.ConfigCachePath))
            Mishaps.Report("The cached configuration is damaged, so the built-in one is used.", ConfigCache.ConfigCachePath);
        Attempt(ConfigCache.ReadDefault(), _config.Apply);
    }
}
