using System.CommandLine;

namespace GateDuty.DevTools.Soak;

/// <summary>Lets a careless, violent player loose on the game for days on end.</summary>
internal sealed class SoakCommand : Command
{
    private readonly Option<int> _days = Number("--days", "How many days to finish", 10);
    private readonly Option<int> _seed = Number("--seed", "The same seed plays the same game", 1);
    private readonly Option<int> _firstDay = Number("--first-day", "The day to begin on", 1);
    private readonly Option<int> _mischief = Number("--mischief", "Seconds of each day in which the player misbehaves", 120);
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Print every action" };

    public SoakCommand()
        : base("soak", "Play at full speed and badly; fail on an exception, a broken pose, a stuck day or a leak.")
    {
        Option[] options = [_days, _seed, _firstDay, _mischief, _verbose];
        foreach (var option in options)
            Add(option);
        SetAction(parsed => Run(new SoakSettings(
            parsed.GetValue(_days), parsed.GetValue(_seed), parsed.GetValue(_firstDay), parsed.GetValue(_mischief),
            parsed.GetValue(_verbose))));
    }

    private static Option<int> Number(string name, string description, int byDefault) =>
        new(name) { Description = description, HelpName = "number", DefaultValueFactory = _ => byDefault };

    private static int Run(SoakSettings settings)
    {
        using var game = new SoakedGame(settings);
        try
        {
            new SoakRun(game, settings).Play();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED with seed {settings.Seed} on frame {game.Frames}.");
            Console.Error.WriteLine(failure is SoakFailure ? failure.Message : failure.ToString());
            Console.Error.WriteLine($"The player's last actions:\n{game.Diary}");
            Console.Error.WriteLine($"What the player saw: {game.SavePicture()}");
            return 1;
        }
    }
}
