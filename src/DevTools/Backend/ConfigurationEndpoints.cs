/*
 * Gives a game its configuration in two steps: a routing reply holds the address of the document,
 * and the game then fetches the document from there. The document is rebuilt for every request
 * from the backend's Configuration, with links to this server's own help service and legal pages
 * added. Routing and server time need the app token and a signature header, while the document and
 * the pages are open.
 */
using System.Text.Json.Nodes;
using GateDuty.Desktop.StandIns;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Consent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace GateDuty.DevTools.Backend;

/// <summary>The publisher's routing reply, configuration document, server time and legal pages.</summary>
internal sealed class ConfigurationEndpoints : IEndpoints
{
    public void Map(IEndpointRouteBuilder routes, LocalBackend backend)
    {
        // The game and version in the path are not read, so all of them get the same route.
        routes.MapGet("/configs/version/{game}/{version}", (HttpRequest request) => Signed(request, Route(backend)));
        // The hash only makes the address distinct; the reply is the current document whatever
        // hash is asked for.
        routes.MapGet("/configs/documents/{hash}", () => Results.Text(Document(backend), "application/json"));
        routes.MapGet("/info", (HttpRequest request) => Signed(request, ServerTime()));
        routes.MapGet("/legal/terms", () => "This development server sets no terms.");
        routes.MapGet("/legal/privacy", () => "This development server prints what it receives and keeps nothing.");
    }

    private static object ServerTime() => new { ts_int = DateTimeOffset.UtcNow.ToUnixTimeSeconds() };

    private static IResult Signed(HttpRequest request, object reply) =>
        LocalBackend.HasBearer(request, DesktopPublisher.AppToken) && request.Headers.ContainsKey("X-SIGN")
            ? Results.Json(reply)
            : Results.Unauthorized();

    /// <summary>The document's address changes with its text, which is how a game knows that its cache is out of date.</summary>
    private static object Route(LocalBackend backend) => new
    {
        country = "Localhost",
        country_code = "ZZ",
        url = new Uri(backend.Address, $"configs/documents/{ConfigCache.ComputeHash(Document(backend))}"),
    };

    /// <summary>
    /// Built once for the hash in Route and again for the reply, so it must give the same text
    /// while the configuration is unchanged. A time or a random value added here would alter the
    /// address on every request.
    /// </summary>
    private static string Document(LocalBackend backend)
    {
        // Cloned so that the additions below stay out of the shared Configuration, which other
        // requests read too.
        var document = backend.Configuration.DeepClone();
        // The configuration must already contain game_config. Authority includes the port, which
        // the game needs because the port may have been picked at startup.
        document["game_config"]!["kestrand"] = new JsonObject
        {
            ["production"] = new JsonObject
            {
                ["schema"] = backend.Address.Scheme,
                ["host"] = backend.Address.Authority,
                ["key"] = HelpEndpoints.Key,
            },
        };
        document["localization"] = new JsonArray(
            Link(GdprPopup.TermsOfUseKey, new Uri(backend.Address, "legal/terms")),
            Link(GdprPopup.PrivacyPolicyKey, new Uri(backend.Address, "legal/privacy")));
        return document.ToJsonString();
    }

    private static JsonObject Link(string key, Uri address) => new() { ["code"] = key, ["en"] = address.AbsoluteUri };
}
