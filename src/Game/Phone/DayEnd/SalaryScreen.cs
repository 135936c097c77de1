/*
 * Shows the day's salary as a payslip and pays it into the savings. Open fills in the labels,
 * offers the two claim buttons or, when the salary is zero, only the next button, and starts
 * Reveal, which brings in the lines one by one. Both claims end in Pay, which books the next day,
 * adds the amount, hides the buttons and calls the action given to Open once the payout time is
 * over. NextClick calls that action at once and pays nothing.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Phone.Money;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell;

namespace GateDuty.Game.Phone.DayEnd;

/// <summary>The day's payslip, printed line by line, and the buttons that move the salary into the savings.</summary>
internal sealed class SalaryScreen : Component
{
    private const string DoubleSalaryClaim = "double_salary_claim";

    /// <summary>Real seconds in which the coins land and are counted.</summary>
    private const float PayoutSeconds = 2.5f;

    /// <summary>
    /// Bounds only the text of the false-arrest line: three arrests at -50 each would read -100$,
    /// not -150$. The total is read from the salary service and is not touched by this.
    /// </summary>
    private const int MostShownForFalseArrests = 100;

    internal required Label DayLabel;
    internal required SalaryLine VipClients;
    internal required SalaryLine IllegalItems;
    internal required SalaryLine CaseOverweight;
    internal required SalaryLine FalseArrest;

    /// <summary>The dress-code line, which is left out on a day without such a rule.</summary>
    internal required SalaryLine RulesBroken;

    internal required Label SavingsRewardLabel;
    internal required Label SalaryRewardLabel;
    internal required Label TotalRewardLabel;
    internal required CustomButton ClaimFreeButton;
    internal required CustomButton ClaimX2AdButton;
    internal required CustomButton NextButton;
    internal required InfoPopup AdButtonInfoPopup;
    internal required Entrance ScreenFade;
    internal required Entrance TicketMove;
    internal float OpenAnimationDuration = 1;

    /// <summary>In the order in which they appear.</summary>
    internal required Entity[] LineObjects;

    internal float LineShowDuration = 0.5f;
    internal required SalaryEventRecord SalaryEventRecord;
    internal required Color PenaltyColor;

    /// <summary>Played with each line.</summary>
    internal required Sound Sound;

    private Action? _onClaimedAction;
    /// <summary>
    /// Shared by both claims, so that one rules out the other. It is set before the advert starts,
    /// which blocks a free claim meanwhile, and is cleared only if the advert was not watched.
    /// </summary>
    private bool _rewardClaimed;

    private static SalaryService Salaries => SalaryService.Instance;

    public void Open(Action onClaimedAction)
    {
        _onClaimedAction = onClaimedAction;
        // Reveal waits for this same time, so the lines start when both entrances are over.
        ScreenFade.Seconds = TicketMove.Seconds = OpenAnimationDuration;
        var dressCode = FindDressCodeRule();
        FillIn(dressCode);

        Entity.SetActive(true);
        foreach (var line in LineObjects)
            line.SetActive(false);

        var hasSalary = Salaries.Salary != 0;
        ClaimFreeButton.Entity.SetActive(hasSalary);
        ClaimX2AdButton.Entity.SetActive(hasSalary);
        NextButton.Entity.SetActive(!hasSalary);
        Run(Reveal(hasDressCode: dressCode is not null));
    }

    public void ClaimFreeClick()
    {
        if (_rewardClaimed)
            return;

        _rewardClaimed = true;
        Pay(Salaries.Salary, ClaimFreeButton);
    }

    public void ClaimX2WithAdClick()
    {
        // The connection is checked before the flag is set, so a failed check leaves both claims
        // open.
        if (_rewardClaimed || !AdButtonInfoPopup.CheckInternet())
            return;

        _rewardClaimed = true;
        AdsService.Instance.ShowRewardedAd(DoubleSalaryClaim, watched =>
        {
            if (watched)
                Pay(2 * Salaries.Salary, ClaimX2AdButton);
            else
                _rewardClaimed = false;
        });
    }

    public void NextClick()
    {
        HideButtons();
        _onClaimedAction?.Invoke();
    }

    private static string Gain(int amount) => amount == 0 ? "0$" : $"+{amount}$";

    /// <summary>The entry of the last of the day's rules that has one.</summary>
    private SalaryEventData? FindDressCodeRule() => DayService.Instance.GetCurrentDay().Constraints
        .Select(type => SalaryEventRecord.DressCodeRules.FirstOrDefault(rule => rule.BaggageInspectionRuleType == type))
        .LastOrDefault(rule => rule is not null);

    private void FillIn(SalaryEventData? dressCode)
    {
        DayLabel.Text = $"Day {DayService.Instance.CurrentDayIndex + 1}";
        SavingsRewardLabel.Text = $"{Salaries.Savings}$";
        SalaryRewardLabel.Text = $"+{HexwellConfig.RemoteConfig.BaseSalary}$";
        TotalRewardLabel.Text = Gain(Salaries.Salary);

        var vips = Salaries.GetEventCount(SalaryEventType.VipClientAdmitted);
        VipClients.AmountLabel.Text = $"x {vips}";
        VipClients.RewardLabel.Text = Gain(vips * Salaries.GetBonus(SalaryEventType.VipClientAdmitted));

        FillFine(IllegalItems, SalaryEventType.BagHasBannedItem);
        FillFine(CaseOverweight, SalaryEventType.BagOverWeight);
        FillFine(FalseArrest, SalaryEventType.FalseArrest, -MostShownForFalseArrests, 0);
        // The dress-code line then keeps its old content, which is not seen because Reveal skips
        // it.
        if (dressCode is null)
            return;

        RulesBroken.Icon.Sprite = BaggageInspectionRules.Instance.GetSprite(dressCode.BaggageInspectionRuleType);
        RulesBroken.TitleLabel.Text = dressCode.Name;
        FillFine(RulesBroken, dressCode.EventType);
    }

    private void FillFine(SalaryLine line, SalaryEventType type, int least = int.MinValue, int most = int.MaxValue)
    {
        var count = Salaries.GetEventCount(type);
        line.AmountLabel.Text = $"x {count}";
        // No sign is added here, so a fine shows its minus only because the bonus itself is
        // negative: 2 events at -15 give -30$. The default bounds leave the amount as it is.
        line.RewardLabel.Text = $"{Math.Clamp(count * Salaries.GetBonus(type), least, most)}$";
        if (count > 0)
            line.RewardLabel.Color = PenaltyColor;
    }

    private IEnumerable<Wait> Reveal(bool hasDressCode)
    {
        // The entrance is waited for in game time, before the pause; after it the waits must be in
        // real time, or the lines would stop coming.
        yield return Wait.Seconds(OpenAnimationDuration);
        PauseManager.Pause();
        foreach (var line in LineObjects)
        {
            // Skipped before the sound and the wait, so the missing line leaves no gap in the
            // rhythm.
            if (line == RulesBroken.Line && !hasDressCode)
                continue;

            line.SetActive(true);
            AudioManager.Instance.PlayScreenSound(Sound);
            yield return Wait.RealSeconds(LineShowDuration);
        }
    }

    /// <summary>
    /// The savings change at once, while the coins are still on their way from the pressed button;
    /// only the closing action waits for them, in real time because the game is paused.
    /// </summary>
    private void Pay(int amount, CustomButton source)
    {
        MoneyUIService.Instance.ToMoneyLabelFromUI(source.Transform.Position, amount);
        DayService.Instance.BookNextDay();
        Salaries.Savings += amount;
        HideButtons();
        Tween.DelayedCall(PayoutSeconds, () => _onClaimedAction?.Invoke()).InRealTime().For(this);
    }

    private void HideButtons()
    {
        // Hide does nothing on a button that is not showing, so this serves whichever set Open
        // chose.
        ClaimFreeButton.Hide();
        ClaimX2AdButton.Hide();
        NextButton.Hide();
    }
}
