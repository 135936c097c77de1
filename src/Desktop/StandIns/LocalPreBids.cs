/*
 * Answers each bid request with one posted callback: the configured Bid if there is one, otherwise
 * a no-fill error. The handle returned to the caller cancels the answer if it is disposed first.
 */
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>Stands in for the pre-bid SDK. Nobody bids on a desktop's slots, unless it is given a bid to make.</summary>
internal sealed class LocalPreBids(AnalyticsLog log) : IPreBidSdk
{
    public object? Bid { get; init; }

    public void Initialize(PreBidSettings settings) => log.Write("pre_bids", "start");

    public IDisposable Request(PreBidSlot slot, Action<object> onResponse, Action<PreBidError> onError)
    {
        log.Write("pre_bids", "request", new { Kind = slot.Kind.ToString(), slot.Width, slot.Height });
        var request = new PendingBid();
        World.Current.MainThread.Post(() =>
        {
            // Tested when the posted action runs rather than when it is queued, so a caller that
            // disposes the handle in between gets neither callback.
            if (request.IsReleased)
                return;

            if (Bid is null)
                onError(new PreBidError("NO_FILL", "Nobody bids on this device.", Native: slot));
            else
                onResponse(Bid);
        });
        return request;
    }

    private sealed class PendingBid : IDisposable
    {
        public bool IsReleased { get; private set; }

        public void Dispose() => IsReleased = true;
    }
}
