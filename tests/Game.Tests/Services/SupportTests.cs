/*
 * Drives SupportService against a local scripted HTTP server and checks what is sent, which link
 * is opened and which failure text is raised. Configure feeds the service a configuration that
 * names the host and key. Press then calls Open and steps the world until Opening turns false, so
 * a test can assert at once. Failure texts arrive through OnFailed and gather in _failures in the
 * order they were raised.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Shell.Support;
using Microsoft.AspNetCore.Http;

namespace GateDuty.Game.Tests.Services;

public sealed class SupportTests : ServicesTest
{
    private const string Key = "hush-hush";

    private readonly SupportService _support;
    private readonly List<string> _failures = [];

    public SupportTests()
    {
        _support = new Entity("Support").Add<SupportService>();
        _support.OnFailed += _failures.Add;
    }

    [Fact]
    public void Two_presses_send_one_request_that_says_who_is_asking()
    {
        // The handler may run on a server thread while the test steps the world, hence a
        // concurrent queue.
        var requests = new ConcurrentQueue<(string Authorization, JsonObject Body)>();
        using var server = ScriptedServer.Start(async request =>
        {
            requests.Enqueue((request.Headers.Authorization.ToString(), (await request.ReadFromJsonAsync<JsonObject>())!));
            return Results.Json(new { url = "https://help.test/42" });
        });
        Configure(server.Address.Authority);
        // Both calls happen before the world is stepped, so the second finds the first still
        // pending; two requests would make Single throw.
        Press(times: 2);

        var (authorization, body) = requests.Single();
        Assert.Equal(($"Bearer {Key}", "N/A"), (authorization, (string?)body["external_id"]));
        // Joining the keys pins their order as well as their names.
        Assert.Equal(
            "game_version session idfa external_id device_id device_name device_os",
            string.Join(' ', body.Select(member => member.Key)));
        Assert.Equal([new Uri("https://help.test/42")], OpenedLinks);
    }

    /// <summary>
    /// Expected texts are prefixes, as some messages go on with variable detail. A 503 is reported
    /// as such even though its body is valid JSON, and a well-formed reply still fails when its url
    /// is not a web address.
    /// </summary>
    [Theory]
    [InlineData(503, "{}", "[SupportApiClient] Request failed (503): ")]
    [InlineData(200, " ", "[SupportApiClient] Empty response received.")]
    [InlineData(200, "<html>", "[SupportApiClient] Unexpected response format (HTTP 200). Expected JSON, got: <html>")]
    [InlineData(200, """{ "error": "Closed today." }""", "[SupportApiClient] Closed today.")]
    [InlineData(200, "{}", "[SupportApiClient] No URL returned.")]
    [InlineData(200, "{ broken", "[SupportApiClient] Unexpected error: ")]
    [InlineData(200, """{ "url": "file:///bin/sh" }""", "The reply is not a web address.")]
    public void A_bad_reply_ends_in_a_failure_and_opens_nothing(int status, string body, string failure)
    {
        using var server = ScriptedServer.Start(_ => (status, body));
        Configure(server.Address.Authority);
        Press();

        Assert.StartsWith(failure, _failures.Single());
        Assert.Empty(OpenedLinks);
    }

    [Fact]
    public void The_key_is_neither_sent_in_the_clear_nor_logged()
    {
        // The schema is http here too, yet only this host is refused; the scripted server's
        // address is accepted in the tests above.
        Configure("help.test");
        Press();

        Assert.EndsWith("An access key is only sent over https.", _failures.Single());
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(Key));
    }

    [Fact]
    public void It_says_why_it_cannot_even_ask()
    {
        Press();
        Configure("");
        HexwellManager.State.SessionId = " ";
        Press();
        // The session is still blank at this point, so the third message shows that connectivity
        // is checked before the payload.
        Application.IsInternetReachable = false;
        Press();

        Assert.Collection(
            _failures,
            failure => Assert.Equal("Service not ready.", failure),
            failure => Assert.StartsWith("HelpUrlPayload session cannot be null or empty.", failure),
            failure => Assert.Equal("No internet connection.", failure));
    }

    private void Configure(string host)
    {
        // With two dollar signs only double braces interpolate, so the single ones stay literal
        // JSON.
        StartFramework($$"""
            { "game_config": { "kestrand": { "production": { "schema": "http", "host": "{{host}}", "key": "{{Key}}" } } } }
            """);
        Replace(platform => platform with { Settings = platform.Settings with { ConfigAddress = "https://publisher.test/" } });
    }

    private void Press(int times = 1)
    {
        using (World.MainThread.Enter())
        {
            for (var i = 0; i < times; i++)
                _support.Open();
        }

        StepUntil(() => !_support.Opening);
    }
}
