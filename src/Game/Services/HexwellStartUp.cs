/*
 * Runs the framework's start as one routine, launched by HexwellManager.Init, which yields while
 * it waits for the consent popup, the advertising id and the remote configuration. LoadIdentity
 * prepares the device and install data, AdoptConfiguration copies fetched settings into the shared
 * HexwellState, and StartServices opens the session and starts the configured SDKs. Setting
 * Initialized then opens the way for events, and Announce sends the first ones.
 */
using System.Diagnostics;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Attribution;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Events;
using GateDuty.Game.Services.Sdks;
using static GateDuty.Game.Services.HexwellPlatformManager;

namespace GateDuty.Game.Services;

/// <summary>
/// The framework's start: identity, consent, advertising id, configuration, services, and then the first events.
/// </summary>
internal sealed class HexwellStartUp
{
    private const string FirstVersionKey = "hexwell_init_app_version";
    private const string FirstTimeKey = "hexwell_init_install_time";
    private const float ConfigPollSeconds = 0.1f;

    /// <summary>
    /// Runs from construction, so the load time sent with app_start includes the wait for the
    /// player's answer to the consent popup.
    /// </summary>
    private readonly Stopwatch _stopwatch = Stopwatch.StartNew();
    private readonly HexwellState _state = HexwellManager.State;
    private readonly HexwellRemoteConfig _config = HexwellRemoteConfig.Current;
    private string _googleCMPPopupStatus = "";

    public IEnumerable<Wait> Steps()
    {
        LoadIdentity();

        Library.ShowGoogleCMPPopup(GooleCMPCallback);
        // The callback only stores the status, and this wait polls it. Any status other than Done
        // keeps the start-up here.
        yield return Wait.Until(() => _googleCMPPopupStatus == "Done");

        Library.DetermineAdvertisingInfo();
        yield return Wait.NextFrame;
        // Waits while the library reports that the check is still running. If the question throws,
        // the fallback of false ends the wait.
        yield return Wait.While(() => Ask(library => library.CheckIdfa, fallback: false));
        _state.DeviceIDFA = Ask(library => library.Idfa, fallback: Guid.Empty.ToString());

        Firebase.CrashlyticsSetUserId(_state.DeviceId);
        CrashlyticsCustomKey("app_init");

        // The fetch runs beside this routine, which learns of its end only through the flag,
        // polled every tenth of a second. There is no time limit here, so the fetch must set the
        // flag for the start-up to go on.
        HexwellManager.Instance.Run(new RemoteConfigFetch().RemoteConfigRoutine());
        while (!_config.Initialized)
            yield return Wait.RealSeconds(ConfigPollSeconds);
        CrashlyticsCustomKey("remote_config_init");

        AdoptConfiguration();
        StartServices();
        ConfigCache.DeleteOtherVersions();
        // Must come before Announce, because HexwellEvents drops whatever is sent while this is
        // false, app_start included.
        _state.Initialized = true;
        Announce();
    }

    /// <summary>Whatever goes wrong on the native side, the start-up goes on.</summary>
    private static T Ask<T>(Func<IPublisherLibrary, T> question, T fallback)
    {
        try
        {
            return question(Library);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return fallback;
        }
    }

    private static void OnDeepLinkActivated(string url) => HexwellEvents.SendEventAfterInit("deeplink", url);

    private void GooleCMPCallback(string status) => _googleCMPPopupStatus = status;

    private void LoadIdentity()
    {
        _state.GameStartCount = Preferences.GetInt(HexwellKeys.GameStartCount) + 1;
        Preferences.SetInt(HexwellKeys.GameStartCount, _state.GameStartCount);

        // Must come before the device id is filled in below, which would make it skip the old
        // file, and before the attribution is loaded, because the move stores one.
        HexwellSavedSettings.LoadSettings();
        _state.Install = InstallAttribution.Load();
        if (Preferences.GetString(HexwellKeys.DeviceId) == "")
            Preferences.SetString(HexwellKeys.DeviceId, Device.UniqueId);
        _state.DeviceId = Preferences.GetString(HexwellKeys.DeviceId);
        _state.InstallStore = Library.InstallStore;
        Preferences.Save();
    }

    private void AdoptConfiguration()
    {
        // An empty version in the configuration leaves the app version as it was.
        if (_config.Version != "")
            _state.AppVersion = _config.Version;

        // When nothing is saved yet, the current version and time become the first ones and are
        // written back. Later runs read them and write the same values again, so an update does
        // not change them. The app version must therefore be settled beforehand.
        _state.FirstGameInstallAppVersion = Preferences.GetString(FirstVersionKey, _state.AppVersion);
        _state.FirstGameInstallTime = Preferences.GetInt(FirstTimeKey, HexwellManager.CurrentTimestampInSeconds);
        Preferences.SetString(FirstVersionKey, _state.FirstGameInstallAppVersion);
        Preferences.SetInt(FirstTimeKey, _state.FirstGameInstallTime);
        Preferences.Save();

        _state.Country = _config.Routing.Country;
        _state.CountryCode = _config.Routing.CountryCode;
        _state.LiveVersion = _config.GameSettings.LiveVersion;
    }

    private void StartServices()
    {
        var settings = _config.GameSettings;
        HexwellManager.StartSession();

        if (settings.AdjustId != "")
            HexwellAdjust.Init();
        CrashlyticsCustomKey("adjust_init");

        if (settings.FacebookId != "")
            Library.InitializeFB();
        // The stored level is the last one started. With a threshold of 5, a player at level 4 is
        // passed over now and considered again at the next launch.
        if (_config.GameInternalSettings.NotificationEnabled && HexwellEvents.StoredLevel >= settings.NotificationLevelShow)
            Firebase.StartNotifications();

        HexwellAds.Init();
        if (settings.AnzuAppKey != "")
            HexwellAnzu.Init();
    }

    private void Announce()
    {
        CrashlyticsCustomKey("app_start", _state.DeviceId);
        HexwellEvents.SendEvent("app_start", $"{HexwellManager.HexwellVersion}; Load time: {_stopwatch.ElapsedMilliseconds}ms");
        CrashlyticsCustomKey("app_store", _state.InstallStore);
        HexwellEvents.SendEvent("app_store", _state.InstallStore, batchMode: false);
        HexwellEvents.SendEvent("app_signature", Sha1, batchMode: false);
        HexwellEvents.SendEvent("fcm_token", Firebase.PushToken);

        var manager = HexwellManager.Instance;
        // Added only now, so play time and frame rates are counted from the end of the start-up.
        manager.Entity.Add<HexwellPing>();
        if (_config.GameInternalSettings.OfflineTimeEnabled)
            manager.OfflineTracker.StartTracking(manager);

        HexwellEvents.SendEventAfterInit("ads_timing_config", _config.StatusOfAdsTimeConfig);
        if (_config.GameSettings.DeeplinkScheme != "")
        {
            Library.DeepLinkActivated += OnDeepLinkActivated;
            // The link that launched the app is read from the library and passed on by hand,
            // through the same handler as links that arrive later.
            if (Library.LaunchUrl != "")
                OnDeepLinkActivated(Library.LaunchUrl);
        }

        if (_config.Routing.Gdpr)
            HexwellEvents.SendEvent("iabtcf_purposeconsents", Library.IabtcfPurposeConsents);
    }
}
