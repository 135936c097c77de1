using System.Diagnostics;
using GateDuty.Content.Characters;
using GateDuty.Content.Hall;
using GateDuty.Game.Client.Queue;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>
/// Times the game thread, without drawing, through every frame in which a passenger is being built. The same game is played
/// several times and each frame's best time counts, which leaves out other programs and the compiler's first pass.
/// </summary>
internal static class ClientBuildBenchmark
{
    private const int Runs = 3;
    private const int Passengers = 12;

    /// <summary>Enough for the build, and for the mud that is thrown after it.</summary>
    private const float SecondsPerBuild = 3;

    public static IEnumerable<(Budget, double)> Measure()
    {
        var frames = Enumerable.Range(0, Runs).Select(_ => Play()).Aggregate((best, run) => [.. best.Zip(run, Math.Min)]);
        yield return (Budget.ClientBuild, frames.Max() - frames.Median);
    }

    /// <summary>Milliseconds for each frame.</summary>
    private static List<double> Play()
    {
        using var game = new BenchGame();
        game.Play(seconds: 10);
        QueueController.Instance.Stop();

        var frames = new List<double>();
        for (var i = 0; i < Passengers; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var client = Cast.Passengers[i % Cast.Passengers.Length].Create(HallLayout.Queue.Points[^1]);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds + game.Step());
            frames.AddRange(game.Play(SecondsPerBuild));
            client.Entity.Destroy();
            game.Step();
        }

        return frames;
    }
}
