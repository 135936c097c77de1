/*
 * Creates the moving entities outside the windows and gives each the component that drives it.
 * Build is the way in: AddRoute sets up the vehicles and the jet to travel between two points,
 * while the radar, lift, clouds and balloon each get a component of their own. Mover makes every
 * visible entity, wheels included, and switches its shadows off. The shapes are held in static
 * fields, mostly deferred, and the four wheel-bearing axle positions of a vehicle pair share one
 * Axle shape.
 */
using GateDuty.Content.Modelling;
using GateDuty.Game.Checkpoint.Scenery;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Outdoors;

/// <summary>
/// What moves outside the windows: service vehicles, departing jets, the tower's lift and radar, clouds and a balloon.
/// </summary>
internal static class Traffic
{
    private const float WheelRadius = 0.38f;
    /// <summary>
    /// Half the distance between the axles; the wheels sit at plus and minus this.
    /// </summary>
    private const float AxleZ = 1.25f;

    private static readonly (string Name, Shape Body)[] Vehicles =
        [("Fuel truck", Deferred(FuelTruck)), ("Apron bus", Deferred(Bus)), ("Baggage truck", Deferred(BaggageTruck))];

    private static readonly Shape Axle = Deferred(WheelPair);
    private static readonly Shape Jet = Deferred(() => Airliner.Model(Plum, "UP & AWAY"));
    private static readonly Shape Clouds = Deferred(CloudBank);
    private static readonly Shape Balloon = Deferred(HotAirBalloon);
    private static readonly Shape Lift = Box(1.7f, 2, 1.4f, 0.2f).Painted(Yellow).Banded(-0.1f, 0.6f, Navy);
    private static readonly Shape Radar = Ellipsoid(2, 0.7f, 0.25f, sides: 12).Painted(Coral);

    /// <summary>
    /// Holds each shape that Build shows, so a shape added there belongs here too.
    /// </summary>
    public static Shape[] Shapes => [.. Vehicles.Select(vehicle => vehicle.Body), Axle, Jet, Clouds, Balloon, Lift, Radar];

    public static void Build()
    {
        // Puts the vehicles 1 cm above the road's surface and 1 m to the near side of its middle.
        var road = new Vector3(0, Airfield.Level + 0.05f, Airfield.RoadZ - 1);
        AddRoute("Service road", [.. Vehicles.Select(Vehicle)], road with { X = -50 }, road with { X = 70 }, seconds: 22);

        // The pitch matches the climb: 73 m up over 340 m along is a slope of about 12 degrees.
        // The yaw of −90 points the nose towards −X, the way the path runs.
        var jet = Mover("Departing jet", Jet, new Pose(Vector3.Zero, Quaternion.Euler(-12, -90, 0)));
        var flightPath = AddRoute("Flight path", [jet.Transform], new Vector3(150, -7, 110),
            new Vector3(-190, 66, 110), seconds: 15);
        (flightPath.MinPeriod, flightPath.MaxPeriod) = (16, 30);

        // The cab's mast ends 5 m above TowerHeight, so the dish turns around its tip.
        Mover("Radar", Radar, Airfield.Tower * Pose.At(0, Airfield.TowerHeight + 5.4f, 0))
            .Add(new RotatorG { AngularVelocity = Vector3.Up * 70 });
        // Four steps of 3 m make 12 m. Going down from 13 leaves the centre at 1, where the 2 m
        // box just touches the ground.
        Mover("Tower lift", Lift, Airfield.Tower * Pose.At(0, 13, -2.9f))
            .Add(new LiftCycle
            {
                StepsCount = 4,
                StepLength = 3,
                StepDuration = 2,
                DelayBetweenSteps = 1.5f,
                ReverseMovement = true
            });
        // The entity stays at the origin and the clouds are modelled 170 m out, so a slow turn
        // carries them around the hall.
        Mover("Clouds", Clouds, Pose.Identity).Add(new RotatorG { AngularVelocity = Vector3.Up * 0.15f });
        Mover("Balloon", Balloon, Pose.At(-4, 30, 130)).Add(new FloatingRotating { FloatDistance = 4, FloatDuration = 9 });
    }

    /// <summary>
    /// The pose is relative to the parent, or to the world when there is none.
    /// </summary>
    private static Entity Mover(string name, Shape shape, Pose pose, Transform? parent = null)
    {
        var entity = new Entity(name, parent) { Transform = { LocalPose = pose } };
        var renderer = entity.Show(shape);
        renderer.CastsShadows = renderer.ReceivesShadows = false;
        return entity;
    }

    private static CarsController AddRoute(string name, Transform[] cars, Vector3 start, Vector3 end, float seconds)
    {
        var route = new Entity(name);
        foreach (var car in cars)
            car.Position = start;

        // The route entity stays at the origin, so its two end points have the same coordinates in
        // its frame as in the world.
        return route.Add(new CarsController
        {
            Cars = cars,
            StartPoint = route.AddChild("Start", start).Transform,
            EndPoint = route.AddChild("End", end).Transform,
            TravelDuration = seconds,
            MinPeriod = 7.5f,
            MaxPeriod = 13,
        });
    }

    private static Transform Vehicle((string Name, Shape Body) vehicle)
    {
        // The yaw of 90 turns the front from +Z to +X, the direction of travel.
        var car = Mover(vehicle.Name, vehicle.Body, Pose.At(0, 0, 0, 90));
        car.Add(new Car { FrontWheels = [Wheels(AxleZ)], RearWheels = [Wheels(-AxleZ)], WheelRadius = WheelRadius });
        return car.Transform;

        // Raising the axle by the wheel's radius puts the tyres on y = 0 of the vehicle.
        Transform Wheels(float z) => Mover("Wheels", Axle, Pose.At(0, WheelRadius, z), car.Transform).Transform;
    }

    private static Shape WheelPair() =>
        (Cylinder(WheelRadius, 0.3f, 0.07f, 12).Painted(Ink) + Cylinder(0.22f, 0.33f, sides: 6).Painted(White))
            .Turned(z: 90).Row(2, x: 1.6f);

    /// <summary>
    /// The navy boxes are 4 cm larger than the cab, one in width and one in depth, so each shows as
    /// windows on two sides only.
    /// </summary>
    private static Shape Truck(Color color) =>
        Box(1.7f, 1.5f, 1.3f, 0.22f).Painted(color).At(0, 1.2f, 1.35f)
        + (Box(1.74f, 0.55f, 0.76f, 0.06f) + Box(1.2f, 0.55f, 1.34f, 0.06f)).Painted(Navy).At(0, 1.42f, 1.35f)
        + Sphere(0.13f, 6).Lit(White).Row(2, x: 1.1f).At(0, 0.9f, 1.97f)
            + Box(1.6f, 0.3f, 4, 0.06f).Painted(Slate).At(y: 0.6f)
        + Sphere(0.14f, 8).Lit(Orange).At(0, 2, 1.35f);

    private static Shape FuelTruck() => Truck(Coral)
        + Cylinder(0.72f, 2.6f, 0.3f, 14).Polished(White).Banded(-0.3f, 0.3f, Coral).Turned(x: 90).At(0, 1.42f, -0.68f);

    private static Shape BaggageTruck()
    {
        Color[] colors = [Plum, Coral, Teal, Orange, Navy];
        // Whole-number division gives the layer and the remainder the place along the bed. Case 4
        // is in layer 1, place 1: 1.39 m up, at z = −0.76, turned by 12 degrees. The lower cases
        // rest on the bed's top at 0.75.
        return Truck(Yellow)
            + Repeat(6, i => Box(1.3f, 0.42f, 0.76f, 0.08f).Painted(colors[i % colors.Length]).Turned(y: i * 7 % 5 * 4)
            .At(0, 0.96f + i / 3 * 0.43f, 0.2f - i % 3 * 0.84f - i / 3 * 0.12f));
    }

    private static Shape Bus() => Box(1.8f, 1.9f, 4.8f, 0.3f).Painted(White).Banded(-1, -0.15f, Teal).At(y: 1.35f)
        + (Box(1.84f, 0.6f, 0.7f, 0.08f).Row(5, z: 0.84f) + Box(1.3f, 0.6f, 4.84f, 0.08f)).Painted(Navy).At(y: 1.65f);

    private static Shape CloudBank()
    {
        var cloud = Dome(7, 12) + Dome(5, 10).At(x: -8) + Dome(4.2f, 8).At(x: 8);
        // The flipped copy, squashed to a fifth, gives the cloud a shallow underside. The colour
        // is fully white at a height of 1.5 and fully tinted at −1.
        var shaded = (cloud + cloud.Scaled(1, -0.2f, 1))
            .Painted(point => Color.Lerp(Sky.Lighter(0.6f), White, point.Y / 2.5f + 0.4f)).Glowing();
        // Twelve steps of 30 degrees close the circle, while the remainders vary the size from 0.8
        // to 1.4 and the height from 30 to 72.
        return Repeat(12, i => shaded.Scaled(0.8f + i * 3 % 4 * 0.2f).At(0, 30 + i * 5 % 7 * 7, 170).Turned(y: i * 30 - 14));
    }

    private static Shape HotAirBalloon() =>
        SmoothLathe(14, (0.9f, 0), (3.2f, 3.4f), (4, 6), (2.8f, 8.8f), (0, 9.8f)).Painted(Yellow)
            .Banded(2.4f, 4.2f, Coral).Banded(6, 7.8f, Coral)
        + Box(1.2f, 1, 1.2f, round: 0).Painted(Leather).At(y: -1.3f)
        + Box(0.1f, 1, 0.1f, round: 0).Painted(Leather).Row(2, x: 1).At(y: -0.4f);
}
