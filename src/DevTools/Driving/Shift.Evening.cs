using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Phone.Vip;

namespace GateDuty.DevTools.Driving;

// The decisions that a day puts to the player on screens and signs.
internal sealed partial class Shift
{
    private VipUIController VipOffer =>
        Scene.FindAll<VipUIController>().Find(offer => offer.AcceptAdButton.IsVisible)
        ?? throw new DrivingException("No VIP is waiting for an answer.");

    /// <summary>Changes today's settings. Call it straight after the start, before the first passengers are dressed.</summary>
    public void Arrange(Func<DayDefinition, DayDefinition> change)
    {
        var days = DayService.Instance;
        DayEntry[] entries = [.. days.GameConfigDefinition.DayEntries];
        entries[days.CurrentDayIndex] = entries[days.CurrentDayIndex] with { Day = change(days.GetCurrentDay()) };
        days.GameConfigDefinition = days.GameConfigDefinition with { DayEntries = entries };
        BaggageInspectionRules.Instance.GenerateRules(days.GetCurrentDay());
    }

    public void AcceptVip()
    {
        Player.Press(VipOffer.AcceptAdButton);
        game.WatchAdvert();
    }

    public void RefuseVip()
    {
        var refuse = VipOffer.RejectButton;
        game.WaitUntil(() => refuse.IsVisible, seconds: 4);
        game.Wait(0.3f);
        Player.Press(refuse);
    }

    /// <summary>Lets everyone through unsearched, VIPs included, until the day's quota is met.</summary>
    public void WaveThroughTheRest()
    {
        var days = DayService.Instance;
        while (days.ProcessedClients < days.GetCurrentDay().AmountOfClientToCompleteDay)
        {
            if (WaitForClient() is { IsVip: true, IsVipAdWatched: false })
                AcceptVip();
            PrintAndGiveTicket();
        }
    }

    /// <summary>Until the whole payslip can be read.</summary>
    public SalaryScreen WaitForPayslip()
    {
        game.WaitUntil(() => Scene.Find<SalaryScreen>()?.LineObjects[^1].IsActive == true, seconds: 15, "the payslip");
        game.Wait(0.5f);
        return game.Find<SalaryScreen>();
    }

    /// <summary>Takes the plain salary, and waits for the reward track.</summary>
    public DayProgressionScreen ClaimSalary()
    {
        var payslip = WaitForPayslip();
        ClickWhicheverShows(payslip.ClaimFreeButton, payslip.NextButton);
        game.WaitUntil(() => Scene.Find<DayProgressionScreen>() is not null, seconds: 5, "the reward track");
        game.Wait(1);
        return game.Find<DayProgressionScreen>();
    }

    /// <summary>From the reward track, passing up any reward, to the next morning.</summary>
    public void StartNextDay()
    {
        var (today, track) = (DayService.Instance, game.Find<DayProgressionScreen>());
        if (!today.EndlessOn())
            ClickWhicheverShows(track.ContinueButton, track.HiddenContinueButton);
        ClickWhicheverShows(track.StartNewDayButton);
        game.WaitUntil(() => !today.Exists(), seconds: 3, "the next day");
        game.Step(2);
    }

    /// <summary>From wherever the day stands to the next morning.</summary>
    public void FinishDay()
    {
        WaveThroughTheRest();
        ClaimSalary();
        StartNextDay();
    }

    private void ClickWhicheverShows(params CustomButton[] buttons)
    {
        game.WaitUntil(() => buttons.Any(button => button.CanClick), seconds: 10, $"{buttons[0].Name} to show");
        game.Click(buttons.First(button => button.CanClick));
    }
}
