using GateDuty.Engine.Platform;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell;

namespace GateDuty.Game.Checkpoint.Days;

/// <summary>Knows which day it is, counts its tickets, and takes the player from its last one to the next morning.</summary>
internal sealed class DayService : Service<DayService>
{
    /// <summary>As a next day's index: the one after this.</summary>
    public const int FollowingDay = -1;

    private const string CurrentDayKey = "current_day";

    internal required GameConfigDefinition GameConfigDefinition;
    internal DayProgressionScreen DayProgressionScreen = null!;
    internal ProcessedClientsView ProcessedClientsView = null!;
    internal SalaryScreen SalaryScreen = null!;

    /// <summary>Seconds from the last ticket to the salary screen.</summary>
    internal float WaitTimeBeforeTicket = 6;

    /// <summary>Switches off the red look that gives banned items away.</summary>
    internal bool DisableIllegalItemHelp;

    private readonly DayDefinition _endlessDay = new();

    /// <summary>The morning that the day's end leads to, while it is under way.</summary>
    private int? _nextDayIndex;

    /// <summary>0 on the first day.</summary>
    public int CurrentDayIndex { get; private set; }

    /// <summary>The tickets given today.</summary>
    public int ProcessedClients { get; private set; }

    /// <summary>Others ask for the day as they wake.</summary>
    public override int WakeOrder => -100;

    public DayDefinition GetCurrentDay() => EndlessOn() ? _endlessDay : GameConfigDefinition.DayEntries[CurrentDayIndex].Day;

    public bool EndlessOn() => CurrentDayIndex >= GetEndlessDayIndex();

    /// <summary>The index of the first endless day.</summary>
    public int GetEndlessDayIndex() => GameConfigDefinition.DayEntries.Length;

    /// <summary>Counts the current client, books what was let through, and ends the day at its quota.</summary>
    public void TicketGiven()
    {
        ProcessedClientsView.SetProgress(++ProcessedClients);
        var day = GetCurrentDay();
        if (QueueController.Instance.ClientConfig is { } client)
            RuleCheckingService.Instance.CheckRulesAfterTicket(day, client);
        ArrestSystem.Instance.Block(ArrestSystem.TicketGivenReason);
        if (ProcessedClients < day.AmountOfClientToCompleteDay)
            return;

        QueueController.Instance.Stop();
        StartDayEndSequence(immediate: false, FollowingDay);
    }

    public Routine StartDayEndSequence(bool immediate, int nextDayIndex) => Run(EndDay(immediate, nextDayIndex));

    public void ForceCompleteDay() => StartDayEndSequence(immediate: true, FollowingDay);

    /// <summary>Ends today at once and goes on to that day.</summary>
    public void StartDay(int index) => StartDayEndSequence(immediate: true, index);

    /// <summary>
    /// Sets down the next morning, unsaved, for the salary's save to carry: a start after a crash then finds both the
    /// money and the day that it paid for, or neither, and the same day cannot be paid twice.
    /// </summary>
    public void BookNextDay()
    {
        if (_nextDayIndex is { } next)
            Preferences.SetInt(CurrentDayKey, next);
    }

    protected override void Awake()
    {
        CurrentDayIndex = Math.Max(0, Preferences.GetInt(CurrentDayKey));
        DisableIllegalItemHelp = CurrentDayIndex >= HexwellConfig.RemoteConfig.IllegalItemHelpDayAmount;
        _endlessDay.SetRandomDay(GameConfigDefinition.EndlessDay);
        Analytics.SendLevelStart(CurrentDayIndex + 1);
    }

    /// <summary>Opens a screen, and waits for it to call back.</summary>
    private static Wait OpenAndWait(Action<Action> open)
    {
        var isDone = false;
        open(() => isDone = true);
        return Wait.Until(() => isDone);
    }

    private IEnumerable<Wait> EndDay(bool immediate, int nextDayIndex)
    {
        if (!immediate)
            yield return Wait.Seconds(WaitTimeBeforeTicket);

        var next = nextDayIndex == FollowingDay ? CurrentDayIndex + 1 : nextDayIndex;
        _nextDayIndex = next;
        yield return OpenAndWait(SalaryScreen.Open);
        yield return OpenAndWait(DayProgressionScreen.Open);

        Preferences.SetInt(CurrentDayKey, next);
        Preferences.Save();
        ProcessedClients = 0;
        PauseManager.Unpause();
        Analytics.SendLevelEnd(next);
        GameManager.Instance.RestartLevel();
    }
}
