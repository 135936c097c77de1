using GateDuty.Content.Checkpoint;
using GateDuty.Content.Hall;
using GateDuty.Game.Client.Queue;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>How the cost of a frame grows with the luggage that is dropped over the hall's floor.</summary>
internal static class GrowthBenchmark
{
    private const int PropsInARow = 10;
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
        for (var i = 0; i < props; i++)
        {
            var (column, row, layer) = (i % PropsInARow, i / PropsInARow % PropsInARow, i / (PropsInARow * PropsInARow));
            var cell = new Vector3(column - PropsInARow / 2, layer + 2, row - PropsInARow / 2);
            luggage[i % luggage.Count].Create(new Pose(middle + cell * Spacing, Quaternion.Euler(i * 37, i * 53, 0)));
        }

        return game.Play(Seconds).Median;
    }
}
