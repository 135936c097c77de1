/*
 * Fetches and maps the configuration, and passes the reports straight to the client.
 * GetAdConfigAsync hands failures back inside its response, while the Send methods let theirs
 * reach the caller through the task, so callers must treat the two differently.
 */
using GateDuty.Game.CrossPromo.Network.Models;
using GateDuty.Game.CrossPromo.Network.Requests;

namespace GateDuty.Game.CrossPromo.Network;

/// <summary>The game's way to the ad network.</summary>
internal sealed class AdService : IAdService
{
    private readonly IAdApiClient _client;

    /// <summary>
    /// A null or empty game code throws at once, before a client exists; white space passes.
    /// </summary>
    public AdService(string? gameCode, AdEnvironment environment) =>
        _client = string.IsNullOrEmpty(gameCode)
            ? throw new AdSystemException("[AdService] Game code cannot be null or empty.")
            : new AdApiClient(gameCode, environment);

    public async Task<AdConfigResponse> GetAdConfigAsync(AdConfigRequest request, CancellationToken cancellation = default)
    {
        try
        {
            var (entity, config) = AdEntityMapper.MapAdConfig(await _client.GetConfigAsync(request, cancellation));
            return new AdConfigResponse(entity, config);
        }
        catch (AdSystemException failure)
        {
            // Catches only AdSystemException, into which the client and the mapper turn their
            // expected failures, cancellation included. Another type of exception would still
            // reach the caller.
            return new AdConfigResponse(failure);
        }
    }

    public Task SendImpressionEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default) =>
        _client.SendImpressionEventAsync(request, cancellation);

    public Task SendClickEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default) =>
        _client.SendClickEventAsync(request, cancellation);

    public Task SendFailureEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default) =>
        _client.SendFailureEventAsync(request, cancellation);

    public Task SendUserPreferenceAsync(UserPreferenceRequest request, CancellationToken cancellation = default) =>
        _client.SendUserPreferenceAsync(request, cancellation);
}
