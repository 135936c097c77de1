/*
 * Checks the moving and reacting scenery: a lift, road traffic, bodies that keep away from a
 * source, and a mutter that silences sound. Each test builds a small object with round numbers,
 * lets simulated time pass and reads the transform, velocity or mute flag. The step times belong
 * to the expected values, so changing a duration means working them out again.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint.Scenery;

namespace GateDuty.Game.Tests.Checkpoint;

public sealed class SceneryTests : WorldTest
{
    [Theory]
    [InlineData(true, new[] { -1f, -2, -1, 0, -1 })]
    [InlineData(false, new[] { -1f, -2, -1, -2, -1 })]
    public void A_lift_stops_at_each_floor_and_returns_by_climbing_or_by_jumping(bool reverses, float[] floors)
    {
        // Each step goes down by 1. After -2 the reversing lift climbs through -1 to 0, while the
        // other jumps back to the top and has already come down to -1 by the next reading.
        var lift = new Entity("Lift").Add(new LiftCycle { StepsCount = 2, ReverseMovement = reverses });
        StepSeconds(0.8f);

        foreach (var floor in floors)
        {
            Assert.Equal(floor, lift.Transform.Position.Y, 0.001f);
            StepSeconds(1.02f);
        }
    }

    [Fact]
    public void A_car_is_sent_down_the_road_on_rolling_wheels_and_never_twice_at_once()
    {
        var car = new Entity("Car");
        var wheel = car.AddChild("Wheel").Transform;
        // This radius gives a circumference of 4, so one unit of road turns the wheel by 90
        // degrees.
        car.Add(new Car { FrontWheels = [wheel], RearWheels = [], WheelRadius = 2 / MathF.PI });
        var road = new Entity("Road");
        road.Add(new CarsController
        {
            Cars = [car.Transform],
            StartPoint = road.Transform,
            EndPoint = road.AddChild("End", Vector3.Forward * 4).Transform,
            MinPeriod = 1,
            MaxPeriod = 1,
            TravelDuration = 4,
        });

        StepSeconds(0.5f);
        Assert.False(car.IsActive);

        StepSeconds(1.5f);
        // The car leaves after its period of 1 second and covers 4 units in 4 seconds. At 2
        // seconds it has driven 1 unit, a quarter turn, and the wheel's up side points forward.
        Assert.Equal(90, Quaternion.Angle(Quaternion.Identity, wheel.LocalRotation), 5f);
        Assert.True(wheel.Up.Z > 0.9f);

        StepSeconds(2);
        // At 4 seconds it has driven 3 units. Further periods have passed by then, so a second
        // start would have put it back.
        Assert.Equal(3, car.Transform.Position.Z, 0.06f);
    }

    [Theory]
    [InlineData(0.5f, 1, 0)]
    [InlineData(2, 1, 5)]
    [InlineData(0.1f, 0, 50)]
    public void A_body_is_pushed_away_from_a_source_in_its_trigger(float distance, float minDistance, float newtons)
    {
        var source = new Entity("Source");
        source.Add(new RepelSource());
        source.Add(new SphereCollider());
        var shy = new Entity("Shy") { Transform = { Position = Vector3.Right * distance } };
        shy.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        // The great mass keeps the body almost still, so its distance and the push stay nearly
        // constant. After one second, velocity times mass is then the force in newtons.
        var body = shy.Add(new Rigidbody { Mass = 1000, UseGravity = false });
        shy.Add(new RepelFromTarget { MinDistance = minDistance });

        StepSeconds(1);

        // A source nearer than the minimum distance does not push at all: at 0.5 with a minimum of
        // 1 the result must be exactly 0.
        Assert.Equal(newtons, body.Velocity.X * body.Mass, newtons * 0.1f);
    }

    [Fact]
    public void A_mutter_silences_sources_that_appear_after_it()
    {
        new Entity("Mutter").Add(new Mutter());
        Step(3);
        // Added after the mutter has already run for three frames, so silencing only what exists
        // at its start would not be enough.
        var source = new Entity("Source").Add(new AudioSource());

        Step(3);

        Assert.True(source.Mute);
    }
}
