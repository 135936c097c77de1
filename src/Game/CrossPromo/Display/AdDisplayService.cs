/*
 * Fetches an advert's config, checks that its media suits its placement, and hands it to the video
 * panel or to the toolkit. InitializeAsync must finish first: it creates the network service,
 * makes a first fetch and connects the toolkit's events. Each DisplayAdAsync then fetches again
 * and reports failure by throwing, while later events tell of clicks and closing. One cancellation
 * source covers the fetch, the load and the panel's wait, so starting new work ends the old.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.CrossPromo.Network;
using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Toolkit;
using GateDuty.Game.Services;

namespace GateDuty.Game.CrossPromo.Display;

/// <summary>
/// Shows one of the publisher's adverts for its other games: in the game's own video panel or full screen, as the ad
/// network says.
/// </summary>
internal sealed partial class AdDisplayService : Component
{
    private const string Id = nameof(AdDisplayService);
    private const string VideoType = "video/mp4";
    private const string PageType = "text/html";

    /// <summary>
    /// Belongs to the latest piece of work; null when nothing can be cancelled. Replace it only
    /// through RenewCancellation, which cancels and disposes the previous one.
    /// </summary>
    private CancellationTokenSource? _cts;
    private AdEntity? _adEntity;
    private AdConfig? _adConfig;
    private Placement _adPlacement;
    /// <summary>
    /// Whether the first fetch succeeded. It differs from _hasStartUpEnded, which is set even after
    /// a failed fetch, once the toolkit is connected.
    /// </summary>
    private bool _isInitialized;
    private bool _hasStartUpEnded;
    /// <summary>
    /// Adverts count as disabled until a fetch finds the remote switch open, which clears this
    /// before the request is sent.
    /// </summary>
    private bool _disableCrossPromo = true;
    private bool _isRewarded;
    private string _redirectUrl = "";

    /// <summary>The player pressed the panel's button or its video.</summary>
    public event Action? OnRedirectButtonClicked;

    /// <summary>The player pressed a full-screen advert.</summary>
    public event Action? OnAdClicked;

    /// <summary>Also raised when a full-screen advert fails, just before <see cref="OnAdFailed"/>.</summary>
    public event Action? OnAdClosed;

    public event Action? OnAdDisplayed;

    public event Action<string>? OnAdFailed;

    /// <summary>The player's preference, then the ad unit's id.</summary>
    public event Action<string, string>? OnAdFeedback;

    public enum Placement
    {
        Popup,
        Native,
    }

    public string GameCode { get; init; } = "brakmor-terminal";

    public IAdService? AdServiceInstance { get; private set; }

    /// <summary>True while the first fetch still runs: nobody is listening yet for the advert to close.</summary>
    public bool DisableCrossPromoAds => _disableCrossPromo || !_hasStartUpEnded;

    /// <summary>
    /// Stays at 3 until a config gives a positive number. This class publishes the limit but does
    /// not count impressions.
    /// </summary>
    public int MaxImpressionsPerSession { get; private set; } = 3;

    public string? MediaAssetId { get; private set; }

    public string? FlowType { get; private set; }

    /// <summary>
    /// Known only once a display has passed its checks, for example "video/popup" or "html/native".
    /// </summary>
    public string Format { get; private set; } = AdDisplayServiceUtil.NotAvailable;

    public string? Template { get; private set; }

    public string? Orientation { get; private set; }

    public bool IsPopupPlacement => _adPlacement == Placement.Popup;

    private string PlacementName => _adPlacement.ToString().ToLowerInvariant();

    /// <summary>
    /// Joins placement and reward kind: a rewarded popup gives "popup_rew", an unrewarded native
    /// advert "native_int".
    /// </summary>
    public string GetAnalyticsPlacement() => $"{PlacementName}_{(_isRewarded ? "rew" : "int")}";

    /// <summary>
    /// Lasts until the next config is applied, whose own redirect address replaces it.
    /// </summary>
    public void SetRedirectUri(string androidUrl, string iosUrl) => _redirectUrl = androidUrl;

    /// <summary>For when the framework is ready.</summary>
    public async Task InitializeAsync()
    {
        // With no address for the network, there is nothing to reach.
        if (!Application.IsInternetReachable || AdServiceConfig.ApiProdUrl == "")
        {
            Log.Warning($"{Id} Initialization skipped: No internet connection.");
            return;
        }

        AdDisplayServiceUIHelper.ResetUIText(GameIdText, GameInfoText, PlayButtonText);
        // Must exist before the fetch below, which uses it without a null check.
        AdServiceInstance = new AdService(GameCode, AdEnvironment.Production);
        _isInitialized = await GetAdConfigAsync(RenewCancellation());
        // The component may have been disabled during the fetch. OnDisable has then already
        // dropped the toolkit's events, and subscribing now would leave handlers behind.
        if (!IsActiveAndEnabled)
            return;

        UASDK.Current.Init();
        SubscribeToUASDKEvents();
        _hasStartUpEnded = true;
    }

    /// <summary>Completes when the advert has begun to show, and fails in every other case.</summary>
    public async Task DisplayAdAsync(bool isRewarded)
    {
        (_isRewarded, _isRedirecting) = (isRewarded, false);
        if (DisableCrossPromoAds)
            throw new InvalidOperationException($"{Id} Ads are disabled.");
        if (!Application.IsInternetReachable)
            throw new InvalidOperationException($"{Id} No internet connection.");

        // Also cancels a display that is still loading, so the latest call wins.
        var cancellation = RenewCancellation();
        // The entity and config are copied to locals, so a later fetch that replaces the fields
        // cannot mix two adverts in this display.
        if (!await GetAdConfigAsync(cancellation) || _adEntity is not { } entity || _adConfig is not { } config)
            throw new InvalidOperationException($"{Id} Config fetch failed.");

        // The fetch may succeed although the work was cancelled meanwhile, as by a scene change.
        cancellation.ThrowIfCancellationRequested();
        Log.Info($"[{Id}] Routing display for placement: {PlacementName}");
        var isPage = PageType.Equals(entity.MediaType, StringComparison.OrdinalIgnoreCase);
        // A page is accepted only in the native placement, a video in both, and other media types
        // in neither. So "TEXT/HTML" with popup fails here, while "Video/MP4" with popup goes on,
        // as case is ignored.
        if (isPage ? IsPopupPlacement : !VideoType.Equals(entity.MediaType, StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidOperationException(
                $"[{Id}] Placement/media type mismatch: "
                + $"placement={PlacementName}, mediaType={entity.MediaType}. Aborting display.");
        }

        Format = $"{(isPage ? "html" : "video")}/{PlacementName}";
        await (IsPopupPlacement
            ? LoadAdMediaAsync(entity.Url, entity.MediaType, cancellation)
            : ShowFullScreenAsync(entity, config, isPage, cancellation));
    }

    /// <summary>
    /// Raises OnAdClosed only if the panel is showing; a load cancelled before that ends without
    /// the event.
    /// </summary>
    public void CancelPendingLoad()
    {
        CancelRunningWork();
        if (AdTemplate.IsActiveSelf)
            HideAd();
    }

    protected override void OnEnable()
    {
        Scene.Loaded += OnSceneChanged;
        Application.PauseChanged += OnPauseChanged;
    }

    protected override void Start() => SetUpPanel();

    /// <summary>
    /// Undoes OnEnable, the button wiring and the toolkit's subscriptions. Events are dropped
    /// before the toolkit is reset, so the reset cannot call back into this component.
    /// </summary>
    protected override void OnDisable()
    {
        RemoveButtonListeners();
        Scene.Loaded -= OnSceneChanged;
        Application.PauseChanged -= OnPauseChanged;
        UASDK.Current.UnsubscribeAllEvents();
        UASDK.Current.Reset();
        CancelRunningWork();
    }

    /// <summary>
    /// Returns true only when a config was received and applied. Each failure is logged and becomes
    /// false, including cancellation and a config that ApplyConfigAdData rejects, so callers need
    /// no catch of their own.
    /// </summary>
    private async Task<bool> GetAdConfigAsync(CancellationToken cancellation)
    {
        if (!HexwellManager.Initialized)
        {
            Log.Warning($"[{Id}] Hexwell config is not initialized. Skipping ad config application.");
            return false;
        }

        var isSwitchedOff = Hexwell.CrossPromoConfig.DisableCrossPromo;
        if (isSwitchedOff)
        {
            Log.Warning(
                $"[{Id}]  Ad config missing or globally disabled. Disable status: {isSwitchedOff}. Skipping ad config request.");
            return false;
        }

        try
        {
            Log.Info($"[{Id}] Ads disabled status by Hexwell config: {isSwitchedOff}");
            _disableCrossPromo = false;
            var response = await AdServiceInstance!.GetAdConfigAsync(AdDisplayServiceUtil.CreateAdConfigRequest(), cancellation);
            if (response.Failed)
                Log.Error($"{Id} Retrieving AdConfig failed: {response.Exception.Message}, {response.Exception}");
            else
                ApplyConfigAdData(response.AdEntity, response.AdConfig);
            return !response.Failed;
        }
        catch (Exception failure)
        {
            Log.Error($"{Id} Exception while retrieving AdConfig: {failure.Message}, {failure}");
            return false;
        }
    }

    private void ApplyConfigAdData(AdEntity entity, AdConfig config)
    {
        (_adEntity, _adConfig) = (entity, config);
        (_redirectUrl, MediaAssetId) = (entity.AndroidRedirectUrl, entity.Asset);
        FlowType = config.InterstitialConfig.IsFlowB ? "flow_b" : "flow_a";
        (Template, Orientation) = (config.Template, config.Orientation);
        // Trimmed and lowered first, so " Popup " is accepted. An unknown placement throws after
        // the fields above have changed; GetAdConfigAsync turns that into false, and the display
        // stops.
        _adPlacement = config.Placement.Trim().ToLowerInvariant() switch
        {
            "popup" => Placement.Popup,
            "native" => Placement.Native,
            _ => throw new InvalidOperationException(
                $"Invalid or missing placement in config: '{config.Placement}'. Ad cannot be displayed."),
        };

        if (config.MaxImpressionsPerSession > 0)
            MaxImpressionsPerSession = config.MaxImpressionsPerSession;
        ConfigurePanel(config);
    }

    /// <summary>
    /// The check spares the first fetch, which a scene change during start-up must not cut short.
    /// </summary>
    private void OnSceneChanged()
    {
        if (_isInitialized)
            CancelRunningWork();
    }

    /// <summary>
    /// Acts on pausing only; resuming does not restart what was cancelled.
    /// </summary>
    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused && _isInitialized)
            RenewCancellation();
    }

    private CancellationToken RenewCancellation()
    {
        CancelRunningWork();
        _cts = new CancellationTokenSource();
        return _cts.Token;
    }

    private void CancelRunningWork()
    {
        // Disposes the source on leaving the method, after Cancel; a null one is skipped.
        using var running = _cts;
        // Cleared before Cancel, whose callbacks may run at once and must not find the old source
        // here.
        _cts = null;
        running?.Cancel();
    }
}
