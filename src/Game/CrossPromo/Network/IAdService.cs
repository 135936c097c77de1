using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Network.Requests;

namespace GateDuty.Game.CrossPromo.Network;

internal interface IAdService : IAdEventSender
{
    /// <summary>A failure to fetch or to map comes back inside the response.</summary>
    Task<AdConfigResponse> GetAdConfigAsync(AdConfigRequest request, CancellationToken cancellation = default);
}
