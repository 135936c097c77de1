/*
 * Gathers device facts, advertising ids, country and language into the three kinds of request that
 * the ad network takes. The Create methods read everything afresh on each call and share the same
 * helpers for ids, country and measured properties. Unknown text mostly goes out as NotAvailable,
 * while a missing advertising id stays null or empty. Nothing is cached or sent here.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo.Network.Requests;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Localization;

namespace GateDuty.Game.CrossPromo;

/// <summary>Builds the ad network's requests from what the device and the framework know at this moment.</summary>
internal static class AdDisplayServiceUtil
{
    /// <summary>Sent for what is not known, since the network takes no blank values.</summary>
    public const string NotAvailable = "N/A";

    private const float PostCpCooldownSeconds = 30;
    private const string Tag = "[AdDisplayServiceUtil]";

    /// <summary>
    /// Null, empty and whitespace-only text all become "N/A"; other text passes through untrimmed.
    /// </summary>
    public static string OrNotAvailable(this string? value) => string.IsNullOrWhiteSpace(value) ? NotAvailable : value;

    /// <summary>Game seconds from a promotion closing to the interstitial that follows it.</summary>
    public static float ResolvePostCpCooldown()
    {
        Log.Info($"{Tag} Post-CP cooldown: {PostCpCooldownSeconds}s | App version: {HexwellManager.AppVersion}");
        return PostCpCooldownSeconds;
    }

    public static AdConfigRequest CreateAdConfigRequest()
    {
        var (gaid, idfa) = GetAdvertisingIds();
        // The device's language is parsed to a known code first, then lowered without regard to
        // culture, so the result is the same on every system locale.
        var language = LanguageCodes.Parse(Device.Language).ToString().ToLowerInvariant();
        return new AdConfigRequest(
            Device.Platform, Device.UniqueId, GetCountryCode(), language, gaid, idfa, CreateAnalyticsPayload());
    }

    /// <summary>An extra property replaces a measured one of the same key.</summary>
    public static AnalyticsEventRequest CreateAnalyticsRequest(
        string type,
        string? asset,
        string game,
        string? placement,
        string? flowType,
        string? format,
        string? template,
        string? orientation,
        Dictionary<string, string>? extraProperties = null)
    {
        var (gaid, idfa) = GetAdvertisingIds();
        var properties = CreateAnalyticsPayload();
        // A null dictionary counts as empty. The indexer overwrites where Add would throw on a key
        // that the payload already holds.
        foreach (var (key, value) in extraProperties ?? [])
            properties[key] = value;

        return new AnalyticsEventRequest(
            type, Device.UniqueId, gaid, idfa, Device.Platform, asset, game, GetCountryCode(),
            placement, flowType, format, template, orientation, properties);
    }

    public static UserPreferenceRequest CreateUserPreferenceRequest(string preference, string adUnitId)
    {
        var (gaid, idfa) = GetAdvertisingIds();
        return new UserPreferenceRequest(adUnitId, preference, Device.UniqueId, gaid, idfa);
    }

    /// <summary>
    /// Each call builds a new dictionary, so CreateAnalyticsRequest can write its extra properties
    /// into it without touching another request. Numbers are formatted as text because the values
    /// are all strings; a DPI of 95.6 goes out as "96".
    /// </summary>
    public static OrderedDictionary<string, string> CreateAnalyticsPayload() => new()
    {
        ["device_model"] = Device.Model.OrNotAvailable(),
        ["device_type"] = "Desktop",
        ["gpu_name"] = Device.GraphicsDevice.OrNotAvailable(),
        ["operating_system"] = Device.OperatingSystem.OrNotAvailable(),
        ["processor_count"] = $"{Device.ProcessorCount}",
        ["system_memory_mb"] = $"{Device.MemoryMegabytes}",
        // Core OpenGL does not tell.
        ["graphics_memory_mb"] = NotAvailable,
        ["screen_width"] = $"{Screen.Width}",
        ["screen_height"] = $"{Screen.Height}",
        ["screen_dpi"] = $"{Device.Dpi:F0}",
        ["network_reachability"] = Application.IsInternetReachable ? "ReachableViaLocalAreaNetwork" : "NotReachable",
        ["timezone_offset"] = $"{Device.UtcOffset}",
        ["session_start_utc"] = $"{Time.UtcNow.UtcDateTime:o}",
        ["app_version"] = HexwellManager.AppVersion.OrNotAvailable(),
    };

    /// <summary>
    /// Falls back to NotAvailable in two cases, each with its own log line: the framework is not
    /// initialized, or it is but has no country yet. The order matters, since the code is read only
    /// after initialization is confirmed.
    /// </summary>
    public static string GetCountryCode()
    {
        if (!HexwellManager.Initialized)
            Log.Warning($"{Tag} (AdsService) Hexwell is not initialized.");
        else if (string.IsNullOrWhiteSpace(HexwellManager.CountryCode))
            Log.Info($"{Tag} (AdsService) Hexwell country code not available.");
        else
            return HexwellManager.CountryCode;

        return NotAvailable;
    }

    /// <summary>
    /// An id equal to the empty GUID means that the device gave none, and is sent as an empty
    /// string. A null id fails that comparison and stays null.
    /// </summary>
    public static (string? Gaid, string Idfa) GetAdvertisingIds() =>
        (HexwellManager.DeviceIDFA == Guid.Empty.ToString() ? "" : HexwellManager.DeviceIDFA, "");
}
