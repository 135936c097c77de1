/*
 * Runs the chosen benchmarks, prints each figure beside its limit and writes them all to a JSON
 * file. Every benchmark returns pairs of a Budget and a measured value, so Report needs to know
 * nothing of what was measured. The table also supplies the names that the command line accepts,
 * so a new entry there can be selected at once.
 */
using System.CommandLine;
using System.Text.Json;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>Measures the game against its budgets. A miss is reported and is no failure: it may be the machine's.</summary>
internal sealed class BenchCommand : Command
{
    /// <summary>Drawing is first because it reads the process's peak memory, to which every later game would add.</summary>
    private static readonly (string Name, Func<IEnumerable<(Budget, double)>> Measure)[] Benchmarks =
    [
        ("draw", BusyBenchmark.Draw),
        ("sim", BusyBenchmark.Simulate),
        ("reload", BusyBenchmark.Reload),
        ("growth", GrowthBenchmark.Measure),
        ("build", ClientBuildBenchmark.Measure),
        ("menu", MenuBenchmark.Measure),
    ];

    private readonly Argument<string[]> _names = new("benchmarks") { Description = "Which to run [default: all]" };

    public BenchCommand()
        : base("bench", "Time a busy checkpoint, and write the figures to artifacts/bench.json.")
    {
        Add(_names.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]));
        SetAction(parsed => Report(parsed.GetValue(_names) ?? []));
    }

    private static void Report(string[] names)
    {
        var figures = new Dictionary<string, double>();
        Console.WriteLine($"{"",-28}{"measured",10}{"at most",9}");
        // Filters the table rather than walking the names, so "menu draw" still runs draw first
        // and a repeated name runs once.
        foreach (var benchmark in Benchmarks.Where(benchmark => names.Length == 0 || names.Contains(benchmark.Name)))
        {
            foreach (var (budget, value) in benchmark.Measure())
            {
                // Only the stored figure is rounded. A value of 3.004 against a limit of 3 is
                // saved as 3 but judged OVER.
                figures[budget.Key] = Math.Round(value, 2);
                var verdict = budget.Limit switch
                {
                    null => "",
                    { } limit when value <= limit => "ok",
                    _ => "OVER",
                };
                Console.WriteLine($"{budget.Key,-28}{value,10:0.##}{budget.Limit,9}  {verdict,-6}{budget.Meaning}");
            }
        }

        // The file is replaced whole, so after a partial run it holds just the figures of that
        // run.
        var json = JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true });
        File.WriteAllText(Path.Combine(Repository.Artifacts(), "bench.json"), json + "\n");
    }
}
