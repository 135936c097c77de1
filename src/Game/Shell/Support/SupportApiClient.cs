/*
 * Posts the player's details as JSON and turns the reply into an address or a reason for failure.
 * The request goes out with the key as its bearer token, and a cancelled one is answered before
 * its reply is looked at. Interpret then goes from the status through the shape of the body to its
 * fields.
 */
using System.Text.Json;
using GateDuty.Game.Services;

namespace GateDuty.Game.Shell.Support;

/// <summary>Asks the help-request service for a player's own help page. Every failure comes back in the response.</summary>
/// <param name="host">With its scheme.</param>
internal sealed class SupportApiClient(string host, string apiKey)
{
    private const string ClassId = "SupportApiClient";
    private const int QuotedLength = 200;

    private readonly string _fullUrl = host + "/api/v1/help-requests/generate-url";

    public async Task<GenerateHelpRequestUrlResponse> GenerateHelpRequestUrlAsync(
        GenerateHelpRequestUrlRequest request, CancellationToken cancellation)
    {
        var post = new WebRequest(_fullUrl) { Bearer = apiKey, JsonBody = JsonText.SnakeCase(request.Payload) };
        var reply = await post.SendAsync(cancellation);
        if (cancellation.IsCancellationRequested)
            return Failure("Request was cancelled.");

        try
        {
            return Interpret(reply);
        }
        catch (JsonException failure)
        {
            return Failure($"Unexpected error: {failure.Message}");
        }
    }

    private static GenerateHelpRequestUrlResponse Interpret(WebReply reply)
    {
        if (!reply.Succeeded)
            return Failure($"Request failed ({reply.Status}): {reply.Error}");
        if (string.IsNullOrWhiteSpace(reply.Body))
            return Failure("Empty response received.");
        // Catches replies such as an HTML page sent with a success status, and quotes their start
        // instead of a parser's message. A JSON array is refused too.
        if (!reply.Body.TrimStart().StartsWith('{'))
        {
            // A body shorter than the limit is quoted whole; without the minimum the slice would
            // throw.
            var beginning = reply.Body[..Math.Min(QuotedLength, reply.Body.Length)];
            return Failure($"Unexpected response format (HTTP {reply.Status}). Expected JSON, got: {beginning}");
        }

        // The web options ignore case, so "url" fills Url. The body starts with a brace, so the
        // result cannot be null.
        var answer = JsonSerializer.Deserialize<Answer>(reply.Body, JsonSerializerOptions.Web)!;
        if (string.IsNullOrEmpty(answer.Url))
            return Failure(string.IsNullOrEmpty(answer.Error) ? "No URL returned." : answer.Error);
        return new GenerateHelpRequestUrlResponse(answer.Url);
    }

    private static GenerateHelpRequestUrlResponse Failure(string text) =>
        new(Exception: new HttpRequestException($"[{ClassId}] {text}"));

    private sealed record Answer(string? Url, string? Error);
}
