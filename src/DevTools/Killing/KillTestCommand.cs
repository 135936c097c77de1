using System.CommandLine;
using System.Diagnostics;
using GateDuty.Engine.Platform;

namespace GateDuty.DevTools.Killing;

/// <summary>Kills the game again and again in one data folder, and checks that its progress never goes missing or back.</summary>
internal sealed class KillTestCommand : Command
{
    /// <summary>Long enough for a slow machine to load the hall and get through a day's screens.</summary>
    private const float LongestLifeSeconds = 30;

    private static readonly TimeSpan KeyInterval = TimeSpan.FromSeconds(0.4);

    private readonly Option<int> _kills = new("--kills") { HelpName = "number", DefaultValueFactory = _ => 50 };

    public KillTestCommand()
        : base("kill-test", "Kill the real game at random moments, every other time while it saves. Needs X and xdotool.")
    {
        Add(_kills);
        SetAction(parsed => Run(parsed.GetValue(_kills)));
    }

    private static int Run(int kills)
    {
        using var folder = new TemporaryFolder();
        var progress = SavedProgress.Read(folder.Path);
        var cutShort = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            var life = TimeSpan.FromSeconds(Random.Shared.NextSingle() * LongestLifeSeconds);
            var wasSaving = PlayAndKill(folder.Path, life, whileSaving: kill % 2 == 0, ref progress);
            progress = Check(folder.Path, progress);
            cutShort += wasSaving ? 1 : 0;
            Console.WriteLine($"Kill {kill,2} after {life.TotalSeconds,4:0.0} s{(wasSaving ? ", in a save" : "")}: {progress}");
        }

        if (progress.DaysDone == 0 || cutShort == 0)
        {
            Console.Error.WriteLine("Nothing was proved: the game finished no day, or no kill fell inside a save.");
            return 1;
        }

        Console.WriteLine($"{kills} kills, {cutShort} of them inside a save. Nothing was lost.");
        return 0;
    }

    /// <summary>Returns whether the kill cut a save short.</summary>
    private static bool PlayAndKill(string folder, TimeSpan life, bool whileSaving, ref SavedProgress progress)
    {
        var game = new DoomedGame(folder);
        var oldDraft = game.DraftTime;
        bool IsSaving() => game.DraftTime is { } draft && draft != oldDraft;

        using (game)
        {
            var age = Stopwatch.StartNew();
            bool IsDue() => age.Elapsed >= life && (!whileSaving || IsSaving() || age.Elapsed > 2 * life + 50 * KeyInterval);

            do
            {
                if (game.HasExited)
                    throw new InvalidOperationException("The game ended by itself. Is there a display?");

                progress = Check(folder, progress);
                DoomedGame.PressKeys().Dispose();
            }
            while (!SpinWait.SpinUntil(IsDue, KeyInterval));
        }

        return IsSaving();
    }

    private static SavedProgress Check(string folder, SavedProgress earlier)
    {
        var now = SavedProgress.Read(folder);
        return now.Follows(earlier) ? now : throw new InvalidDataException($"Progress went from {earlier} to {now}.");
    }
}
