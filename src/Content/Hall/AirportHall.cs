/*
 * Lists the hall's fixtures and turns them into entities. Preparations offers the costly work as
 * separate small actions that a caller can spread out before Build, which sets up the light, the
 * scenery, the traffic and the doors and returns the parts that the game goes on using.
 */
using GateDuty.Content.Hall.Building;
using GateDuty.Content.Hall.Furniture;
using GateDuty.Content.Hall.Outdoors;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Hall;

/// <summary>The building, its furniture, its light and the view from its windows, laid out by <see cref="HallLayout"/>.</summary>
internal static class AirportHall
{
    /// <summary>
    /// The baggage surface and the seller's booth are left out because Build needs what their own
    /// Build returns. Preparations therefore appends them by hand, as it must any other fixture
    /// kept out of this list.
    /// </summary>
    private static readonly Fixture[] Scenery =
    [
        Floor.Fixture, Walls.Fixture, Glazing.Frames, Glazing.Glints, Ceiling.Fixture, DoorFrames.Fixture,
        StaffDesk.Fixture, BaggageLine.Housing, DetectorGate.Fixture, QueueRopes.Fixture,
        .. Boards.All, .. WallArt.All, .. Shopfronts.All, .. Lounge.All, .. Refreshments.All, .. Plants.All,
        .. Airfield.All, .. Airliner.Parked,
    ];

    /// <summary>
    /// Doors and traffic have bare shapes, not fixtures, so reading Mesh and dropping the result is
    /// what prepares them.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
    [
        .. Scenery.Append(BaggageLine.Surface).Append(SellerBooth.Fixture).Select(fixture => (Action)fixture.Prepare),
        .. Doors.Shapes.Concat(Traffic.Shapes).Select(shape => (Action)(() => _ = shape.Mesh)),
    ];

    public static HallParts Build()
    {
        new Entity("Daylight").Add(new Lighting
        {
            SunDirection = new Vector3(0.34f, -0.8f, 0.5f),
            ShadeColor = new Color(0.78f, 0.79f, 0.89f),
            ContactShadowStrength = 0.5f,
            ContactShadowRadius = 0.2f,
            HazeDistance = 260,
        });
        foreach (var fixture in Scenery)
            fixture.Build();

        Traffic.Build();
        Doors.BuildHatch();
        Doors.BarPlayer();
        return new HallParts(
            Doors.BuildDepartures(), Doors.BuildJail(), BaggageLine.Surface.Build().Require<MeshRenderer>(),
                SellerBooth.Fixture.Build());
    }
}
