using System.Net.Http.Headers;
using System.Text;
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Services;

/// <summary>One HTTP exchange of texts. Every failure comes back in the reply, and a bad address fails with no look-up.</summary>
internal sealed class WebRequest(string url)
{
    private const int MaxReplyBytes = 8 << 20;

    private static readonly Lazy<HttpClient> Local = new(() => NewClient(proxied: false));
    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(proxied: true));

    /// <summary>Sent only over https or to this machine; any other address fails the request.</summary>
    public string? Bearer { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>With one the request is a POST; without, a GET.</summary>
    public string? JsonBody { get; init; }

    /// <summary>The shared client for an address. A proxy could not reach this machine, and must not see its keys.</summary>
    public static HttpClient ClientFor(Uri address) => address.IsLoopback ? Local.Value : Remote.Value;

    public async Task<WebReply> SendAsync(CancellationToken cancellation)
    {
        if (!Application.TryParseWebAddress(url, out var address))
            return new WebReply(Error: "The address is not an absolute http or https address.");
        if (Bearer is not null && address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            return new WebReply(Error: "An access key is only sent over https.");

        try
        {
            using var request = Compose(address);
            using var response = await ClientFor(address).SendAsync(request, cancellation).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new WebReply(status, body, status < 400 ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (FormatException)
        {
            // The message would quote the header, which may be the key.
            return new WebReply(Error: "A header holds characters that HTTP does not allow.");
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return new WebReply(Error: failure.Message);
        }
    }

    private static HttpClient NewClient(bool proxied) => new(new SocketsHttpHandler { UseProxy = proxied, UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = TimeSpan.FromSeconds(30),
    };

    private HttpRequestMessage Compose(Uri address)
    {
        var request = new HttpRequestMessage(JsonBody is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (JsonBody is not null)
            request.Content = new StringContent(JsonBody, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        if (Bearer is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Bearer);
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);
        return request;
    }
}

/// <summary>The status is 0 when no server answered.</summary>
internal sealed record WebReply(int Status = 0, string Body = "", string? Error = null)
{
    public bool Succeeded => Error is null;
}
