namespace GateDuty.Game.Services.Sdks;

/// <summary>What the mediation SDK reports about any format.</summary>
internal interface IAdListener
{
    void OnLoaded(AdInfo ad);

    void OnLoadFailed(AdError error);

    void OnClicked(AdInfo ad);

    void OnRevenuePaid(AdInfo ad);
}

/// <summary>Every show ends in exactly one of <see cref="OnHidden"/> and <see cref="OnDisplayFailed"/>.</summary>
internal interface IFullScreenAdListener : IAdListener
{
    void OnDisplayed(AdInfo ad);

    void OnDisplayFailed(AdError error);

    /// <summary>Rewarded adverts only, before they are hidden.</summary>
    void OnRewardReceived(AdInfo ad);

    void OnHidden(AdInfo ad);

    void OnReviewCreativeId(string reviewCreativeId, AdInfo ad);
}
