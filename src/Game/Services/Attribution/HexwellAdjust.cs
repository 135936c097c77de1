/*
 * Finds out where the install came from and passes it on. Init creates the component, whose Awake
 * runs StartAndFetch: it waits for the framework, starts the SDK, asks for the device's id and,
 * after a delay, for the attribution. OnAdid and OnAttribution receive the answers. A new network
 * is turned into an InstallAttribution, stored, reported and used to adjust the configuration.
 */
using System.Text.Json;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Events;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Attribution;

/// <summary>Starts the attribution SDK and asks it, once a run, where the install came from.</summary>
internal sealed class HexwellAdjust : Component
{
    private const float FetchDelaySeconds = 5;

    private static HexwellState State => HexwellManager.State;

    public static void Init() => PersistentObject.Create<HexwellAdjust>("Adjust");

    protected override void Awake() => Run(StartAndFetch());

    private static IEnumerable<Wait> StartAndFetch()
    {
        // The token, device id and version read below come from the configuration and the
        // framework's state, so this wait must stay first.
        yield return Wait.Until(() => HexwellManager.Initialized);

        var sdk = PublisherPlatform.Current.Attribution;
        var appToken = HexwellRemoteConfig.Current.GameSettings.AdjustId;
        sdk.AddGlobalCallbackParameter("app_version", State.AppVersion);
        HexwellEvents.SendEvent("attribution_start", appToken);
        sdk.Initialize(new AttributionSettings(
            appToken, State.DeviceId, IsProduction: true, SendsInBackground: true, IncludesCostData: true));
        sdk.GetAdid(OnAdid);

        yield return Wait.RealSeconds(FetchDelaySeconds);
        sdk.GetAttribution(OnAttribution);
    }

    /// <summary>
    /// Changes only the install held in State. InstallOf copies that one, so the id reaches storage
    /// when an attribution is adopted.
    /// </summary>
    private static void OnAdid(string? adid)
    {
        if (string.IsNullOrEmpty(adid))
            Log.Warning("[Hexwell Adjust] Failed to retrieve Adjust Adid: Adid is null or empty.");
        else
            State.Install = State.Install with { ExternalDeviceId = adid };
    }

    private static void OnAttribution(AttributionData? attribution)
    {
        if (attribution is null)
        {
            Log.Error("Adjust attribution is null.");
            return;
        }

        Log.Info($"Adjust attribution retrieved: {attribution.Network}");
        // A network equal to the known source ends the work here: nothing is stored or sent, and
        // the campaign adjustment below is skipped too.
        if (attribution.Network == State.Install.Source)
            return;

        InstallAttribution.SendAttribution(InstallOf(attribution));
        HexwellEvents.SendEvent("conversion_data", RawDataOf(attribution));

        var config = HexwellRemoteConfig.Current;
        // The adjustment comes before the event, so that the status sent is the one after the
        // campaign was applied.
        config.AdjustForCampaign(attribution.Campaign);
        HexwellEvents.SendEventAfterInit("ads_timing_config", config.StatusOfAdsTimeConfig);
    }

    /// <summary>
    /// Details from the referrer win over the SDK's own. A platform of "unknown" becomes
    /// "fb_unknown", and with no readable referrer the source, campaign and creative are the
    /// attribution's network, campaign and creative. ExternalDeviceId is not listed, so the known
    /// one is kept.
    /// </summary>
    private static InstallAttribution InstallOf(AttributionData attribution)
    {
        var referrer = ReadReferrer(attribution.FbInstallReferrer);
        var platform = referrer?.FbInstallReferrerPublisherPlatform;
        return State.Install with
        {
            Source = platform == "unknown" ? "fb_unknown" : platform ?? attribution.Network,
            Campaign = referrer?.FbInstallReferrerCampaignGroupName ?? attribution.Campaign,
            Creative = referrer?.FbInstallReferrerAdgroupName ?? attribution.Creative,
            Tracker = attribution.TrackerToken,
            SourceAppId = attribution.Adgroup,
        };
    }

    /// <summary>
    /// Empty or malformed text gives null, which InstallOf treats as no referrer, so bad JSON does
    /// not stop the attribution.
    /// </summary>
    private static FbInstallReferrerData? ReadReferrer(string text)
    {
        try
        {
            return text == "" ? null : HexwellJsonSettings.Fill(new FbInstallReferrerData(), text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The id is the one that OnAdid put into State, so it is whatever was known before if that
    /// answer has not come. A missing cost is sent as 0.
    /// </summary>
    private static string RawDataOf(AttributionData attribution) => JsonText.CamelCase(new
    {
        Adid = State.Install.ExternalDeviceId,
        attribution.Network,
        attribution.Adgroup,
        attribution.Campaign,
        attribution.Creative,
        attribution.ClickLabel,
        attribution.TrackerName,
        attribution.TrackerToken,
        attribution.CostType,
        CostAmount = attribution.CostAmount ?? 0,
        attribution.CostCurrency,
        attribution.FbInstallReferrer,
        TryCount = 0,
    });

    private sealed class FbInstallReferrerData
    {
        public string FbInstallReferrerPublisherPlatform { get; set; } = "";
        public string FbInstallReferrerCampaignGroupName { get; set; } = "";
        public string FbInstallReferrerAdgroupName { get; set; } = "";
    }
}
