/*
 * Measures what simulating, drawing and reloading the checkpoint cost while a client fights, and
 * pairs each figure with its budget. Simulate, Draw and Reload are iterators, so nothing runs
 * until the caller enumerates them. Each begins with StartFight, which makes a game and steps it
 * until the scene reports a fight, and disposes of that game when its enumeration ends. Draw hands
 * its game on to MeasurePasses once the plain frame times have been collected.
 */
using System.Diagnostics;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Game.Checkpoint;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>The measurements that are taken in the <see cref="BusyScene"/>.</summary>
internal static class BusyBenchmark
{
    private const float SimulatedSeconds = 120;
    /// <summary>
    /// With 300 samples the 95th percentile is sorted index 299 * 95 / 100 = 284, so 15 slower
    /// frames lie above it and a single hitch does not decide the figure.
    /// </summary>
    private const int DrawnFrames = 300;
    private const int MeasuredPasses = 60;

    /// <summary>Pictures drawn before any is measured, in which first sights make their programs, buffers and levels.</summary>
    private const int WarmUpFrames = 90;
    private const int Reloads = 3;

    public static IEnumerable<(Budget, double)> Simulate()
    {
        using var game = StartFight();
        var solverTimeBefore = Simulation.Current.SolverTime;
        var frames = game.Play(SimulatedSeconds);
        yield return (Budget.SimMedian, frames.Median);
        yield return (Budget.SimP99, frames.Percentile(99));
        // A ratio of all frame time to the solver's part of it: 300 ms of frames with 200 ms of
        // solving gives 1.5. Subtracting the earlier reading leaves out what was solved on the way
        // to the fight.
        yield return (Budget.SimOverPhysics, frames.Sum() / (Simulation.Current.SolverTime - solverTimeBefore).TotalMilliseconds);
    }

    /// <summary>Also saves a picture of what was measured.</summary>
    public static IEnumerable<(Budget, double)> Draw()
    {
        using var game = StartFight();
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            game.Step();
            game.Draw();
        }

        // Sized in advance because the milliseconds are added between the two allocation readings,
        // where a growing list would count as the game's own allocation.
        var (milliseconds, bytes) = (new List<double>(DrawnFrames), new List<double>(DrawnFrames));
        var (drawCalls, triangles) = (0, 0);
        var timesBefore = ThreadTimes.Now();
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            milliseconds.Add(game.Step() + game.Draw());
            bytes.Add(GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore);
            drawCalls = Math.Max(drawCalls, RenderWorld.Current.DrawCalls);
            triangles = Math.Max(triangles, RenderWorld.Current.Triangles);
        }

        // Read before the first figure is yielded, so that neither the sorting for the medians nor
        // the caller's work between figures is counted.
        var times = ThreadTimes.Now() - timesBefore;
        yield return (Budget.Allocation, bytes.Median);
        yield return (Budget.DrawCalls, drawCalls);
        yield return (Budget.Triangles, triangles);
        yield return (Budget.FrameMedian, milliseconds.Median);
        yield return (Budget.FrameP95, milliseconds.Percentile(95));
        yield return (Budget.GameThreadCpu, times.GameMilliseconds / DrawnFrames);
        yield return (Budget.DrawingThreadCpu, times.DrawingMilliseconds / DrawnFrames);
        yield return (Budget.RasterCpu, times.RasterMilliseconds / DrawnFrames);
        // The peak is that of the whole process since it started, in units of 1024 * 1024 bytes,
        // so whatever ran earlier in the same process can set it.
        yield return (Budget.PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        foreach (var figure in MeasurePasses(game))
            yield return figure;
        // Runs only if the caller enumerates past the last figure; stopping early leaves no
        // picture.
        Graphics.Read(FrameRenderer.Current.Draw()).SavePng(Path.Combine(Repository.Artifacts(), "bench.png"));
    }

    /// <summary>
    /// Afterwards, since timing a pass waits for it to be drawn: per pass, the most triangles and the median times.
    /// </summary>
    private static IEnumerable<(Budget, double)> MeasurePasses(BenchGame game)
    {
        var passes = Enum.GetValues<Pass>();
        var costs = passes.Select(_ => new List<PassCost>(MeasuredPasses)).ToArray();
        RenderWorld.Current.MeasuresPasses = true;
        for (var frame = 0; frame < MeasuredPasses; frame++)
        {
            game.Step();
            game.Draw();
            // Costs are matched to passes by position alone, so PassCosts must keep the order in
            // which Enum.GetValues lists the passes.
            for (var i = 0; i < passes.Length; i++)
                costs[i].Add(RenderWorld.Current.PassCosts[i]);
        }

        RenderWorld.Current.MeasuresPasses = false;
        for (var i = 0; i < passes.Length; i++)
        {
            var name = passes[i];
            yield return (Budget.OfPass(name, "triangles", "the most in one picture"), costs[i].Max(cost => cost.Triangles));
            yield return (Budget.OfPass(name, "thread_ms", "median, issuing its draws"), Median(costs[i], cost => cost.ThreadMilliseconds));
            yield return (Budget.OfPass(name, "ms", "median, until drawn"), Median(costs[i], cost => cost.TotalMilliseconds));
        }
    }

    private static double Median(List<PassCost> costs, Func<PassCost, double> figure) => costs.Select(figure).ToList().Median;

    /// <summary>From the frame that replaces the scene until the new one's first picture is drawn.</summary>
    public static IEnumerable<(Budget, double)> Reload()
    {
        using var game = StartFight();
        game.Draw();
        var seconds = new List<double>();
        for (var i = 0; i < Reloads; i++)
        {
            var today = GameManager.Instance;
            today.RestartLevel();
            var loading = 0.0;
            // Each step overwrites the last, so only the frame in which the old manager vanished
            // is kept: steps of 5, 5 and 900 ms leave 900, not 910.
            while (today.Exists())
                loading = game.Step();
            seconds.Add((loading + game.Step() + game.Draw()) / 1000);
            game.Play(seconds: 2);
        }

        // The slowest reload counts, not the median.
        yield return (Budget.DayReload, seconds.Max());
    }

    private static BenchGame StartFight()
    {
        var game = new BenchGame();
        var scene = new Entity("Busy scene").Add<BusyScene>();
        // The scene raises this flag from its own routine, which advances only as the game is
        // stepped. The limit below turns a queue that never delivers a client into an error.
        while (!scene.IsFighting)
        {
            game.Step();
            if (Time.SinceSceneLoad > 60)
                throw new InvalidOperationException("No client has come to the desk.");
        }

        return game;
    }
}
