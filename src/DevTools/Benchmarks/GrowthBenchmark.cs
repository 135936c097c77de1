using GateDuty.Content.Checkpoint;
using GateDuty.Content.Hall;
using GateDuty.Game.Client.Queue;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>How the cost of a frame grows with the luggage that is dropped over the hall's floor.</summary>
internal static class GrowthBenchmark
{
    /// <summary>More props cover more floor. A deeper heap would have more contacts to a prop, whatever the engine did.</summary>
    private const int Layers = 4;

    private const float Spacing = 0.4f;

    /// <summary>Short enough that the props are still falling and tumbling for most of it.</summary>
    private const float Seconds = 2;

    public static IEnumerable<(Budget, double)> Measure()
    {
        var many = CostOf(props: 400);
        yield return (Budget.Growth, many / CostOf(props: 100));
    }

    private static double CostOf(int props)
    {
        using var game = new BenchGame();
        QueueController.Instance.Stop();
        game.Play(seconds: 4);

        var luggage = LuggageProps.ByName.Values.ToList();
        var middle = HallLayout.Queue.Points[2].Position;
        var side = (int)Math.Sqrt(props / Layers);
        for (var i = 0; i < props; i++)
        {
            var (column, row, layer) = (i % side, i / side % side, i / (side * side));
            var cell = new Vector3(column - side / 2, layer + 2, row - side / 2);
            luggage[i % luggage.Count].Create(new Pose(middle + cell * Spacing, Quaternion.Euler(i * 37, i * 53, 0)));
        }

        return game.Play(Seconds).Median;
    }
}
