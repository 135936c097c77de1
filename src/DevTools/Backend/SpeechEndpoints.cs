/*
 * Returns spoken text as MP3 through SpeechSynthesiser; an unknown voice or blank text gets a 404
 * before any speech is made.
 */
using GateDuty.DevTools.Voices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace GateDuty.DevTools.Backend;

/// <summary>The text-to-speech service that <c>./dev voices</c> records with.</summary>
internal sealed class SpeechEndpoints : IEndpoints
{
    public void Map(IEndpointRouteBuilder routes, LocalBackend backend) =>
        routes.MapPost("/v1/text-to-speech/{voice}/stream", async (string voice, SpeechRequest request) =>
            SpeechSynthesiser.Knows(voice) && !string.IsNullOrWhiteSpace(request.Text)
                ? Results.Bytes(await SpeechSynthesiser.Speak(request.Text, voice), "audio/mpeg")
                : Results.NotFound());

    /// <summary>
    /// Nullable because a request body may leave the text out, which the handler treats like blank
    /// text.
    /// </summary>
    private sealed record SpeechRequest(string? Text);
}
