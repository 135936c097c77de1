/*
 * Shows an advert in return for a reward and tells the caller whether it was earned. Show stores
 * the callback and presents the advert, OnRewardReceived notes the reward, and Answer, which the
 * base class calls when the show closes or fails, combines the two.
 */
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Ads;

/// <summary>The advert that the player asks for. It has no pacing.</summary>
internal sealed class RewardedAd() : FullScreenAd("rew")
{
    private Action<bool>? _showRewardedCallback;
    private bool _isRewarded;

    protected override IFullScreenFormat Format => HexwellAds.Sdk.Rewarded;

    protected override string AdUnit => Units.RewardedId;

    /// <summary>
    /// Makes the base class's load loop hold back new requests until the show has ended.
    /// </summary>
    protected override bool LoadsWhileShowing => false;

    public bool IsAvailable(string placement) => IsOpen(placement) && IsReady;

    public void ReportOffer(string placement) =>
        Report(IsAvailable(placement) ? "pre" : "nofill", placement, placement, batchMode: true);

    /// <summary>The callback hears exactly once whether the reward was earned: at once if there is nothing to show.</summary>
    public void Show(string placement, Action<bool>? onResult)
    {
        if (!IsAvailable(placement))
        {
            onResult?.Invoke(false);
            return;
        }

        // Cleared before each show, or a reward from the previous advert would count for this one.
        _isRewarded = false;
        _showRewardedCallback = onResult;
        Present(Named(placement));
        Pacing.RestartRewardedGap();
    }

    public override void OnRewardReceived(AdInfo ad)
    {
        _isRewarded = true;
        Report("shown", Placement, Placement, ad);
    }

    public override void OnHidden(AdInfo ad)
    {
        // The base call answers the player's callback first, so that callback runs before the
        // pacing hears of the close.
        base.OnHidden(ad);
        Pacing.OnRewardedClosed();
    }

    protected override void BidAndLoad() => HexwellAmazon.Current.RequestRewarded(AdUnit);

    /// <summary>
    /// The exchange empties the field as it reads it, so a second call finds null and does nothing.
    /// An advert closed without a reward gives false, and so does one that failed to display.
    /// </summary>
    protected override void Answer(bool wasDisplayed) =>
        Interlocked.Exchange(ref _showRewardedCallback, null)?.Invoke(wasDisplayed && _isRewarded);

    protected override string DescribeLoadFailure(AdError error) => AdContexts.SerializeErrorData(error, quotesLatency: true);
}
