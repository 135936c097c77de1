/*
 * Wraps a test's answer function as the one endpoint service of a LocalBackend. The caller owns
 * the backend that Start returns and must dispose it.
 */
using GateDuty.DevTools.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace GateDuty.Game.Tests.Services;

/// <summary>A real server on loopback that answers every request as a test says.</summary>
internal sealed class ScriptedServer(Func<HttpRequest, Task<IResult>> answer) : IEndpoints
{
    public static LocalBackend Start(Func<HttpRequest, Task<IResult>> answer) => new(services: [new ScriptedServer(answer)]);

    public static LocalBackend Start(Func<HttpRequest, (int Status, string Body)> answer) => Start(request =>
    {
        var (status, body) = answer(request);
        return Task.FromResult(Results.Text(body, statusCode: status));
    });

    public static LocalBackend StartSilent() => Start(async request =>
    {
        // Holds the request open until the client gives up; the cancelled delay then throws, so
        // the return is not reached.
        await Task.Delay(Timeout.Infinite, request.HttpContext.RequestAborted);
        return Results.Empty;
    });

    /// <summary>
    /// The catch-all pattern takes any path and method.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes, LocalBackend backend) => routes.Map("/{**path}", answer);
}
