/*
 * Hands out advert campaigns, takes in reports about them, and serves the creatives and store page
 * they point to. A configuration request picks a campaign by the number of impressions so far, and
 * an impression event moves that number on. What arrives is also queued for other code to inspect.
 * Campaigns carry a placeholder for the address until they are requested, because LocalBackend
 * maps the routes before its address is known.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using GateDuty.Engine.Platform;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace GateDuty.DevTools.Backend;

/// <summary>The publisher's ad network with its creatives, and the store pages that adverts lead to.</summary>
internal sealed class AdNetworkEndpoints : IEndpoints
{
    /// <summary>In a campaign, stands for the server's own address with its closing slash.</summary>
    public const string Here = "{backend}";

    /// <summary>
    /// Shared by all clients of this instance. Requests may run on several server threads at once,
    /// hence the interlocked increment.
    /// </summary>
    private int _impressions;

    /// <summary>The replies to "v1/ad-network". Each impression moves on to the next.</summary>
    public IReadOnlyList<string> Campaigns { get; set; } = [PopupVideo, NativeVideo, Playable];

    /// <summary>Every configuration request so far.</summary>
    public ConcurrentQueue<JsonObject> Requests { get; } = new();

    public ConcurrentQueue<JsonObject> Events { get; } = new();

    public static string PopupVideo => Campaign("popup", "video/mp4", "trailer.mp4");

    public static string NativeVideo => Campaign("native", "video/mp4", "trailer.mp4");

    public static string Playable => Campaign("native", "text/html", "playable.html");

    public void Map(IEndpointRouteBuilder routes, LocalBackend backend)
    {
        routes.MapPost("/v1/ad-network", (JsonObject request) =>
        {
            Requests.Enqueue(request);
            // Copied once so that the index and the count come from the same list, even if
            // Campaigns is replaced meanwhile. The list must not be empty. With the three default
            // campaigns, four impressions give 4 % 3 = 1, the native video.
            var campaigns = Campaigns;
            return Results.Text(
                campaigns[_impressions % campaigns.Count].Replace(Here, $"{backend.Address}"), "application/json");
        });
        routes.MapPost("/v1/events", (JsonArray events) =>
        {
            // Array items that are not JSON objects, nulls included, are skipped.
            foreach (var report in events.OfType<JsonObject>())
                Record(report, backend);
            return Results.NoContent();
        });
        routes.MapGet("/creatives/trailer.mp4", () => Results.Bytes(Assets.ReadBytes("adverts/trailer.mp4"), "video/mp4"));
        routes.MapGet("/creatives/playable.html", () => Results.Text(Assets.ReadText("adverts/playable.html"), "text/html"));
        routes.MapGet("/store/apps/details", (string id) => $"This is where the store would offer {id}.");
    }

    private static string Campaign(string placement, string mediaType, string file)
    {
        // Parsed afresh on each call, so changes to one campaign cannot reach another. For "popup"
        // and "trailer.mp4", orig_asset_id becomes "crab-cab-trailer" and asset
        // "crab-cab-trailer-popup"; the native video shares the first and differs in the second.
        var campaign = JsonNode.Parse(Assets.ReadText("adverts/campaign.json"))!;
        var creative = $"crab-cab-{Path.GetFileNameWithoutExtension(file)}";
        campaign["promo_url"] = $"{Here}creatives/{file}";
        campaign["media_type"] = mediaType;
        campaign["asset"] = $"{creative}-{placement}";
        campaign["orig_asset_id"] = creative;
        campaign["template"]!["placement"] = placement;
        return campaign.ToJsonString();
    }

    private void Record(JsonObject report, LocalBackend backend)
    {
        if (report["type"]?.ToString() == "impression")
            Interlocked.Increment(ref _impressions);
        // Fields missing from the report print as nothing.
        backend.Note($"Advert event: {report["type"]} {report["asset"]} {report["failure_reason"]}");
        Events.Enqueue(report);
    }
}
