using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Phone.Money;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Services.Widgets;

/// <summary>Slides in to offer money for watching an advert, and slides out for a while once it has paid.</summary>
internal sealed class AdMoneyWidget : Component
{
    public const string Placement = "rew_add_money_ingameplay";

    private const float PulseSeconds = 1.95f;

    /// <summary>The panel. It and its two resting points have the same parent and anchor.</summary>
    internal required UiRect Container;
    internal required UiRect VisiblePoint;
    internal required UiRect HiddenPoint;
    internal required Label MoneyLabel;
    internal required Button WatchAdButton;

    /// <summary>Times the physics step, the share of the way that it slides each frame.</summary>
    internal float MoveSpeed = 10;

    private int _moneyAmount;

    private static bool IsOnOffer => World.Current.Get<Cooldown>().EndsAt < Time.Real;

    public void TryGetMoney()
    {
        if (IsOnOffer)
            AdsService.Instance.ShowRewardedAd(Placement, Pay);
    }

    protected override void Start()
    {
        _moneyAmount = HexwellConfig.RemoteConfig.RewardedMoneyAmount;
        MoneyLabel.Text = $"+${_moneyAmount}";
        MoneyLabel.Transform.DOLoopedPulse(PulseSeconds);
        WatchAdButton.Clicked += TryGetMoney;
    }

    protected override void Update()
    {
        var target = (IsOnOffer ? VisiblePoint : HiddenPoint).AnchoredPosition;
        if (Vector2.DistanceSquared(Container.AnchoredPosition, target) > 0.01f)
            Container.AnchoredPosition =
                Vector2.Lerp(Container.AnchoredPosition, target, Maths.Clamp01(Time.FixedStep * MoveSpeed));
    }

    private void Pay(bool wasWatched)
    {
        if (!wasWatched)
            return;

        World.Current.Get<Cooldown>().EndsAt = Time.Real + HexwellConfig.RemoteConfig.RewardedMoneyShowCooldown;
        MoneyUIService.Instance.ToMoneyLabelFromUI(Transform.Position, _moneyAmount);
        SalaryService.Instance.EarnSavings(_moneyAmount, "rewarded_money");
    }

    /// <summary>In real time, and kept across scenes.</summary>
    private sealed class Cooldown
    {
        public float EndsAt;
    }
}
