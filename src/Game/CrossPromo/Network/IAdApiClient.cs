/*
 * Adds the configuration fetch to the reports; the payload comes back unmapped, and failures are
 * thrown.
 */
using GateDuty.Game.CrossPromo.Network.Payloads;
using GateDuty.Game.CrossPromo.Network.Requests;

namespace GateDuty.Game.CrossPromo.Network;

internal interface IAdApiClient : IAdEventSender
{
    Task<AdConfigPayload> GetConfigAsync(AdConfigRequest request, CancellationToken cancellation = default);
}
