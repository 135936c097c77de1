/*
 * Tests how the game talks to its advert network, using a local server in place of the real one.
 * Each test starts a server, points the game at it with UseNetworkOf and then calls the service.
 * LocalBackend records well-formed traffic, while ScriptedServer returns whatever reply a test
 * needs, good or bad. The last test goes through the display and its reports to check the timing
 * of retries.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using GateDuty.Content.Screens.Adverts;
using GateDuty.DevTools.Backend;
using GateDuty.Game.CrossPromo;
using GateDuty.Game.CrossPromo.Network;
using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Network.Requests;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Promotion;
using GateDuty.Game.Tests.Services;
using Microsoft.AspNetCore.Http;

namespace GateDuty.Game.Tests.Promotions;

public sealed class AdNetworkTests : PromotionTest
{
    /// <summary>
    /// The prefix appears twice because the client wraps its own inner error, message and all, in
    /// an outer one.
    /// </summary>
    private const string Unexpected = "[AdApiClient] Unexpected error during deserialization: [AdApiClient] ";
    private const string Unmapped = "[AdEntityMapper] Failed to map AdConfigPayload: ";

    [Fact]
    public void Requests_go_out_in_the_networks_order_with_nothing_blank()
    {
        var network = new AdNetworkEndpoints();
        using var server = new LocalBackend(services: [network]);
        UseNetworkOf(server);
        (HexwellManager.State.AppVersion, HexwellManager.State.DeviceIDFA) = ("", Guid.Empty.ToString());
        var service = new AdService("game", AdEnvironment.Production);

        Assert.False(Finish(() => service.GetAdConfigAsync(AdDisplayServiceUtil.CreateAdConfigRequest())).Failed);
        // Not awaited, so the test steps the world until the event has reached the server.
        _ = service.SendUserPreferenceAsync(new UserPreferenceRequest("unit", "like", "device", "", null));
        StepUntil(() => !network.Events.IsEmpty);

        // Also asserts that fetching the config sent exactly one request.
        var request = Assert.Single(network.Requests);
        Assert.Equal(
            ["game_code", "platform", "device_id", "country", "language", "gaid", "idfa", "device_model"],
            request.Select(member => member.Key).Take(8));
        Assert.Equal(
            (21, "N/A", "N/A", ""), (request.Count, $"{request["app_version"]}", $"{request["country"]}", $"{request["gaid"]}"));
        // Comparing the raw text pins the order of the members and shows that a null is written
        // out rather than dropped.
        Assert.Equal(
            """{"type":"like","asset":"unit","device_id":"device","gaid":"","idfa":null}""",
            network.Events.Single().ToJsonString());
    }

    [Theory]
    [InlineData("Type", "x", "Property key 'Type' is reserved and cannot be used in Properties.")]
    [InlineData(" ", "x", "Property keys cannot be null or whitespace.")]
    [InlineData("why", "", "Property value for key 'why' must be a non-null, non-empty string.")]
    public void An_event_refuses_a_bad_property_in_exact_words(string key, string value, string message)
    {
        // The base ArgumentException adds the parameter's name to its Message. An exact match here
        // means that the exception thrown must not, though it still carries ParamName.
        var refusal = Assert.ThrowsAny<ArgumentException>(() =>
            AdDisplayServiceUtil.CreateAnalyticsRequest("click", "a", "g", "p", "f", "f", "t", "o", new() { [key] = value }));

        Assert.Equal((message, "properties"), (refusal.Message, refusal.ParamName));
    }

    /// <summary>
    /// The cases run through the stages in turn: status, empty body, empty object, a value of the
    /// wrong type, and sound JSON that the mapper cannot use. Nothing is thrown at the caller. Only
    /// the start of the message is compared, which leaves room for details added by the JSON
    /// parser.
    /// </summary>
    [Theory]
    [InlineData(404, "", Unexpected + "API call failed: [AdApiClient] API call failed with status code: NotFound.")]
    [InlineData(200, " ", Unexpected + "API call failed: [AdApiClient] Empty response content received.")]
    [InlineData(200, "{}", Unexpected + "Failed to deserialize AdConfigPayload.")]
    [InlineData(200, """{"promo_url":5}""", "[AdApiClient] Invalid JSON in response: ")]
    [InlineData(200, """{"promo_url":"x"}""", Unmapped + "[AdEntityMapper] Server response is not in the expected format.")]
    public void A_bad_reply_comes_back_inside_the_response(int status, string body, string message) =>
        Assert.StartsWith(message, Fetch(status, body).Exception!.Message);

    /// <summary>
    /// Each case spoils one spot in a good reply by replacing text. If the sample reply no longer
    /// held that text, the fetch would succeed and the test would fail for want of an exception.
    /// </summary>
    [Theory]
    [InlineData("session\":3", "session\":-1", "[AdConfig] MaxImpressionsPerSession cannot be negative. Received: -1")]
    [InlineData("\"landscape\"", "\"  \"", "[AdConfig] Orientation cannot be null or empty.")]
    [InlineData("ios_redirect_url", "other", "iOS Redirect URL cannot be null or empty.")]
    [InlineData("get_button", "other", "[AdEntityMapper] Server response lacks 'get_button'.")]
    public void The_mapping_names_what_is_wrong(string good, string bad, string message) =>
        Assert.Equal(Unmapped + message, Fetch(200, AdNetworkEndpoints.PopupVideo.Replace(good, bad)).Exception!.Message);

    [Fact]
    public void An_impression_that_never_gets_through_is_tried_four_times_and_once_more_on_closing()
    {
        // The server's handler fills this on its own threads while the test reads it, hence a
        // concurrent queue.
        var attempts = new ConcurrentQueue<string>();
        using var server = ScriptedServer.Start(async request =>
        {
            // The config request succeeds so that there is an advert to report on. Every other
            // request is recorded and refused.
            if (request.Path == "/v1/ad-network")
                return Results.Text(AdNetworkEndpoints.PopupVideo);
            attempts.Enqueue($"{(await JsonNode.ParseAsync(request.Body))![0]!["type"]}");
            return Results.StatusCode(500);
        });
        UseNetworkOf(server);
        StartFramework("""{ "ads_cross_promo": { "disableCrossPromo": false } }""");
        var display = VideoPanel.Build();
        var start = OnMainThread(display.InitializeAsync);
        // Must be read before the world is stepped, while the fetch is still under way.
        Assert.True(display.DisableCrossPromoAds, "It reads as enabled while its first fetch runs.");
        StepUntil(() => start.IsCompleted);

        var reports = new CrossPromoReports(display);
        World.MainThread.Post(reports.SendAdImpressionEvent);
        // After failures 1, 2 and 3 the next try is due in 2, 5 and 10 seconds. Stepping to 0.1
        // short of that and finding the count unchanged shows that no retry comes early; the next
        // round's StepUntil then waits for it.
        foreach (var (done, wait) in new[] { (1, 2f), (2, 5f), (3, 10f) })
        {
            StepUntil(() => CountLogged("failed, retrying") == done);
            StepSeconds(wait - 0.1f);
            Assert.Equal(done, attempts.Count);
        }

        StepUntil(() => CountLogged("Impression attempt 4 failed, will retry on close") == 1);
        // The fourth failure schedules nothing more, so the fifth attempt comes from this flush
        // alone.
        var flush = OnMainThread(reports.FlushImpressionAsync);
        StepUntil(() => flush.IsCompleted);
        Assert.Equal(Enumerable.Repeat("impression", 5), attempts);
    }

    /// <summary>
    /// Serves one fixed reply to a fresh service. Finish has to complete the call before the method
    /// returns, because the server is disposed on the way out.
    /// </summary>
    private AdConfigResponse Fetch(int status, string body)
    {
        using var server = ScriptedServer.Start(_ => (status, body));
        UseNetworkOf(server);
        var request = new AdConfigRequest("Linux", "device", "ZZ", "english", "", "");
        return Finish(() => new AdService("game", AdEnvironment.Production).GetAdConfigAsync(request));
    }
}
