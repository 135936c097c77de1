/*
 * Holds the origin of the install and keeps it across runs. Load rebuilds it from the preferences,
 * while SendAttribution and SendConversionData take in news from a provider. Both wait for the
 * framework and end in Adopt, which replaces the install in HexwellManager.State and writes it
 * out.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Events;

namespace GateDuty.Game.Services.Attribution;

/// <summary>Which campaign brought this install. Empty until the attribution SDK has said.</summary>
internal record InstallAttribution
{
    /// <summary>
    /// These keys name data already stored on devices. Changing one makes Load miss the value saved
    /// under the old key.
    /// </summary>
    private const string SourceKey = "hexwell_source";
    private const string CampaignKey = "hexwell_campaign";
    private const string CreativeKey = "hexwell_creative";
    private const string TrackerKey = "hexwell_tracker";
    private const string ExternalDeviceIdKey = "hexwell_externalDeviceId";
    private const string SourceAppIdKey = "hexwell_sourceAppId";

    /// <summary>True while no attribution has been stored.</summary>
    public static bool CheckSource => Preferences.GetString(SourceKey) == "";

    public string Source { get; init; } = "";
    public string Campaign { get; init; } = "";
    public string Creative { get; init; } = "";
    public string Tracker { get; init; } = "";
    public string ExternalDeviceId { get; init; } = "";
    public string SourceAppId { get; init; } = "";

    public static InstallAttribution Load() => new()
    {
        Source = Preferences.GetString(SourceKey),
        Campaign = Preferences.GetString(CampaignKey),
        Creative = Preferences.GetString(CreativeKey),
        Tracker = Preferences.GetString(TrackerKey),
        ExternalDeviceId = Preferences.GetString(ExternalDeviceIdKey),
        SourceAppId = Preferences.GetString(SourceAppIdKey),
    };

    /// <summary>Adopts and stores it, once the framework has started.</summary>
    public static void SendAttribution(InstallAttribution install) => HexwellManager.AfterInit(() => Adopt(install));

    /// <summary>The same, for providers that deliver a map and its raw text.</summary>
    public static void SendConversionData(IReadOnlyDictionary<string, string> conversion, string conversionData) =>
        HexwellManager.AfterInit(() =>
        {
            // The raw text is reported before Adopt, so State still holds the previous install
            // when this event is sent.
            HexwellEvents.SendEvent("conversion_data", conversionData);
            // Read inside the delayed action, so that the merge starts from the install known at
            // that moment, not at the time of the call.
            var known = HexwellManager.State.Install;
            // The source is "media_source" if the map has it, else "af_status", else the known
            // one. A map with only "af_status" set to "Organic" gives the source "Organic" and
            // keeps the known campaign. An empty value counts as present and replaces the old one.
            Adopt(known with
            {
                Source = conversion.GetValueOrDefault("media_source")
                    ?? conversion.GetValueOrDefault("af_status")
                    ?? known.Source,
                Campaign = conversion.GetValueOrDefault("campaign") ?? known.Campaign,
            });
        });

    /// <summary>
    /// Writes all six fields, empty ones included, so a field that became empty also replaces its
    /// stored value. One Save at the end covers them all.
    /// </summary>
    protected void Store()
    {
        Preferences.SetString(SourceKey, Source);
        Preferences.SetString(CampaignKey, Campaign);
        Preferences.SetString(CreativeKey, Creative);
        Preferences.SetString(TrackerKey, Tracker);
        Preferences.SetString(ExternalDeviceIdKey, ExternalDeviceId);
        Preferences.SetString(SourceAppIdKey, SourceAppId);
        Preferences.Save();
    }

    private static void Adopt(InstallAttribution install)
    {
        HexwellManager.State.Install = install;
        install.Store();
    }
}
