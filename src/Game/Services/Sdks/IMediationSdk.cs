namespace GateDuty.Game.Services.Sdks;

/// <summary>The SDK that picks and shows adverts. It reports on the main thread, never inside the call that asked.</summary>
internal interface IMediationSdk
{
    bool IsInitialized { get; }

    bool IsTablet { get; }

    /// <summary>Whether the player is where the library's own consent form must be used. False until initialised.</summary>
    bool IsInGdprRegion { get; }

    IReadOnlyList<MediatedNetwork> Networks { get; }

    IFullScreenFormat Interstitial { get; }

    IFullScreenFormat Rewarded { get; }

    IBannerFormat Banner { get; }

    void Initialize(string userId, Action onInitialized);

    void SetVerboseLogging(bool isVerbose);

    void SetHasUserConsent(bool hasConsent);

    void ShowMediationDebugger();
}

internal sealed record MediatedNetwork(string Name, string AdapterVersion, string SdkVersion);

internal interface IAdFormat
{
    /// <summary>Attaches a pre-bid's result to the unit's next load.</summary>
    void SetLocalExtraParameter(string adUnit, string key, object value);
}

internal interface IFullScreenFormat : IAdFormat
{
    void Listen(IFullScreenAdListener listener);

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit, string placement, string customData);
}

internal interface IBannerFormat : IAdFormat
{
    void Listen(IAdListener listener);

    void SetCustomData(string adUnit, string customData);

    /// <summary>Creates it hidden, centred on the top or the bottom edge.</summary>
    void Create(string adUnit, bool isAtTop);

    void SetWidth(string adUnit, float points);

    void SetBackgroundColor(string adUnit, Color color);

    void SetVisible(string adUnit, bool isVisible);

    void SetAutoRefresh(string adUnit, bool isOn);
}
