namespace GateDuty.Game.Services.Configuration;

/// <summary>The game's remotely tunable settings. The "game_config" section fills them in place at start-up.</summary>
internal sealed class RemoteGameConfig : IRemoteGameConfig
{
    /// <summary>What the offer of money pays for a watched advert.</summary>
    public int RewardedMoneyAmount { get; set; } = 1000;

    /// <summary>Real seconds for which that offer stays hidden after it paid.</summary>
    public int RewardedMoneyShowCooldown { get; set; } = 15;

    /// <summary>The countdown to an interstitial shows when fewer seconds than this remain.</summary>
    public int RemainingTimeBeforeShowAdTimer { get; set; } = 15;

    public int VipClientReward { get; set; } = 100;

    /// <summary>Every this-many-th client is a VIP; 0 means none.</summary>
    public int VipClientTurn { get; set; } = 3;

    public int BaseSalary { get; set; } = 100;
    public int BagHasBannedItemsPenalty { get; set; } = 10;
    public int BagOverweightPenalty { get; set; } = 10;
    public int HairAdmittedPenalty { get; set; } = 10;
    public int DirtyClothingAdmittedPenalty { get; set; } = 10;
    public int FliesAdmittedPenalty { get; set; } = 10;
    public int TattoosAdmittedPenalty { get; set; } = 10;
    public int FeverAdmittedPenalty { get; set; } = 10;
    public int WronglyArrestedPenalty { get; set; } = 20;
    public int DrunkAdmittedPenalty { get; set; } = 10;

    /// <summary>Rewarded buttons are confirmed by resting the aim on them instead of by a press.</summary>
    public bool UseRewardedHover { get; set; } = true;

    /// <summary>Real seconds for which the aim must rest.</summary>
    public float RewardedHoverFillDuration { get; set; } = 3;

    /// <summary>Illegal items stop being pointed out once the day index reaches this.</summary>
    public int IllegalItemHelpDayAmount { get; set; } = 99;

    /// <summary>Counted from 1.</summary>
    public int DayToShowRateUs { get; set; } = 2;

    /// <summary>Game seconds from a client standing idle to the rate-us popup.</summary>
    public float RateUsShowTime { get; set; } = 10;

    /// <summary>No interstitial and no banner until the rate-us popup has been shown once.</summary>
    public bool DoNotShowAdsUntilRateUs { get; set; } = true;

    public bool ShowPromoPopup { get; set; } = true;

    /// <summary>Game seconds before the promotion popup, and again after it closes.</summary>
    public float PromoPopupTimer { get; set; } = 15;

    /// <summary>The promotion popup shows while this run's count is below it.</summary>
    public float PromoShowCount { get; set; } = 4;

    /// <summary>The order in which the promoted games are cycled.</summary>
    public string PromoSequence { get; set; } = "0,1,2,3";

    /// <summary>Counted from 1.</summary>
    public int PromoShowStartingDay { get; set; } = 2;

    public bool ShowBannerInMainMenu { get; set; }

    /// <summary>Where help requests go.</summary>
    public KestrandConfig Kestrand { get; set; } = new();
}
