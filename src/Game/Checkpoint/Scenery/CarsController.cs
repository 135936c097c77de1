/*
 * Start hides the cars and runs Dispatch, which waits a random time and then launches a separate
 * Drive for each departure, so several cars can be under way together. A car's active flag marks
 * it as taken: Drive sets it on departure and clears it on arrival.
 */
namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>Every so often sends one of its idle cars along a straight road.</summary>
internal sealed class CarsController : Component
{
    internal required Transform[] Cars;

    /// <summary>Seconds between departures.</summary>
    internal float MinPeriod = 2;
    internal float MaxPeriod = 10;
    internal required Transform StartPoint;
    internal required Transform EndPoint;
    internal float TravelDuration = 10;

    protected override void Start()
    {
        foreach (var car in Cars)
            car.Entity.SetActive(false);
        Run(Dispatch());
    }

    private IEnumerable<Wait> Dispatch()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MinPeriod, MaxPeriod));
            Run(Drive());
        }
    }

    private IEnumerable<Wait> Drive()
    {
        var car = Rng.Pick(Cars);
        // With every car out, this picks again each frame until it hits an idle one, so a
        // departure is delayed and not dropped.
        while (car.Entity.IsActiveSelf)
        {
            yield return Wait.NextFrame;
            car = Rng.Pick(Cars);
        }

        car.Entity.SetActive(true);
        for (var progress = 0f; progress <= 1;)
        {
            // Progress is the share of the trip done: with a duration of 10, a frame of 0.02
            // seconds adds 0.002.
            progress += Time.Delta / TravelDuration;
            car.Position = Maths.Lerp(StartPoint.Position, EndPoint.Position, progress);
            yield return Wait.NextFrame;
        }

        car.Entity.SetActive(false);
    }
}
