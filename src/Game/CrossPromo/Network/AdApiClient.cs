/*
 * Posts JSON to the ad network and turns failures into AdSystemException. A configuration request
 * goes through SendRequestAsync, which checks the status and reads the body, and is then
 * deserialized; the four reports share SendEventAsync, which looks only at the status. Both routes
 * end in PostAsync, which joins the path to the base address fixed at construction.
 */
using System.Text;
using System.Text.Json;
using GateDuty.Game.CrossPromo.Network.Payloads;
using GateDuty.Game.CrossPromo.Network.Requests;
using GateDuty.Game.Services;

namespace GateDuty.Game.CrossPromo.Network;

/// <summary>Speaks the ad network's two endpoints. It keeps no state, logs nothing and never retries.</summary>
internal sealed class AdApiClient(string gameCode, AdEnvironment environment) : IAdApiClient
{
    private const string Tag = "[AdApiClient]";
    private const string ConfigPath = "v1/ad-network";
    private const string EventsPath = "v1/events";

    /// <summary>
    /// Maps PromoUrl to promo_url and so on. Matching is case-sensitive, and a key that fails to
    /// match leaves its member at the default without an error.
    /// </summary>
    private static readonly JsonSerializerOptions Wire = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>
    /// Read once, when the client is built; a later change of settings does not reach this client.
    /// </summary>
    public string BaseUrl { get; } =
        environment == AdEnvironment.Development ? AdServiceConfig.ApiDevUrl : AdServiceConfig.ApiProdUrl;

    public async Task<AdConfigPayload> GetConfigAsync(AdConfigRequest request, CancellationToken cancellation = default)
    {
        try
        {
            var body = await SendRequestAsync(JsonText.Of(request.ToWire(gameCode)), cancellation);
            // A body of "null" and a reply with a missing or empty promo_url both fail here. Other
            // gaps pass and are left to AdEntityMapper.
            return JsonSerializer.Deserialize<AdConfigPayload>(body, Wire) is { PromoUrl.Length: > 0 } payload
                ? payload
                : throw new AdSystemException($"{Tag} Failed to deserialize AdConfigPayload.");
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            throw new AdSystemException($"{Tag} Invalid JSON in response: {failure.Message}", failure);
        }
        catch (Exception failure)
        {
            // Failures of the request itself and the exception thrown above arrive here too, so
            // messages nest: this prefix comes first, the earlier message follows, and the inner
            // exception keeps the cause.
            throw new AdSystemException($"{Tag} Unexpected error during deserialization: {failure.Message}", failure);
        }
    }

    public Task SendImpressionEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default) =>
        SendEventAsync("Ad impression", request.ExtractPayload(), cancellation);

    public Task SendClickEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default) =>
        SendEventAsync("Ad click", request.ExtractPayload(), cancellation);

    public Task SendFailureEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default) =>
        SendEventAsync("Ad failure", request.ExtractPayload(), cancellation);

    public Task SendUserPreferenceAsync(UserPreferenceRequest request, CancellationToken cancellation = default) =>
        SendEventAsync("User preference", request.ToWire(), cancellation);

    private static async Task<string> GetHttpResponseContentAsync(HttpResponseMessage reply)
    {
        // The status is checked before the body is read, so the text of an error reply does not
        // appear in the message.
        if (!reply.IsSuccessStatusCode)
            throw new AdSystemException($"{Tag} API call failed with status code: {reply.StatusCode}.");

        var body = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
        return string.IsNullOrWhiteSpace(body) ? throw new AdSystemException($"{Tag} Empty response content received.") : body;
    }

    private async Task<string> SendRequestAsync(string json, CancellationToken cancellation)
    {
        try
        {
            using var reply = await PostAsync(ConfigPath, json, cancellation).ConfigureAwait(false);
            // Awaited here rather than returned as a task, because the reply is disposed on
            // leaving the block and the body must be read by then.
            return await GetHttpResponseContentAsync(reply).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            // Cancellation is wrapped as well, so callers see AdSystemException and not
            // OperationCanceledException. HttpClient's own timeout also counts as cancelled here.
            var kind = failure switch
            {
                OperationCanceledException => "API call was cancelled",
                HttpRequestException => "Network error during API call",
                _ => "API call failed",
            };
            throw new AdSystemException($"{Tag} {kind}: {failure.Message}", failure);
        }
    }

    private async Task SendEventAsync(string name, object members, CancellationToken cancellation)
    {
        // The events endpoint is sent an array, so the single event is wrapped in one of length
        // one.
        using var reply = await SendAnalyticsEventAsync(JsonText.Of(new[] { members }), cancellation).ConfigureAwait(false);
        if (!reply.IsSuccessStatusCode)
            throw new AdSystemException($"{Tag} {name} API call failed: {reply.StatusCode}");
    }

    /// <summary>
    /// Returns the reply whatever its status; the caller must check and dispose it. Only failures
    /// to get a reply are wrapped here.
    /// </summary>
    private async Task<HttpResponseMessage> SendAnalyticsEventAsync(string json, CancellationToken cancellation)
    {
        try
        {
            return await PostAsync(EventsPath, json, cancellation).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            var kind = failure switch
            {
                OperationCanceledException => " - operation cancelled",
                HttpRequestException => " - network error",
                _ => "",
            };
            throw new AdSystemException($"{Tag} API request Failed{kind}: {failure.Message}", failure);
        }
    }

    private async Task<HttpResponseMessage> PostAsync(string path, string json, CancellationToken cancellation)
    {
        // Plain concatenation, so the base must end with a slash. With an empty base the Uri
        // constructor throws, and the calling method wraps that as an AdSystemException.
        var address = new Uri(BaseUrl + path);
        using var body = new StringContent(json, Encoding.UTF8, "application/json");
        return await WebRequest.ClientFor(address).PostAsync(address, body, cancellation).ConfigureAwait(false);
    }
}
