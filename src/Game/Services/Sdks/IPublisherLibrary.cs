namespace GateDuty.Game.Services.Sdks;

/// <summary>The publisher's native library: consent, identity and the delivery of events. All on the main thread.</summary>
internal interface IPublisherLibrary
{
    event Action<string>? DeepLinkActivated;

    /// <summary>Of the session that the last <see cref="Init"/> began.</summary>
    string SessionId { get; }

    string BuildVersionCode { get; }

    /// <summary>The package name of whatever installed the game.</summary>
    string InstallStore { get; }

    /// <summary>Hexadecimal, without separators.</summary>
    string? AppSignatureHash { get; }

    int EventSeq { get; }

    /// <summary>1 when consent is given.</summary>
    int GdprStatus { get; }

    string IabtcfPurposeConsents { get; }

    /// <summary>True while the advertising id is being looked up. It must turn false in the end.</summary>
    bool CheckIdfa { get; }

    string Idfa { get; }

    /// <summary>When the process started, in seconds since 1970 UTC.</summary>
    int ApplicationStartTimestamp { get; }

    /// <summary>The link that started the game, or empty.</summary>
    string LaunchUrl { get; }

    void Init(string appToken, string gameId);

    void SendEvent(string eventName, string recordJson, string fps);

    /// <summary>Must report "Done" in the end, whatever the player chose.</summary>
    void ShowGoogleCMPPopup(Action<string> onStatus);

    void ShowGoogleUMPPrivacyOptions();

    void DetermineAdvertisingInfo();

    void InitializeFB();

    void ShowRatePopup();
}
