using Microsoft.AspNetCore.Routing;

namespace GateDuty.DevTools.Backend;

/// <summary>One of the services that <see cref="LocalBackend"/> stands in for.</summary>
internal interface IEndpoints
{
    void Map(IEndpointRouteBuilder routes, LocalBackend backend);
}
