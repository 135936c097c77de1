/*
 * Reports an advert's impression, clicks, failures and feedback to the ad network, taking the
 * details from the display. An impression starts with SendAdImpressionEvent and stays pending
 * until an attempt succeeds. When the advert closes, FlushImpressionAsync stops the retries, waits
 * for the running attempt and sends what is still pending. The other events are sent once, and
 * their errors are only logged.
 */
using GateDuty.Game.CrossPromo;
using GateDuty.Game.CrossPromo.Display;
using GateDuty.Game.CrossPromo.Network;
using GateDuty.Game.CrossPromo.Network.Requests;

namespace GateDuty.Game.Services.Promotion;

/// <summary>Tells the ad network what became of its adverts. Only impressions are retried, and no error gets out.</summary>
internal sealed class CrossPromoReports(AdDisplayService display)
{
    private const string Tag = "[AdsService]";
    private const string ImpressionType = "impression";
    private const string ClickType = "click";
    private const string FailureType = "failure";

    /// <summary>
    /// Only the panel's impression is retried while it shows: under a full-screen advert the game stands still.
    /// </summary>
    private static readonly float[] PopupRetrySeconds = [2, 5, 10];

    /// <summary>
    /// Starts as completed, so a flush before the first impression has nothing to wait for.
    /// </summary>
    private Task _currentImpressionTask = Task.CompletedTask;
    /// <summary>
    /// Set once the request is built and cleared when it gets through or the flush takes it over;
    /// null means nothing is owed.
    /// </summary>
    private AnalyticsEventRequest? _pendingImpressionRequest;
    private CancellationTokenSource? _impressionRetryCts;

    private IAdService Network =>
        display.AdServiceInstance ?? throw new InvalidOperationException("The display is not initialized.");

    public void SendAdImpressionEvent()
    {
        // A new impression drops whatever the previous advert still owed and stops its retries
        // before starting its own.
        _pendingImpressionRequest = null;
        CancelRetries();
        _impressionRetryCts = new CancellationTokenSource();
        _currentImpressionTask = TrySendImpressionAsync(_impressionRetryCts.Token);
    }

    /// <summary>
    /// The request is built inside the lambda, so an error from Describe or from an uninitialised
    /// display is caught and logged in SendOnceAsync.
    /// </summary>
    public void SendAdClickEvent() => _ = SendOnceAsync(ClickType, () => Network.SendClickEventAsync(Describe(ClickType)));

    public void SendAdFailureEvent(string? reason) =>
        _ = SendOnceAsync(FailureType, () => Network.SendFailureEventAsync(DescribeFailure(reason)));

    /// <summary>
    /// Nobody can await an async void method, so the request is built and sent inside the try,
    /// where errors are logged instead of escaping.
    /// </summary>
    public async void SendAdFeedbackEvent(string preference, string adUnitId)
    {
        try
        {
            await Network.SendUserPreferenceAsync(AdDisplayServiceUtil.CreateUserPreferenceRequest(preference, adUnitId));
            Log.Info($"{Tag} User preference sent: {preference}");
        }
        catch (Exception failure)
        {
            Log.Error($"{Tag} Exception while sending user preference: {failure.Message}");
        }
    }

    /// <summary>For when the advert closes: an impression that has not got through gets one last try.</summary>
    public async Task FlushImpressionAsync()
    {
        CancelRetries();
        // Cancelling ends only the wait between attempts, not a send under way. Waiting for that
        // send shows whether it got through, and avoids reporting the impression twice.
        await _currentImpressionTask;
        if (_pendingImpressionRequest is not { } request)
            return;

        // Cleared before the send, so a second flush cannot send the same request again.
        _pendingImpressionRequest = null;
        try
        {
            await Network.SendImpressionEventAsync(request);
            Log.Info($"{Tag} impression event sent on retry after ad close.");
        }
        catch (Exception failure)
        {
            Log.Error($"{Tag} Impression retry after close also failed: {failure.Message}");
        }
    }

    public void CancelRetries()
    {
        // Cancels first and disposes on leaving the method. The field is already null by then, so
        // calling again does nothing rather than cancelling a disposed source.
        using var retries = _impressionRetryCts;
        _impressionRetryCts = null;
        retries?.Cancel();
    }

    private static async Task SendOnceAsync(string type, Func<Task> send)
    {
        try
        {
            await send();
            Log.Info($"{Tag} {type} event sent.");
        }
        catch (Exception failure)
        {
            Log.Error($"{Tag} Exception sending {type} event: {failure.Message}");
        }
    }

    private async Task TrySendImpressionAsync(CancellationToken cancellation)
    {
        var delays = display.IsPopupPlacement ? PopupRetrySeconds : [];
        try
        {
            // Built once, so the retries and the flush all send the same request even if the
            // display has moved on. If Describe throws, nothing is pending and the flush sends
            // nothing.
            var request = _pendingImpressionRequest = Describe(ImpressionType);
            // A panel gets up to four attempts, with waits of 2, 5 and 10 seconds between them;
            // the fourth has retry equal to 3 and is the last. A full-screen advert has no delays,
            // so its first attempt is also its last.
            for (var retry = 0; !await AttemptImpressionAsync(request, retry + 1, retry == delays.Length); retry++)
            {
                if (retry == delays.Length)
                    return;
                await RealTime.Delay(delays[retry], cancellation);
            }
        }
        catch (OperationCanceledException)
        {
            // The advert has closed, and what is pending is sent once more then.
        }
        catch (ArgumentException failure)
        {
            Log.Error($"{Tag} Exception sending {ImpressionType} event: {failure.Message}");
        }
    }

    private async Task<bool> AttemptImpressionAsync(AnalyticsEventRequest request, int attempt, bool isLast)
    {
        try
        {
            await Network.SendImpressionEventAsync(request);
            _pendingImpressionRequest = null;
            Log.Info($"{Tag} {ImpressionType} sent (attempt {attempt}).");
            return true;
        }
        catch (AdSystemException failure)
        {
            // The request stays pending here, which is what lets the flush send it later.
            Log.Warning(
                $"{Tag} Impression attempt {attempt} failed, {(isLast ? "will retry on close" : "retrying")}: {failure.Message}");
            return false;
        }
    }

    private AnalyticsEventRequest Describe(string type) => AdDisplayServiceUtil.CreateAnalyticsRequest(
        type,
        display.MediaAssetId,
        display.GameCode,
        display.GetAnalyticsPlacement(),
        display.FlowType,
        display.Format,
        display.Template,
        display.Orientation);

    /// <summary>A failure can come before anything is known of the advert.</summary>
    private AnalyticsEventRequest DescribeFailure(string? reason) => AdDisplayServiceUtil.CreateAnalyticsRequest(
        FailureType,
        display.MediaAssetId.OrNotAvailable(),
        display.GameCode,
        display.GetAnalyticsPlacement(),
        display.FlowType.OrNotAvailable(),
        display.Format,
        display.Template.OrNotAvailable(),
        display.Orientation.OrNotAvailable(),
        new Dictionary<string, string> { ["failure_reason"] = reason.OrNotAvailable() });
}
