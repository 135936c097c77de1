using System.CommandLine;
using System.Diagnostics;
using GateDuty.Content.Characters;
using GateDuty.Content.Hall;
using GateDuty.Content.Scenes;
using GateDuty.Desktop;
using GateDuty.Engine.Platform;
using GateDuty.Game.Client.Queue;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>
/// Times the game thread, without drawing, through every frame in which a passenger is being built. The same game is played
/// several times and each frame's best time counts, which leaves out other programs and the compiler's first pass.
/// </summary>
internal sealed class BuildCostCommand : Command
{
    private const int Runs = 3;
    private const int Passengers = 16;
    private const int SettlingFrames = 600;

    /// <summary>Enough for the build, and for the mud that is thrown after it.</summary>
    private const int FramesPerBuild = 170;

    /// <summary>An endless day, with every kind of contraband, dirt and tattoo.</summary>
    private const int DayIndex = 20;

    public BuildCostCommand()
        : base("build-cost", "Measure how much building a passenger adds to a frame.") =>
        SetAction(_ => Report());

    private static void Report()
    {
        var frames = Enumerable.Range(0, Runs).Select(_ => Play()).Aggregate((best, run) => [.. best.Zip(run, Math.Min)]);
        var usual = frames.Order().ElementAt(frames.Count / 2);
        Console.WriteLine($"A usual frame takes {usual:F1} ms. The longest frame of each build adds:");
        foreach (var build in frames.Chunk(FramesPerBuild))
            Console.WriteLine($"{build.Max() - usual,6:F1} ms in frame {Array.IndexOf(build, build.Max())}");
    }

    /// <summary>Milliseconds for each frame.</summary>
    private static List<double> Play()
    {
        using var folder = new TemporaryFolder();
        using var game =
            new DesktopGame(new GameOptions { DataFolder = folder.Path, Seed = 1, IsRealTime = false }, SceneList.All);
        Preferences.SetInt("current_day", DayIndex);
        Scene.Load(SceneList.Checkpoint);
        for (var frame = 0; frame < SettlingFrames; frame++)
            game.World.Step();
        QueueController.Instance.Stop();

        var frames = new List<double>();
        for (var i = 0; i < Passengers; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var client = Cast.Passengers[i % Cast.Passengers.Length].Create(HallLayout.Queue.Points[^1]);
            for (var frame = 0; frame < FramesPerBuild; frame++, start = Stopwatch.GetTimestamp())
            {
                game.World.Step();
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            client.Entity.Destroy();
            game.World.Step();
        }

        return frames;
    }
}
