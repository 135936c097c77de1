using GateDuty.Game.Services.Ads;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Shell.Shopping.Carousels;

/// <summary>Gives away each of its items once, for an advert. It holds still while the player aims at its button.</summary>
internal sealed class RewardedCarousel : Carousel
{
    /// <summary>It is never set up, and neither switches by the clock nor answers its button.</summary>
    internal bool GroundItem;

    protected override void Start()
    {
        if (!GroundItem)
            SetUp();
    }

    protected override void Update() => Turn(maySwitch: !GroundItem && !IsAimedAt);

    protected override void OnPress()
    {
        if (Button.IsRewardedButton)
            AdsService.Instance.ShowRewardedAd(CurrentItem.RewardAdID, TryGiveReward);
        else
            TryGiveReward(watched: true);
    }

    private void TryGiveReward(bool watched)
    {
        if (!watched)
            return;

        CurrentItem.NeedToSkip = true;
        var copy = CurrentItem.CreateCopy();
        copy.Get<Interactable>()?.WatchAdToUse = false;
        CurrentItem.CarouselInstance.SetActive(false);
        Run(Gift.FlyToHand(copy, vanishesWhenLost: false));
        Switch(3 * SwitchAnimationSpeed);
    }
}
