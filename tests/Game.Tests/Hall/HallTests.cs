/*
 * Checks the finished airport hall through its colliders: people can walk the routes, rays cannot
 * get out, and the hatch and the jail door move on time. The constructor builds the hall, and
 * xUnit makes a new instance for each test, so a barrier switched off or a door opened in one test
 * does not carry over. Scenery supplies the solids to probe.
 */
using GateDuty.Content.Hall;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Scenery;

namespace GateDuty.Game.Tests.Hall;

public sealed class HallTests : WorldTest
{
    private const float PersonRadius = 0.25f;

    private readonly HallParts _hall;

    public HallTests() => _hall = AirportHall.Build();

    /// <summary>
    /// The query is lazy and searches the scene again on each use, which lets the hatch test see
    /// the current state. Tests that probe many points take a list first.
    /// </summary>
    private static IEnumerable<Collider> Scenery =>
        Scene.FindAll<Collider>().Where(solid => solid.Entity.Layer == Layers.Default);

    [Fact]
    public void Every_route_that_people_walk_is_clear()
    {
        var desk = HallLayout.WorkingPoint;
        Pose[][] routes =
        [
            [desk, .. HallLayout.Queue.Points],
            [desk, HallLayout.Departures.DoorPoint, HallLayout.Departures.FinishPoint, .. HallLayout.Departures.PostFinishPath],
            [desk, .. HallLayout.Exit.Points, HallLayout.Exit.OutsidePoint],
            [desk, HallLayout.Jail.PrisonerArrestPoint, .. HallLayout.Jail.Approach],
            [HallLayout.OfficerPost, HallLayout.Jail.OfficerArrestPoint, .. HallLayout.Jail.Approach],
            [HallLayout.Jail.Approach[^1], .. HallLayout.Jail.Inside, .. HallLayout.Jail.Return],
        ];
        // The barrier stands in the way of the departures route, so it has to go before the solids
        // are gathered.
        _hall.DepartureDoors.Barrier.SetActive(false);
        var solids = Scenery.ToList();

        // Each leg is sampled at 41 points, i / 40 running from 0 to 1 so that both ends count. A
        // 4 m leg is probed every 0.1 m.
        var hips = routes.SelectMany(route => route.Zip(route.Skip(1))).SelectMany(leg => Enumerable.Range(0, 41)
            .Select(i => Vector3.Lerp(leg.First.Position, leg.Second.Position, i / 40f) + Vector3.Up * 0.6f));

        Assert.Empty(hips.SelectMany(point => solids
            .Where(solid => Vector3.Distance(solid.ClosestPoint(point), point) < PersonRadius)
            .Select(solid => $"{solid.Entity} at {point}")));
    }

    [Fact]
    public void Nothing_thrown_in_any_direction_leaves_the_building()
    {
        var solids = Scenery.ToList();
        Vector3[] starts = [Vector3.Up * 1.6f, new(-7.3f, 1, 8), new(-7.3f, 1, 4.4f), new(-7.3f, 1, -2.9f), new(7, 5, 11)];

        var rays = starts.SelectMany(start => Enumerable.Range(0, 500).Select(_ => new Ray(start, Rng.OnUnitSphere)));

        Assert.DoesNotContain(rays, ray => !solids.Exists(solid => solid.Raycast(ray, out _)));
    }

    [Fact]
    public void The_hatch_stays_open_until_five_seconds_after_it_was_last_opened()
    {
        var hatch = JetpackHatchAirport.Instance;
        hatch.Open();
        StepSeconds(3);
        // Opening again at 3 s moves the closing from 5 s to 8 s. The check at 7.9 s would fail if
        // the time still ran from the first call, and by 8.7 s the hatch must be shut.
        hatch.Open();

        StepSeconds(4.9f);
        Assert.True(IsSkyAboveClient());

        StepSeconds(0.8f);
        Assert.False(IsSkyAboveClient());

        // The product works per component: it keeps 0.3 of x, all of y and drops z.
        static bool IsSkyAboveClient() =>
            !Scenery.Any(solid => solid.Raycast(new Ray(HallLayout.WorkingPoint * new Vector3(0.3f, 1, 0), Vector3.Up), out _));
    }

    [Fact]
    public void The_jail_door_rises_over_a_prisoners_head_and_falls_again()
    {
        var bars = _hall.JailDoor.GetInChildren<MeshRenderer>()!;

        _hall.JailDoor.SetBool("IsOpen", true);
        StepSeconds(0.5f);
        Assert.True(bars.Bounds.Min.Y > 2);

        _hall.JailDoor.SetBool("IsOpen", false);
        StepSeconds(0.5f);
        Assert.Equal(0, bars.Bounds.Min.Y, 0.01f);
    }
}
