/*
 * Gives the game fixed local answers in place of the publisher's library, and logs the calls that
 * would need a real service. Init creates the session id, which is empty until then. SendEvent
 * adds a sequence number and the frame rate to the game's own JSON record before logging it. The
 * virtual members let a derived class answer differently about the store, consent and advertising
 * id.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Consent;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>Stands in for the publisher's library. There is no consent form, no advertising id and no store.</summary>
internal class LocalLibrary(AnalyticsLog log) : IPublisherLibrary
{
    private const string Service = "analytics";

    public event Action<string>? DeepLinkActivated;

    public string SessionId { get; private set; } = "";

    public string BuildVersionCode => Application.Version;

    public virtual string InstallStore => "desktop";

    /// <summary>
    /// Hashes a constant text, so the 40 hexadecimal digits are the same on every run.
    /// </summary>
    public string AppSignatureHash { get; } =
        Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes("unsigned desktop build")));

    public int EventSeq { get; private set; }

    public int GdprStatus => GdprManager.GdprConsent ? 1 : 0;

    public string IabtcfPurposeConsents => "";

    public virtual bool CheckIdfa => false;

    public virtual string Idfa => Guid.Empty.ToString();

    /// <summary>
    /// Evaluated once, when this object is constructed, and so fixed for its lifetime.
    /// </summary>
    public int ApplicationStartTimestamp { get; } = HexwellManager.CurrentTimestampInSeconds;

    public string LaunchUrl => "";

    public void Init(string appToken, string gameId) => SessionId = Guid.NewGuid().ToString();

    public void SendEvent(string eventName, string recordJson, string fps)
    {
        var record = JsonNode.Parse(recordJson)!;
        // Incremented before use, so the first event carries 1 and EventSeq holds the last number
        // given out. Parsing comes first, so malformed JSON throws without using up a number.
        record["seq"] = ++EventSeq;
        if (fps != "")
            record["fps"] = fps;

        // This event's context is the attribution SDK's token.
        if (eventName == "attribution_start")
            record["context"] = "";
        log.Write(Service, eventName, record);
    }

    /// <summary>
    /// Calls back before returning, so the caller must be ready for the status before it makes this
    /// call.
    /// </summary>
    public virtual void ShowGoogleCMPPopup(Action<string> onStatus) => onStatus("Done");

    public void ShowGoogleUMPPrivacyOptions() => log.Write("library", "privacy_options");

    public void DetermineAdvertisingInfo() => log.Write("library", "advertising_id");

    public void InitializeFB() => log.Write("library", "social_sdk");

    public void ShowRatePopup() => log.Write("library", "rate_popup");

    /// <summary>What a phone does when a link to the running game is tapped.</summary>
    public void FollowDeepLink(string url) => DeepLinkActivated?.Invoke(url);
}
