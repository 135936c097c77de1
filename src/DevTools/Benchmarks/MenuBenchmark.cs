/*
 * Times how long the game takes from process start to a ready menu, by launching it several times
 * and reading its standard error until the ready message appears. Each start gets its own
 * temporary data folder, so none finds what an earlier one saved.
 */
using System.Diagnostics;
using GateDuty.Desktop;
using GateDuty.Engine.Platform;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>Starts the game itself, as a new player does, and listens for its menu.</summary>
internal static class MenuBenchmark
{
    private const string ReadyMessage = "[Loading] Game loaded";
    private const int Starts = 3;

    public static IEnumerable<(Budget, double)> Measure()
    {
        yield return (Budget.MenuReady, Enumerable.Range(0, Starts).Select(_ => SecondsToMenu()).ToList().Median);
    }

    private static double SecondsToMenu()
    {
        using var folder = new TemporaryFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--debug", "--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var stopwatch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line.Contains(ReadyMessage))
                    return stopwatch.Elapsed.TotalSeconds;
            }

            // ReadLine gives null once the stream closes, which means that no line held the
            // message.
            throw new InvalidOperationException("The game ended before its menu was ready.");
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the process to end; this does, before the data folder is
            // disposed of.
            game.WaitForExit();
        }
    }
}
