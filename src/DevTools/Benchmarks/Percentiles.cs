/*
 * Picks percentiles from sorted samples by rounding the index down, without interpolating: four
 * samples have their second smallest as median.
 */
namespace GateDuty.DevTools.Benchmarks;

internal static class Percentiles
{
    extension(List<double> samples)
    {
        public double Median => samples.Percentile(50);

        public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
    }
}
