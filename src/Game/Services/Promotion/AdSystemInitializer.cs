using GateDuty.Game.Services.Ads;

namespace GateDuty.Game.Services.Promotion;

/// <summary>Asks for one promotion a little after the scene has started.</summary>
internal sealed class AdSystemInitializer : Component
{
    /// <summary>The entity that carries the <see cref="AdsService"/>.</summary>
    internal Entity? AdService;

    /// <summary>Seconds of game time.</summary>
    internal float DelayInSeconds = 5;

    public void ShowAdOnDeath()
    {
        if (AdService.Exists())
            Run(ShowAfterDelay());
        else
            Log.Error("AdSystemInitializer adService reference is NULL.");
    }

    protected override void Start() => Run(ShowAfterDelay());

    private IEnumerable<Wait> ShowAfterDelay()
    {
        Log.Info($"AdDisplayService Scene loaded. Waiting for {DelayInSeconds} seconds...");
        yield return Wait.Seconds(DelayInSeconds);
        if (AdService.OrNull()?.Get<AdsService>() is { } scheduler)
            scheduler.HandleCrossPromoAd();
        else
            Log.Error("AdSystemInitializer AdsService.Instance is NULL.");
    }
}
