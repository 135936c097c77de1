/*
 * Gives callers that present this process's key a link to a help page, and serves that page.
 * Issued ids are not stored, so the page answers for any well-formed GUID.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace GateDuty.DevTools.Backend;

/// <summary>The help-request service, and the page that it sends players to.</summary>
internal sealed class HelpEndpoints : IEndpoints
{
    /// <summary>New for each process; games learn it from the configuration.</summary>
    public static string Key { get; } = RandomNumberGenerator.GetHexString(32);

    public void Map(IEndpointRouteBuilder routes, LocalBackend backend)
    {
        routes.MapPost("/api/v1/help-requests/generate-url", (HttpRequest request, JsonObject player) =>
        {
            if (!LocalBackend.HasBearer(request, Key))
                return Results.Json(new { error = "Unknown access key." }, statusCode: StatusCodes.Status401Unauthorized);

            backend.Note($"Help request: {player.ToJsonString()}");
            // The "N" format writes 32 digits without hyphens, a form that the guid constraint on
            // the page's route also accepts.
            return Results.Json(new { url = new Uri(backend.Address, $"help/{Guid.NewGuid():N}") });
        });
        routes.MapGet("/help/{ticket:guid}", (Guid ticket) => $"Help request {ticket:N} reached the development server.");
    }
}
