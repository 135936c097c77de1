using GateDuty.Game.CrossPromo.Network.Requests;

namespace GateDuty.Game.CrossPromo.Network;

/// <summary>The reports that the ad network collects. Each fails with an <see cref="AdSystemException"/>.</summary>
internal interface IAdEventSender
{
    Task SendImpressionEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default);

    Task SendClickEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default);

    Task SendFailureEventAsync(AnalyticsEventRequest request, CancellationToken cancellation = default);

    Task SendUserPreferenceAsync(UserPreferenceRequest request, CancellationToken cancellation = default);
}
