using System.Net;
using System.Text.Json.Nodes;
using GateDuty.Engine.Platform;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace GateDuty.DevTools.Backend;

/// <summary>A real server, on loopback only, for everything that the game can call. It listens until it is disposed.</summary>
internal sealed class LocalBackend : IDisposable
{
    private readonly WebApplication _server;

    /// <param name="port">0 takes any free one.</param>
    /// <param name="services">Default: <see cref="AllServices"/>.</param>
    public LocalBackend(int port = 0, IEnumerable<IEndpoints>? services = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();

        _server = builder.Build();
        _server.Use(Report);
        foreach (var service in services ?? AllServices())
            service.Map(_server, this);

        // Off the caller's context, which may be a world's main thread that is not running.
        Task.Run(() => _server.StartAsync()).GetAwaiter().GetResult();
        Address = new Uri(_server.Urls.Single());
    }

    /// <summary>Raised on a server thread with a line for each request. Headers, and so keys, are never in it.</summary>
    public event Action<string>? Received;

    public Uri Address { get; }

    /// <summary>The configuration that it serves. A change reaches a game at its next start.</summary>
    public JsonNode Configuration { get; } = JsonNode.Parse(Assets.ReadText("config/local-backend.json"))!;

    public static IEnumerable<IEndpoints> AllServices() =>
    [
        new AdNetworkEndpoints(),
        new ConfigurationEndpoints(),
        new HelpEndpoints(),
        new SpeechEndpoints(),
    ];

    public static bool HasBearer(HttpRequest request, string key) => request.Headers.Authorization == $"Bearer {key}";

    /// <summary>Adds a line of an endpoint's own to <see cref="Received"/>.</summary>
    public void Note(string line) => Received?.Invoke(line);

    /// <summary>Drops open connections rather than waiting for them.</summary>
    public void Dispose() => Task.Run(async () =>
    {
        await _server.StopAsync(new CancellationToken(canceled: true));
        await _server.DisposeAsync();
    }).GetAwaiter().GetResult();

    private Task Report(HttpContext context, RequestDelegate next)
    {
        context.Response.OnStarting(() =>
        {
            Note($"{context.Response.StatusCode} {context.Request.Method} {context.Request.Path}{context.Request.QueryString}");
            return Task.CompletedTask;
        });
        return next(context);
    }
}
