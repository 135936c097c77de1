namespace GateDuty.Game.Voice.Realtime;

/// <summary>Where the speech service is. A host provides this only when the player has given both values.</summary>
internal sealed class RealtimeSettings(Uri url, string apiKey)
{
    public Uri Url => url;

    public string ApiKey => apiKey;

    /// <summary>The key travels only over TLS, or not off this machine.</summary>
    public bool IsSafe =>
        url.IsAbsoluteUri && (url.Scheme == Uri.UriSchemeWss || (url.Scheme == Uri.UriSchemeWs && url.IsLoopback));
}
