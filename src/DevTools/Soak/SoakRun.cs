using System.Diagnostics;
using GateDuty.Content.Scenes;
using GateDuty.Engine.Input;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client.Queue;

namespace GateDuty.DevTools.Soak;

/// <summary>Plays day after day: mostly mischief at first, and then honest work, which must be able to finish the day.</summary>
internal sealed class SoakRun(SoakedGame game, SoakSettings settings)
{
    /// <summary>The share of early actions that are work, so that mischief meets every stage of the routine.</summary>
    private const float Diligence = 0.15f;

    /// <summary>
    /// The menu waits for the publisher's services, which answer over the network in real time, so a busy machine
    /// spends more of the player's seconds there: the menu gets a limit on the clock, not the day's patience.
    /// </summary>
    private static readonly TimeSpan MenuPatience = TimeSpan.FromMinutes(2);

    private readonly Random _random = new(settings.Seed);
    private readonly GrowthWatch _growth = new();

    public void Play()
    {
        var clock = Stopwatch.StartNew();
        LeaveMenu();
        var clerk = new Clerk(game, new FloorPlan());
        var vandal = new Vandal(game, clerk, _random);
        var toys = new ToyBox(_random);
        for (var played = 0; played < settings.Days; played++)
        {
            var (day, morning) = (DayService.Instance.CurrentDayIndex, game.Seconds);
            toys.Spill();
            PlayDay(day, clerk, vandal);
            Console.WriteLine($"Day {day + 1,3}: {game.Seconds - morning,4:0} s, then {_growth.TakeCensus()}");
        }

        Console.WriteLine(
            $"Seed {settings.Seed}: {settings.Days} days, {game.Frames} frames in {clock.Elapsed.TotalSeconds:0} s, " +
            $"{vandal.Deeds} misdeeds with {vandal.KindsHandled} kinds of thing. Nothing broke.");
    }

    private static string DescribeQueue() => string.Join("; ", QueueController.Instance.Clients.Select(client =>
        $"{client.Name} ({client.StateMachine.CurrentState}) at {client.Root.Position:0.00}"));

    private void LeaveMenu()
    {
        var clock = Stopwatch.StartNew();
        while (Scene.ActiveIndex != SceneList.Checkpoint)
        {
            if (clock.Elapsed > MenuPatience)
                throw new SoakFailure("The menu cannot be left.");

            game.Attempt("Play", () => game.Hold(Key.Enter, seconds: 1));
        }
    }

    private void PlayDay(int day, Clerk clerk, Vandal vandal)
    {
        bool IsToday() => DayService.Instance.CurrentDayIndex == day;

        var settlesAt = game.Seconds + settings.MischiefSeconds;
        while (IsToday() && game.Seconds < settlesAt)
        {
            if (_random.NextSingle() < Diligence)
                clerk.Work();
            else
                vandal.Misbehave();
        }

        var (tickets, stuckAt) = (0, game.Seconds + settings.PatienceSeconds);
        while (IsToday())
        {
            if (DayService.Instance.ProcessedClients != tickets)
                (tickets, stuckAt) = (DayService.Instance.ProcessedClients, game.Seconds + settings.PatienceSeconds);
            if (game.Seconds > stuckAt)
                throw new SoakFailure($"Day {day + 1} can no longer be finished. In line: {DescribeQueue()}");

            clerk.Work();
        }
    }
}
