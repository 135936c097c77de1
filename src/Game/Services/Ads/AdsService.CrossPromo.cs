/*
 * Connects the promotion display and guards each showing. Start waits for the framework, checks
 * the launch count and lets ConnectAsync initialize the display and subscribe to its events.
 * HandleCrossPromoAd then applies the limits and calls ShowCrossPromoAd, which raises
 * IsCrossPromoShowing. That flag holds back the regular scheduler in Update until the closing
 * event, a failure or destruction clears it.
 */
using GateDuty.Game.CrossPromo.Display;
using GateDuty.Game.Services.Promotion;

namespace GateDuty.Game.Services.Ads;

// When the publisher's own advert may show: from the second launch on, so often per launch, and never over another.
internal sealed partial class AdsService
{
    internal AdDisplayService? AdDisplayService;

    /// <summary>Per launch, until the ad network says otherwise.</summary>
    internal int MaxCrossPromoImpressions = 3;

    /// <summary>The first launch, counted from 1, that has promotions.</summary>
    internal int CrossPromoStartSessionThreshold = 2;

    /// <summary>
    /// Null until ConnectAsync has initialized an enabled display, so a failure or destruction
    /// before then has nothing to report to or cancel.
    /// </summary>
    private CrossPromoReports? _reports;

    public void HandleCrossPromoAd()
    {
        if (IsTooEarlyForPromotions("Not showing ad."))
            return;

        var isDisabled = AdDisplayService?.DisableCrossPromoAds ?? true;
        // With the limit at 3, a saved count of 2 lets one more show and a count of 3 refuses it.
        var impressions = AdSessionTracker.GetSavedImpressionCount();
        if (isDisabled || IsCrossPromoShowing || IsRewardedShowing || IsInterstitialShowing)
        {
            Log.Warning(
                "[AdsService] Cannot show ad - Ads disabled or another ad is currently showing."
                + $"AdsDisabled: {isDisabled}, CrossPromo showing:{IsCrossPromoShowing}, "
                + $"Rewarded showing:{IsRewardedShowing}, Interstitial showing:{IsInterstitialShowing}.");
        }
        else if (impressions >= MaxCrossPromoImpressions)
        {
            Log.Warning(
                $"[AdsService] Cross-Promo session limit reached ({impressions}/{MaxCrossPromoImpressions}). Not showing ad.");
        }
        else
        {
            // Not awaited, since the method catches and logs a failed display itself.
            _ = ShowCrossPromoAd();
        }
    }

    public async Task ShowCrossPromoAd()
    {
        if (IsCrossPromoShowing)
        {
            Log.Warning("[AdsService] ShowCrossPromoAd called but an ad is already showing.");
            return;
        }

        // Set before the await, so a second call in the meantime is turned away above. Success
        // does not clear it; OnCrossPromoAdClosed does.
        IsCrossPromoShowing = true;
        try
        {
            // A null display throws inside the try, so the catch still lowers the flag.
            await AdDisplayService!.DisplayAdAsync(isRewarded: false);
            // Reached only if the display did not throw, so a failed attempt does not use up the
            // limit.
            AdSessionTracker.IncrementAndSaveImpression();
        }
        catch (Exception failure)
        {
            Log.Error($"[AdsService] Exception while showing Cross-Promo Ad: {failure.Message}");
            IsCrossPromoShowing = false;
            _reports?.SendAdFailureEvent(failure.Message);
        }
    }

    protected override void Start() => Run(StartCrossPromo());

    /// <summary>The display goes with the same scene, and takes the subscriptions with it.</summary>
    protected override void OnDestroy()
    {
        // A closing event that arrives after this finds the flag down and arms no interstitial.
        IsCrossPromoShowing = false;
        _reports?.CancelRetries();
    }

    private IEnumerable<Wait> StartCrossPromo()
    {
        // Waits once even if the framework is already initialized, then looks again every 0.1 real
        // seconds.
        do
            yield return Wait.RealSeconds(0.1f);
        while (!HexwellManager.Initialized);

        if (AdDisplayService is null)
            Log.Error("AdsService Disabling cross Promo Ads - AdDisplayService reference is null.");
        else if (!IsTooEarlyForPromotions("Ad System not initialized."))
            _ = ConnectAsync(AdDisplayService);
    }

    private async Task ConnectAsync(AdDisplayService display)
    {
        try
        {
            await display.InitializeAsync();
        }
        catch (Exception failure)
        {
            Log.Error($"[AdsService] Start failed: {failure.Message}");
            return;
        }

        if (display.DisableCrossPromoAds)
        {
            Log.Warning("[AdsService] Disabling cross Promo Ads - Ad System is not enabled.");
            return;
        }

        // Reached only with an enabled display; the early returns leave the default limit and no
        // subscriptions. The reports must exist before the lines below, because each delegate
        // binds to the instance held at that moment.
        MaxCrossPromoImpressions = display.MaxImpressionsPerSession;
        _reports = new CrossPromoReports(display);
        display.OnRedirectButtonClicked += _reports.SendAdClickEvent;
        display.OnAdClicked += _reports.SendAdClickEvent;
        display.OnAdClosed += OnCrossPromoAdClosed;
        display.OnAdDisplayed += _reports.SendAdImpressionEvent;
        display.OnAdFailed += _reports.SendAdFailureEvent;
        display.OnAdFeedback += _reports.SendAdFeedbackEvent;
    }

    private void OnCrossPromoAdClosed()
    {
        // After a failure or destruction the flag is already down, so a late close neither arms an
        // interstitial nor flushes an impression.
        if (!IsCrossPromoShowing)
            return;

        ArmPostPromotionInterstitial();
        IsCrossPromoShowing = false;
        _ = _reports!.FlushImpressionAsync();
    }

    private bool IsTooEarlyForPromotions(string consequence)
    {
        // With a threshold of 2, launch 1 is too early and launch 2 is not. Both callers pass the
        // ending of the warning.
        var launches = AdSessionTracker.GetAppLaunchCount();
        if (launches >= CrossPromoStartSessionThreshold)
            return false;

        Log.Warning(
            $"[AdsService] Current session count {launches} is below threshold {CrossPromoStartSessionThreshold}. {consequence}");
        return true;
    }
}
